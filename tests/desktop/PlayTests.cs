/*
 * Plays one building through opening, collecting and upgrading, with mouse clicks sent through X
 * to a real window. Click finds the building's view and clicks it, then RunUntil runs frames until
 * the game's own state shows the result. The steps build on each other: the product must be ready
 * before it can be collected.
 */
using Mosslight.Content;
using Mosslight.LocalServices;

namespace Mosslight.Desktop.Tests;

public sealed class PlayTests
{
    [Fact]
    public void A_building_is_built_collected_and_upgraded_with_real_clicks()
    {
        using var window = new RealWindow();
        new PlayerProfileService().WriteToLocalStorage(Saves.Veteran(coins: 50));
        GameContent.Start(new LocalServicesInstaller(new RecordedLinks()));
        // Scope is null until the game scene is loaded, and comparing with true makes that count
        // as not yet.
        window.RunUntil(() => Scope?.Resolve<GameStateMachine>().IsActive<CoreGameState>() == true);
        var game = Scope!.Resolve<GameContext>();
        var bakery = game.GetBuildingByNumber(1)!;

        Click<BuildingReadyToOpenView>();
        window.RunUntil(() => bakery.isOpening);
        window.RunUntil(() => bakery.hasAccumulatedProduct);

        // Summed before the click, while the product is still uncollected: 50 coins and a product
        // of 10 would give 60.
        var expected = game.softCurrency.Value + bakery.accumulatedProduct.Value;
        Click<ProductionReadyView>();
        window.RunUntil(() => game.softCurrency.Value == expected);

        Click<BuildingButtonView>();
        Click<BuildingUpgradeView>();
        window.RunUntil(() => bakery.buildingConfig.UpgradeCount > 1);
        Assert.Equal(2, bakery.buildingConfig.UpgradeCount);
        Assert.True(game.softCurrency.Value < expected);

        // Waits until the view can be hit and stands still, since the camera moves at the start of a level.
        void Click<TView>() where TView : Behaviour
        {
            Vector2? place = null;
            window.RunUntil(() =>
            {
                // The first sighting never passes, because the previous place is still null. A
                // view that disappears resets the place, so two equal sightings in a row are
                // needed.
                var before = place;
                place = Scope!.Resolve<VisualsContext>().FindView<TView>(bakery) is { } view
                    ? PointerScript.FindPlace(view)
                    : null;
                return place != null && place == before;
            });
            window.Do($"{RealWindow.MoveTo(place!.Value)} click 1");
        }
    }

    private static DiContainer? Scope =>
        SceneManager.LoadedScenes.FirstOrDefault(scene => scene.Name == LoadSceneState.GameSceneName) is { } scene
            ? SceneScope.Of(scene)
            : null;
}
