/*
 * Checks which graphics quality is in force after start, how a later change reaches the scene,
 * when a ruin pulses, and that pooled effects can be played again. Each test builds its own engine
 * and moves time forward by hand. The quality tests call Initialize and then step the engine
 * before they read the result.
 */
using Mosslight.Content.Looks;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class QualityAndEffectTests
{
    /// <summary>
    /// With -1 stored the device name decides, and with 3 or 1 the stored level wins, so NVIDIA
    /// runs at Low with a shader limit of 100. An unknown name gets Medium and one logged error.
    /// </summary>
    [Theory]
    [InlineData("Software", -1, QualityLevel.Medium, 200, false)]
    [InlineData(" nvidia ", 3, QualityLevel.Normal, 300, false)]
    [InlineData("NVIDIA", 1, QualityLevel.Low, 100, false)]
    [InlineData("Abacus", -1, QualityLevel.Medium, 200, true)]
    public void The_stored_quality_holds_or_else_the_device_decides_once(
        string device, int stored, QualityLevel expected, int shaderLod, bool isUnknown)
    {
        using var engine = new TestEngine(host => host with { Graphics = new NullGraphicsDevice { Name = device } });
        LevelRendering.Register(AssetCatalog.Current);
        Preferences.SetInt(QualitySettingsService.PreferenceKey, stored);
        var quality = new QualitySettingsService(new CatalogAssetProvider());

        quality.Initialize().Done();
        engine.Step(2);

        // The level in force is also written back, so a start with -1 leaves Medium in the
        // preferences.
        Assert.Equal(
            (expected, (int)expected), (quality.CurrentQuality, Preferences.GetInt(QualitySettingsService.PreferenceKey)));
        Assert.Equal((expected.ToString(), shaderLod), (QualitySettings.Current.Name, Shader.GlobalMaximumLod));
        Assert.Equal(isUnknown ? ["unable find Android gpu: Abacus, used by default Medium"] : [], engine.Log.TakeErrors());
    }

    [Fact]
    public void Without_its_config_the_quality_is_medium_and_a_change_still_reaches_the_scene()
    {
        using var engine = new TestEngine();
        var (quality, visuals) = (new QualitySettingsService(new CatalogAssetProvider()), new VisualsContext());
        var view = new SceneObject().Add(new QualityLevelView { EnabledLevels = QualityLevel.Medium | QualityLevel.Normal });
        var switcher = new Ecs.Systems.Visuals.Quality.QualityLevelViewRenderSystem(visuals, [view]);
        // The load is expected to fail here, so its failure is swallowed and the logged errors are
        // taken below.
        quality.Initialize().Catch(_ => { });
        engine.Step(2);
        engine.Log.TakeErrors();

        new Ecs.Systems.Visuals.Quality.QualityUpdateSystem(visuals, quality).Initialize();
        switcher.Execute();
        Assert.Equal((QualityLevel.Medium, true), (quality.CurrentQuality, view.Object.ActiveSelf));

        // The view is enabled for Medium and Normal, so Low must hide it once the switcher has
        // run.
        quality.SetQuality(QualityLevel.Low, apply: true);
        switcher.Execute();
        Assert.False(view.Object.ActiveSelf);
    }

    [Fact]
    public void A_ruin_pulses_after_its_share_of_the_period_however_often_the_config_is_applied()
    {
        // An eighth of a second is exact in binary, and the waits below are whole frames: 2.375 s
        // is 19 of them.
        using var engine = new TestEngine { FrameTime = 0.125f };
        var renderer = new SceneObject().Add(new MeshRenderer(Mesh.Quad(), new WorldMaterials().BuildingClosed));
        var fx = renderer.Object.Add(new BuildingInfectedFx(renderer));
        fx.Apply(new InfectedFxConfig());
        engine.Run(5);
        fx.SetDelayCoeff(0.25f);

        // The second and third samples both come one second after an Apply yet expect 0.4 and 0,
        // so Apply must not restart the cycle.
        foreach (var (seconds, glow) in ((double, float)[])[(2.375, 0), (1, 0.4f), (1, 0), (9.875, 0), (1, 0.4f)])
        {
            fx.Apply(new InfectedFxConfig());
            engine.Run(seconds);
            Assert.Equal(glow, renderer.Properties.GetFloat(RenderConst.AnimationParams), 1e-3);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_returns_to_its_pool_and_plays_again(bool isTap)
    {
        using var engine = new TestEngine();
        var (tap, opening) = (Effects.Tap(), Effects.GrandOpening());
        SceneObject Spawn() => isTap ? tap.Spawn().Object : opening.Spawn().Object;

        var first = Spawn();
        engine.RunUntil(() => !first.ActiveSelf, limitSeconds: 5);
        var second = Spawn();
        engine.Run(0.3);

        Assert.Same(first, second);
        // Inactive parts are checked too, since one left shrunken by the first play would show up
        // only here.
        Assert.All(first.GetAllInChildren<Renderer>(includeInactive: true), part => Assert.True(part.Bounds.Size.X > 0.1f));
    }
}
