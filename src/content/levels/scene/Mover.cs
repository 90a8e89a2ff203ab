/*
 * Drives one object from a phase that runs from 0 to 1 and starts at a value hashed from its
 * position; spinning and swinging set the rotation, bobbing the position.
 */
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>Keeps a sail turning, a bell swinging or a boat bobbing.</summary>
public sealed class Mover(Motion motion) : Behaviour
{
    /// <summary>
    /// Bobbing is measured from here, so that offsets do not add up from frame to frame.
    /// </summary>
    private Vector3 _rest;
    private float _phase;

    protected override void OnCreated()
    {
        _rest = Transform.LocalPosition;

        // Neighbours must not move in step.
        _phase = Noise.Hash((int)Transform.Position.X, (int)Transform.Position.Z, 0);
    }

    protected override void Update()
    {
        // For a spin, Amount is degrees per second: 90 adds a quarter each second and comes round
        // in four. Other motions take one Period per cycle, and Amount is how far they go.
        _phase = (_phase + Time.DeltaTime * (motion.Kind == MotionKind.Spin ? motion.Amount / 360 : 1 / motion.Period)) % 1;
        var amount = motion.Kind == MotionKind.Spin ? _phase * 360 : MathF.Sin(_phase * MathF.Tau) * motion.Amount;
        if (motion.Kind == MotionKind.Bob)
            Transform.LocalPosition = _rest + motion.Axis * amount;
        else
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(motion.Axis, amount * Maths.DegreesToRadians);
    }
}
