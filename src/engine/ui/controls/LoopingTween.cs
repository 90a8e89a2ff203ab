namespace Mosslight.Engine.Ui;

/// <summary>Loops a tween of its object's scale or rotation while the object is active and the loop is not paused.</summary>
public sealed class LoopingTween(Func<Transform, Tween> create, LoopType loop = LoopType.Yoyo) : Behaviour
{
    private Tween? _tween;
    private (Quaternion Rotation, Vector3 Scale) _rest;

    public void Play() => Enabled = true;

    /// <summary>Stops, and puts the object back as it was.</summary>
    public void Pause() => Enabled = false;

    protected override void OnEnabled()
    {
        _rest = (Transform.LocalRotation, Transform.LocalScale);
        _tween = create(Transform).SetLoops(Tween.Forever, loop).SetUnscaled();
    }

    protected override void OnDisabled()
    {
        _tween?.Kill();
        (Transform.LocalRotation, Transform.LocalScale) = _rest;
    }
}
