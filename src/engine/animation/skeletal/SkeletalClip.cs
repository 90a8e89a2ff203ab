namespace Mosslight.Engine.Animation;

/// <summary>What a curve changes. Rotation is in degrees anticlockwise; scales and alpha rest at 1, the others at 0.</summary>
public enum BoneChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>The values of one channel over time, eased from key to key.</summary>
public sealed record BoneCurve(string Bone, BoneChannel Channel, params (float Time, float Value)[] Keys)
{
    public float Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
            if (time < Keys[i].Time)
                return float.Lerp(Keys[i - 1].Value, Keys[i].Value, Maths.SmoothStep(Keys[i - 1].Time, Keys[i].Time, time));
        return Keys[^1].Value;
    }
}

public sealed record SkeletalClip(string Name, float Duration, params BoneCurve[] Curves)
{
    /// <summary>The figure at rest.</summary>
    public static SkeletalClip Empty { get; } = new("", 0f);
}
