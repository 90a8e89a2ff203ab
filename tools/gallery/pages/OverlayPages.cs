/*
 * Sets out the overlays for buildings and quarters on one flat canvas, without a running game, and
 * saves the sheet once for each language. Place puts a template under the canvas, and the page
 * then feeds the view sample values through its setters. The views are built only once: the
 * closing loop just switches the language and runs the engine, so translated texts have to follow
 * the change by themselves.
 */
using Mosslight.Content.Kit;
using Mosslight.Content.Overlays;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Gallery.Pages;

public static class OverlayPages
{
    [Page("overlays")]
    public static void Overlays(Studio studio)
    {
        using var engine = studio.StartEngine();
        // This page does not install the game content, so it loads the term tables directly,
        // before any view is placed.
        Content.TermTables.Load();
        var canvas = ScreenCanvas("Overlays", 0, null, Layer().Also(new Image { Color = Palette.Moss.Main }));

        foreach (var (x, price, isEnough) in new[] { (-360, "", true), (-10, "25", true), (350, "1.25M", false) })
        {
            var offer = Place(OverlayTemplates.ReadyToOpen, x, x == -10 ? 560 : 740);
            offer.SetLocalizationAction(() => Promise.FromResult(price), isFreePrice: price == "");
            offer.UpdateAvailablePurchase(isEnough);
        }

        Place(OverlayTemplates.Opening, -340, 430).SetProgress(12, 40);
        var ready = Place(OverlayTemplates.ProductionReady, 320, 400);
        ready.SetAccumulatedResources("4.82K");
        ready.SetProductionReadyState(true);
        Place(OverlayTemplates.FloatingIncomeText, 0, 450).Text = "+4.82K";

        foreach (var bonus in Enum.GetValues<BuildingBonusViewState>())
        {
            // The number of a bonus state sets its column: 0 lands at x -330, 1 at 0 and 2 at 330.
            // Renumbering the enum would move the views.
            var cycle = Place(OverlayTemplates.ProductionProgress, 330 * ((int)bonus - 1), 250);
            cycle.SetBuildingLevel(125);
            cycle.SetProgressProduction(0.6f);
            cycle.SetBonusView(bonus);
            cycle.SetBonusText("x5");
        }

        (int, int, bool, bool)[] panels = [(-270, -180, true, true), (270, -180, true, false), (-270, -620, false, false)];
        // The flags give three cases: an upgrade within reach, one that is too dear, and a
        // building with nothing to upgrade, whose bar is filled to 1 instead of 0.45.
        foreach (var (x, y, canUpgrade, isEnough) in panels)
        {
            var panel = Place(OverlayTemplates.Upgrade, x, y);
            panel.SetBuildingName("Blackberry jam kitchen");
            panel.SetUpgradeLevel(17);
            panel.SetUpgradeProgressValue(canUpgrade ? 0.45f : 1f);
            panel.SetBuildingPrice("356K");
            panel.SetMaxValue(canUpgrade);
            panel.SetButtonState(isEnough);
        }

        var quarter = Place(OverlayTemplates.QuarterStatus, 270, -680);
        quarter.SetLocalizationFunc(() => Promise.FromResult("75K"));
        quarter.SetSufficiency(true);

        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language;
            engine.Run(0.5);
            studio.Save(language.ToLowerInvariant());
        }

        // The view comes back with its own type, so the caller can set it up at once. Its position
        // is local to the canvas.
        T Place<T>(Template<T> template, float x, float y) where T : Behaviour
        {
            var view = template.Instantiate(canvas.Object);
            view.Transform.LocalPosition = new Vector3(x, y, 0);
            return view;
        }
    }
}
