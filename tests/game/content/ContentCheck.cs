/*
 * Checks a folder of assets in two stages and returns the faults as text. The first reads the
 * files in a test engine and follows the names in them and in the code; the second starts a
 * headless game and builds the templates, but only if the first found nothing. All checks write to
 * one Faults and share one TermCheck, so order counts: products and boosters are registered before
 * references to them are followed, and unused terms are reported after the other file checks.
 */
using Mosslight.Content;
using Mosslight.Content.Balance;
using Mosslight.Content.Events;
using Mosslight.Content.Levels;
using Mosslight.Content.Progression;
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>Loads all content and lists what a player would run into, sooner or much later.</summary>
internal sealed class ContentCheck
{
    private readonly Faults _faults = new();
    private readonly TermCheck _terms;
    private readonly ReferenceCheck _references;

    private ContentCheck()
    {
        _terms = new TermCheck(_faults);
        _references = new ReferenceCheck(_faults, _terms);
    }

    public static string[] Run(string assetsPath, IReadOnlyList<SourceFile> sources)
    {
        var check = new ContentCheck();
        // The block disposes of the test engine before the headless game starts. Both get their
        // assets through UseAssets, so they look at the same folder.
        using (new TestEngine(UseAssets))
            check.CheckFiles(sources);

        // Faulty files might keep the game from starting.
        if (check._faults.Found is [])
            using (var game = HeadlessGame.Start(setup: new GameSetup(UseAssets)))
                check.CheckWhatCodeBuilds(game);
        return check._faults.Found;

        EngineHost UseAssets(EngineHost host) => host with { AssetsPath = assetsPath };
    }

    /// <summary>
    /// A refused installation is recorded as a fault and ends the check, as the rest relies on
    /// installed content. Further down, the single &amp; runs the campaign check even when the
    /// balance check was refused, so that one run reports both.
    /// </summary>
    private void CheckFiles(IReadOnlyList<SourceFile> sources)
    {
        if (!_faults.Catch(GameContent.Install))
            return;

        _terms.CheckTables();
        new CodeCheck(_faults, _terms, sources).Run();
        CheckComposedTerms();

        // After a file that could not be read, its terms would all look unused.
        if (_faults.Catch(CheckBalance) & _faults.Catch(CheckCampaign))
            _terms.ReportUnused();
    }

    /// <summary>
    /// The scan of the code is content when one term fits a pattern. Here each language and each
    /// enum value needs a term of its own, so a new value without words is reported by its name.
    /// </summary>
    private void CheckComposedTerms()
    {
        foreach (var language in Localization.Languages)
            _terms.Require(string.Format(SettingsView.LocalizationKeyPath, language), $"terms, column {language}");
        foreach (var trouble in Enum.GetNames<ProfileTrouble>())
            _terms.Require($"SaveProblem/{trouble}", nameof(ProfileTrouble));

        // A trouble that the game has no words of its own for is told in the system's.
        foreach (var problem in Enum.GetValues<FileProblem>().Where(problem => problem != FileProblem.Other))
            _terms.Require($"SaveProblem/Reason/{problem}", nameof(FileProblem));
    }

    private void CheckBalance()
    {
        const string boostersFile = "balance/boosters.json";
        const string shopFile = "balance/shop.json";
        const string calendarFile = "balance/daily_bonus.json";
        const string constantsFile = "balance/global_constants.json";

        var (boosters, shop) = (DataFile.Read<BoosterModel[]>(boostersFile), DataFile.Read<ShopModel>(shopFile));
        var listings = DataFile.Read<LocalStore.Listing[]>(LocalStore.CatalogFile);
        _references.AddProducts(listings, LocalStore.CatalogFile);
        CheckAmounts(listings, shop);
        // The array only serves to pass both records in one call: the walk goes into lists, and so
        // reaches the boosters in either.
        _references.AddBoosters(new object[] { boosters, shop });

        string[] rungs =
            [IncomeBoostController.AdBoosterX2Id, IncomeBoostController.AdBoosterX4Id, IncomeBoostController.AdBoosterX8Id];
        // A booster that has the right id but another view name is filtered out first, so its rung
        // is reported as missing.
        foreach (var id in rungs.Except(boosters.Where(each => each.ViewName == IncomeBoostController.AdBoosterId).Select(each => each.Id)))
            _faults.Add(
                $"{boostersFile}, {id}", $"There is no such booster with the view name {IncomeBoostController.AdBoosterId}.");
        foreach (var (id, _) in shop.ShopItems.CountBy(item => item.Id).Where(count => count.Value > 1))
            _faults.Add($"{shopFile}, item {id}", "Two items have this id.");

        var calendar = DataFile.Read<DailyBonusConfig>(calendarFile);
        // 255 days still pass, 256 are reported.
        _faults.Unless(
            calendar.Rewards.Count <= byte.MaxValue, $"{calendarFile}, rewards", "The days do not fit the 8 bits of a save.");

        _references.Check(shop, shopFile);
        _references.Check(calendar, calendarFile);
        _references.Check(DataFile.Read<GlobalConstants>(constantsFile), constantsFile);
        _references.Check(EventContent.ReadChannels(), EventContent.ChannelsFile);
    }

    /// <summary>The store's question says how many gems a purchase brings, so it must say what the shop grants.</summary>
    private void CheckAmounts(LocalStore.Listing[] listings, ShopModel shop)
    {
        foreach (var listing in listings)
        {
            // Rewards other than gems count as null, which equals the amount of a listing that
            // states none. A listing of 90 whose item grants 80 is reported, and so is one whose
            // items grant different amounts, since one of them must differ. A product that no item
            // sells has nothing to compare and passes.
            var granted = shop.ShopItems.Where(item => item.ProductId == listing.Id)
                .Select(item => item.Reward is HardCurrencyReward gems ? (int?)gems.Amount : null)
                .Distinct()
                .ToArray();
            _faults.Unless(
                granted.All(amount => amount == listing.Amount),
                $"{LocalStore.CatalogFile}, {listing.Id}",
                $"The amount {listing.Amount?.ToString() ?? "(none)"} differs from the gems that the shop grants for it.");
        }
    }

    private void CheckCampaign()
    {
        // All layouts and levels are read before any is checked. A refusal in one of them leaves
        // through Catch, and no level is checked in that run.
        var layouts = LevelLayout.Files.ToDictionary(file => file, LevelLayout.Read);
        var levels = BalanceContent.LevelFolders.ToDictionary(folder => folder, LevelBalance.Read);
        foreach (var (folder, level) in levels)
        {
            var file = $"{folder}/level.json";
            // The count includes the level itself, so 1 means unique; when two share an id, both
            // are reported.
            _faults.Unless(
                levels.Values.Count(other => other.Id == level.Id) == 1, $"{file}, id", "Another level has this id too.");
            _references.Check(level.Quarters, $"{file}, quarters");
            _references.Check(level.Characters, $"{file}, characters");
            foreach (var building in level.Buildings)
                _references.Check(building, $"{folder}/buildings.csv, building {building.BuildingNumber}");
            new LevelCheck(_faults, level, folder).Run(layouts);
        }

        // Comes after the loop and gets all levels at once, because a tutorial step can name a
        // level other than the one it starts in.
        new TutorialCheck(_faults, _references, [.. levels.Values], TutorialFiles.Load()).Run();
    }

    /// <summary>Windows and cards put their terms together from pieces, so these are only known once they are built.</summary>
    private void CheckWhatCodeBuilds(HeadlessGame game)
    {
        // What is built hangs below an inactive object, so the search for labels at the end has to
        // include inactive ones.
        var shelf = new SceneObject("Templates");
        shelf.SetActive(false);
        foreach (var address in AssetCatalog.Current.Addresses)
        {
            using var load = AssetCatalog.Current.Load<object>(address);
            load.Promise.Done(asset =>
            {
                _references.Check(asset, $"asset {address}");
                // The asset is itself the first member, so this finds a template that is an asset
                // as well as those held by a record.
                foreach (var template in Member.AllOf(asset, address).Select(member => member.Value).OfType<Template>())
                    template.InstantiateObject(shelf);
            });
            // The load is still held during this step, as its using ends only with this turn of
            // the loop.
            game.Step();
        }

        foreach (var label in SceneManager.FindAll<LocalizedLabel>(includeInactive: true).Where(label => label.Term != ""))
            _terms.Require(label.Term, label.Object.GetFullPath());
    }
}
