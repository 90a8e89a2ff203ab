namespace Mosslight.Engine.Animation;

/// <summary>A looping clip of an animator.</summary>
/// <param name="name">What listeners know the state by, and the trigger that leads here from any state.</param>
/// <param name="seconds">The length of one loop.</param>
/// <param name="pose">Puts the animated objects into their pose for a phase of the loop, from 0 up to 1.</param>
public sealed class AnimatorState(string name, float seconds, Action<float> pose)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A float parameter that shifts the phase, so that a crowd does not move in step.</summary>
    public string? OffsetParameter { get; init; }

    public AnimatorStateBehaviour[] Behaviours { get; init; } = [];

    internal void Pose(float phase) => pose(phase);
}
