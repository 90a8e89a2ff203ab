using Mosslight.Content.Hud;
using Mosslight.Content.Kit;
using Mosslight.Content.Shell;
using Mosslight.Content.Windows;
using Mosslight.Content;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Gallery.Pages;

public static class HudPages
{
    [Page("loader")]
    public static void Loader(Studio studio)
    {
        using var engine = studio.StartEngine();
        GameContent.Install();
        var loader = LoadingScreen.Build().Object.GetInChildren<LoaderView>()!;
        loader.Version = "1.0.0";
        loader.SetProgressValue(0.6f);
        engine.Run(1);
        studio.Save("portrait");
        engine.Runtime.Resize(Studio.Landscape);
        engine.Step();
        studio.Save("landscape");
    }

    [Page("hud")]
    public static void Hud(Studio studio)
    {
        using var engine = studio.StartEngine();
        GameContent.Install();
        var (counters, bottom, settings, boost) = (Counters.Build(), HudPanels.BottomPanel(), HudPanels.SettingsButton(), HudPanels.IncomeBoost());
        var upgrades = HyperUpgradeWindow.Build();
        ScreenCanvas("Hud", 0, null,
            Layer().Also(new Image { Color = Palette.Moss.Dark }), bottom.UiRect, settings.UiRect, boost.UiRect, upgrades.UiRect, counters.Root);

        counters.Soft.SetValue(new BigInteger(128_450_000));
        counters.Hard.SetValue(1250, shortString: false);
        counters.Soft.SetButtonEnabled(true);
        counters.Hard.SetButtonEnabled(true);
        bottom.SetMaxCountUpgrade("<sprite name=soft> 12.55K", "12/14", isEnough: true);
        bottom.SetPowerUpgradePrice("<sprite name=soft> 480", "35", isEnough: false);
        bottom.SetSuperCharacterUpgradeView("", 40, isEnough: false);
        bottom.SetSuperCharacterMaxValue(false);
        bottom.HyperUpgradesBadge.SetState(true);
        boost.SetAdsTime([10, 15, 20]);
        var looks = AssetCatalog.Current.Load<HyperUpgradeViewConfig>(HyperUpgradeViewConfig.AssetName).Promise;
        foreach (var window in new UIWindow[] { bottom, settings, boost })
            window.Show();

        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language;
            boost.SetIncomeBoostState(299f, 1);
            upgrades.Hide();
            engine.Run(1);
            studio.Save(language);

            FillUpgrades(upgrades, looks.Result);
            upgrades.Show();
            engine.Run(1);
            studio.Save($"upgrades-{language}");
        }
    }

    private static void FillUpgrades(HyperUpgradesView window, HyperUpgradeViewConfig looks)
    {
        window.RootContainer.Object.DestroyAllChildren();
        foreach (var target in new[] { HyperUpgradeAffectedType.Building, HyperUpgradeAffectedType.Quarter })
        {
            foreach (var look in Enum.GetValues<HyperUpgradeType>().Select(type => looks.SelectBestView(type, target)))
            {
                var card = look.ViewTemplate.Instantiate(window.RootContainer.Object);
                card.SetIcon(look.Icon);
                card.SetTitleTerm(look.TitleTerm);
                card.SetInfoText(Localization.Get(look.InfoTerm, 2));
                card.SetPrice("<sprite name=soft> 24.5K");
                card.SetBackgroundColor(window.BackgroundColor);
                card.SetEnoughCurrency(target == HyperUpgradeAffectedType.Building);
                card.SetHyperUpgradeActiveState(target == HyperUpgradeAffectedType.Building);
            }
        }
    }
}
