namespace Controllers.Game;

/// <summary>Opens areas of one layer ring by ring, outwards from whatever is open next to them.</summary>
public sealed class MaskLayerAnimator(LandscapeMaskLayer model, LandscapeMaskLayer mask, float stepsPerSecond)
{
    private readonly CellAnimation[] _cells = new CellAnimation[model.Data.Length];
    private readonly float _iterationDelay = 1 / stepsPerSecond;

    // The cells that are not None, so that a step does not have to look at all the others.
    private readonly List<int> _waiting = [];
    private float _openingAnimationTimer;

    private enum CellAnimation : byte
    {
        None,
        Pending,
        Animating,
    }

    public void BeginOpeningMaskArea(int value)
    {
        for (var i = 0; i < _cells.Length; i++)
        {
            if (model.Data[i] != (byte)value || mask.Data[i] != LandscapeMaskModel.Empty || _cells[i] != CellAnimation.None)
                continue;

            _cells[i] = CellAnimation.Pending;
            _waiting.Add(i);
        }
    }

    /// <summary>Runs every step that is due and tells whether any cell opened.</summary>
    public bool UpdateAnimation(float dt)
    {
        var stepped = false;
        _openingAnimationTimer += dt;
        while (_openingAnimationTimer >= _iterationDelay)
        {
            var opened = OpeningAnimationStep();
            _openingAnimationTimer = opened ? _openingAnimationTimer - _iterationDelay : 0;
            stepped |= opened;
        }

        return stepped;
    }

    public bool OpeningAnimationStep()
    {
        if (_waiting.Count == 0)
            return false;

        // All of the ring is chosen before any of it opens, or it would spread further in one step.
        var bordersOpenLand = false;
        foreach (var i in _waiting)
            if (HasOpenNeighbour(i % mask.Dimensions.X, i / mask.Dimensions.X))
                (_cells[i], bordersOpenLand) = (CellAnimation.Animating, true);
        if (!bordersOpenLand)
            _cells[_waiting.Max()] = CellAnimation.Animating;

        foreach (var i in _waiting)
            if (_cells[i] == CellAnimation.Animating)
                (_cells[i], mask.Data[i]) = (CellAnimation.None, LandscapeMask.Open);
        _waiting.RemoveAll(i => _cells[i] == CellAnimation.None);
        return true;
    }

    private bool HasOpenNeighbour(int x, int y)
    {
        for (var i = 0; i < LandscapeMask.NeighboursCount; i++)
            if (mask.TryGet(x + LandscapeMask.Neighbours[i].X, y + LandscapeMask.Neighbours[i].Y, out var value) &&
                value != LandscapeMaskModel.Empty)
                return true;
        return false;
    }
}
