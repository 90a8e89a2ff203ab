/*
 * Checks two effects by stepping an engine through time: particles drawn to a point, and a texture
 * sheet played on a mesh. Both tests set durations and frame times so that the expected state
 * follows from simple arithmetic.
 */
using EngineSupport.Effects;
using Mosslight.Engine;
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Particles;
using Mosslight.Engine.Scenes;
using Mosslight.Harness;

namespace EngineSupport.Tests.Effects;

public sealed class EffectTests
{
    [Theory]
    [InlineData(SimulationSpace.World, 0, 1)]
    [InlineData(SimulationSpace.Local, 5, 5)]
    [InlineData(SimulationSpace.World, 99, 12)]
    public void A_limited_burst_flies_to_the_target_and_ends_there(SimulationSpace space, int asked, int emitted)
    {
        using var engine = new TestEngine();
        var holder = new SceneObject();
        holder.Transform.Position = new Vector3(5, 5, 2);
        var system = holder.Add(new ParticleSystem(
            new ParticleSettings { Duration = 2, Lifetime = 100, Speed = 0.5f, Space = space },
            new ParticleEmission { Bursts = [new Burst(12)], Shape = EmitterShape.Fan() }));

        // The burst holds 12: asking for 0 still sends 1, 5 sends 5, and 99 is cut to 12.
        var flight = holder.Add(new ParticleGravityPoint(system) { ForceScale = 100 }).Play(new Vector3(-5, 9, 70), asked);
        engine.Step(2);
        Assert.Equal(emitted, system.Particles.Length);

        engine.Run(1.9);
        Assert.True(flight.IsPending);
        // Particles would live 100 seconds, so reaching the target is what ended them, while the
        // flight itself lasts the full 2.
        Assert.Equal(0, system.Particles.Length);
        engine.Run(0.2);
        Assert.True(flight.IsCompleted);
    }

    [Fact]
    public void A_sheet_skips_frames_to_keep_time_on_its_own_material()
    {
        using var engine = new TestEngine { FrameTime = 0.31f };
        var shared = new Material(Shader.Find("sprite"));
        var renderer = new SceneObject().Add(new MeshRenderer(Mesh.Quad(), shared));
        renderer.Object.Add(new TextureSheetAnimation { Fps = 10 });

        // 0.31 seconds at 10 frames a second is 3 whole frames; the second step, at 0.62, reaches
        // frame 6.
        engine.Step();
        Assert.Equal(new Vector2(0.5f, 0.5f), renderer.Material.GetTextureOffset(ShaderIds.MainTex));
        engine.Step();
        Assert.Equal(new Vector2(0, 0.5f), renderer.Material.GetTextureOffset(ShaderIds.MainTex));
        // The offset went to the renderer's own material, leaving the shared one untouched.
        Assert.False(shared.HasProperty(ShaderIds.MainTex));
    }
}
