/*
 * Checks building views and the overlays above them on a bare test engine, without a game. The
 * main concern is state that outlives its use: materials shared between buildings, and overlays
 * that are reused for another building and must not keep its texts or its input handlers.
 */
using System.Text.RegularExpressions;
using Mosslight.Content.Overlays;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class BuildingViewTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// engine and Dispose ends it.
    /// </summary>
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Opening_a_building_leaves_the_fog_on_others_that_share_its_material_and_each_look_is_made_once()
    {
        // Both buildings get this one material as their renderer's, opened and closed material, so
        // a view that changed it in place would change the other building too.
        var shared = new Material(Shader.Find("sprite"));
        var (opened, closed) = (Building(), Building());

        closed.SetViewState(ViewStateType.Opening, force: false);
        opened.SetViewState(ViewStateType.Opened, force: false);

        // The two views started from the same material, so different keyword values prove that
        // each now has a material of its own.
        Assert.Equal(
            [false, true],
            new[] { opened, closed }.Select(view => view.MainView.SharedMaterial!.IsKeywordEnabled(RenderConst.FOG_FADING)));

        // Remembers the materials made so far. Going through the states again must bring back
        // these same instances, or each change of state would add another material. Opening and
        // Closed share the fogged one.
        var (open, fogged) = (opened.MainView.SharedMaterial, closed.MainView.SharedMaterial);
        foreach (var state in new[] { ViewStateType.Closed, ViewStateType.Opened, ViewStateType.Opening, ViewStateType.Opened })
            opened.SetViewState(state, force: false);
        closed.SetViewState(ViewStateType.Closed, force: false);
        Assert.Same(open, opened.MainView.SharedMaterial);
        Assert.Same(fogged, closed.MainView.SharedMaterial);

        BuildingStateView Building()
        {
            var root = new SceneObject();
            var renderer = root.Add(new MeshRenderer(new Mesh(), shared));
            return root.Add(new BuildingStateView { MainView = renderer, OpenedMaterial = shared, ClosedMaterial = shared });
        }
    }

    [Theory]
    [InlineData(true, "Unlock")]
    [InlineData(false, "Unlock 25")]
    public void The_offer_to_build_writes_every_label_that_it_shows(bool isFree, string shown)
    {
        Localization.AddTerm("English", "Upgrades/Unlock", "Unlock");
        var view = OverlayTemplates.ReadyToOpen.Instantiate();

        view.SetLocalizationAction(() => Promise.FromResult("25"), isFree);
        view.UpdatePurchasePrice();

        // Strips the rich-text tags and joins all labels found, so a label still holding its
        // template text would show up as an extra word.
        var texts = view.Object.GetAllInChildren<Label>().Select(label => Regex.Replace(label.Text, "<[^>]*>", ""));
        Assert.Equal(shown, string.Join(' ', texts));
    }

    [Fact]
    public void A_free_offer_to_build_keeps_its_own_text_after_the_overlay_has_shown_a_price()
    {
        Localization.AddTerm("English", "Upgrades/Unlock", "Unlock");
        Localization.AddTerm("Russian", "Upgrades/Unlock", "Открыть");
        var view = OverlayTemplates.ReadyToOpen.Instantiate();

        // The overlays are pooled, so one that offered a building for a price may come to a free one.
        foreach (var isFree in new[] { false, true })
        {
            view.SetLocalizationAction(() => Promise.FromResult("25"), isFree);
            view.UpdateAvailablePurchase(isAvailable: !isFree);
        }

        Assert.Equal("Unlock", view.FreeText.Text);
        // Nothing is set on the view after the language changes, so the free text must follow the
        // language by itself.
        Localization.CurrentLanguage = "Russian";
        Assert.Equal("Открыть", view.FreeText.Text);
    }

    [Fact]
    public void A_reused_upgrade_panel_raises_each_purchase_once_and_only_for_its_new_building()
    {
        var visuals = new VisualsContext();
        visuals.InitEntityMap();
        var panel = OverlayTemplates.Upgrade.Instantiate();
        List<int> bought = [];
        // Binds the panel to building 1 and releases it before binding it to 2, as happens when a
        // panel is reused. A handler left behind would add a 1 or an extra 2 to the list.
        panel.RemoveFromEntity(BindTo(1));
        BindTo(2);

        panel.BuyButton.Invoke();
        panel.HolderButton.SimulatePress();

        // There are two entries because two different buttons were used, each raising one purchase
        // for building 2.
        Assert.Equal([2, 2], bought);

        VisualsEntity BindTo(int buildingId)
        {
            var visual = visuals.CreateLinkedEntity(buildingId);
            panel.AddToEntity(visual);
            visual.SubscribeInputAction(InputActions.BuildingUpgradeClicked, (_, id, _) => bought.Add(id));
            return visual;
        }
    }
}
