/*
 * Loops the child objects through one shared phase, setting their position and size from their age
 * alone, so that no puff needs a state of its own.
 */
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>Its children are puffs that rise one after another, swell and dwindle.</summary>
public sealed class ChimneySmoke : Behaviour
{
    public const int Puffs = 4;
    private const float Lifetime = 3.4f;

    private float _phase;

    protected override void OnCreated()
    {
        // Chimneys in different places start at different moments, and the Update that follows
        // places the puffs before the first frame.
        _phase = Noise.Hash((int)Transform.Position.X, (int)Transform.Position.Z, 0);
        Update();
    }

    protected override void Update()
    {
        _phase = (_phase + Time.DeltaTime / Lifetime) % 1;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            // Ages are spread evenly: with four children and a phase of 0.9 they are 0.9, 0.15,
            // 0.4 and 0.65. A puff is at its smallest at both ends, which hides its jump back
            // down.
            var (puff, age) = (Object.Children[i].Transform, (_phase + (float)i / Object.Children.Count) % 1);
            puff.LocalPosition = new Vector3(age * age * 0.8f + MathF.Sin(age * 7 + i * 2) * 0.07f, age * 1.7f, 0);
            puff.LocalScale = new Vector3(0.01f + float.SinPi(age) * (0.8f + i % 2 * 0.25f));
        }
    }
}
