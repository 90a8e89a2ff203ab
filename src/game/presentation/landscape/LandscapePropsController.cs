/*
 * Ties each prop to the mask cell it stands on and ends its infection once that cell is open in
 * the buildings layer. Initialize fills the list that HealProps walks on each MaskTextureUpdated,
 * so it has to run after the mask is loaded and before the first update that should heal anything.
 */
namespace Controllers.Game;

/// <summary>Brings each prop back to life when the land under it opens.</summary>
public sealed class LandscapePropsController
{
    private readonly LandscapeViewController _landscape;
    private readonly IReadOnlyList<PropsView> _props;
    private readonly VisualsContext _visuals;
    private readonly QualitySettingsService _quality;
    private readonly List<PropsView> _animatedProps = new(128);

    public LandscapePropsController(
        LandscapeViewController landscape, IReadOnlyList<PropsView> props, VisualsContext visuals, QualitySettingsService quality)
    {
        (_landscape, _props, _visuals, _quality) = (landscape, props, visuals, quality);
        landscape.MaskTextureUpdated += HealProps;
    }

    public Promise Initialize()
    {
        foreach (var prop in _props)
        {
            // A prop outside the grid is left out, so HealProps can look up CellIndex without a
            // range check.
            if (!_landscape.Mask.WorldToCell(prop.Transform.Position, out var cell))
                continue;

            prop.CellIndex = cell;
            _animatedProps.Add(prop);
        }

        return Promise.Completed;
    }

    private void HealProps()
    {
        var instant = !_visuals.isActive || _quality.CurrentQuality == QualityLevel.Low;
        foreach (var prop in _animatedProps)
            if (prop.IsInfected && _landscape.Mask.IsOpen(LandscapeMaskModel.LayerBuildings, prop.CellIndex.X, prop.CellIndex.Y))
                prop.SetState(isInfected: false, instant);
    }
}
