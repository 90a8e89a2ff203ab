/*
 * Turns a level's folder into one LevelModel and checks the references between its tables on the
 * way. Read first gathers the ids of the quarters, buildings and upgrades, then converts the rows
 * against those sets, so a row may refer to one further down its table. A dangling reference, a
 * repeated building number or upgrade id, or a missing walker parameter throws, and no partial
 * model comes out.
 */
using System.Globalization;
using LibCore.Tables;

namespace Mosslight.Content.Balance;

/// <summary>Reads a level's record from its folder: level.json, buildings.csv, hyper_upgrades.csv and walkers.csv.</summary>
public static class LevelBalance
{
    /// <summary>
    /// What the Parameter column of walkers.csv is read as. Each value needs at least one row
    /// there, because ReadWalkers asks for all six.
    /// </summary>
    private enum WalkerParameter
    {
        PurchaseCooldown,
        MaxCharacterCount,
        CharacterPrice,
        Power,
        MovementSpeed,
        ChanceAngryCharacter,
    }

    public static LevelModel Read(string folder)
    {
        var level = DataFile.Read<LevelFile>($"{folder}/level.json");
        var buildings = RawTable.Load($"{folder}/buildings.csv");
        var upgrades = RawTable.Load($"{folder}/hyper_upgrades.csv");

        // A quarter that opens no others passes the check below, since an empty sequence is a
        // subset of any set.
        var quarterIds = level.Quarters.Select(quarter => quarter.Id).ToHashSet();
        if (!quarterIds.IsSupersetOf(level.Quarters.SelectMany(quarter => quarter.AvailableOpenQuarters)))
            throw new DataException($"{folder}/level.json", "quarters", "A quarter opens one that does not exist.");
        var known = new Ids(quarterIds, UniqueIds(buildings, "Number"), UniqueIds(upgrades, "Id"));

        return new LevelModel
        {
            Id = level.Id,
            LevelType = level.LevelType,
            SceneName = level.SceneName,
            LevelMultiplier = level.LevelMultiplier,
            Quarters = level.Quarters,
            Characters = level.Characters,
            Buildings = [.. buildings.Select(row => ReadBuilding(row, level.Steps, known))],
            HyperUpgradeModels = [.. upgrades.Select(row => ReadHyperUpgrade(row, known))],
            CharactersSpawn = ReadWalkers(RawTable.Load($"{folder}/walkers.csv")),
        };
    }

    /// <summary>
    /// An OpenPrice of zero or less makes the building free to open. Only the steps that it can
    /// reach are kept: with steps at levels 10, 25 and 50 and a MaxLevel of 25, the first two
    /// remain. An empty Unlocks cell gives an empty array.
    /// </summary>
    private static BuildingModel ReadBuilding(RawTableRow row, BuildingStepSpec[] steps, Ids known) => new()
    {
        BuildingNumber = row.GetInt("Number"),
        QuarterId = Existing(row, "Quarter", row.GetInt("Quarter"), known.Quarters),
        NameTerm = row.GetString("NameTerm"),
        ViewName = row.GetString("View"),
        SoundName = row.GetEnum<SoundNameEnum>("Sound"),
        PriceOpen = row.GetDouble("OpenPrice") is var price and > 0 ? new SoftCurrencyPrice(price) : new FreePrice(),
        RequiredPower = row.GetFloat("Power"),
        FirstIncomePerSec = row.GetDouble("Income"),
        IncomeProductionTime = row.GetFloat("Cycle"),
        IncreaseIncomeMultiplier = row.GetFloat("IncomeGrowth"),
        FirstUpgradePrice = row.GetDouble("UpgradePrice"),
        IncreaseUpgradePriceMultiplier = row.GetFloat("PriceGrowth"),
        MaxUpgradedLevel = row.GetInt("MaxLevel"),
        StepSpecs = [.. steps.Where(step => step.Level <= row.GetInt("MaxLevel"))],
        AvailableOpenBuildingNumbers = ReadUnlocks(row, known.Buildings),
    };

    private static HyperUpgradeModel ReadHyperUpgrade(RawTableRow row, Ids known)
    {
        var affects = row.GetEnum<HyperUpgradeAffectedType>("Affects");
        // For a Global upgrade this picks the quarters, but the set then goes unused: AffectedId
        // becomes 0 and the Target cell is not read.
        var targets = affects == HyperUpgradeAffectedType.Building ? known.Buildings : known.Quarters;
        return new HyperUpgradeModel
        {
            Id = row.GetInt("Id"),
            UpgradeType = row.GetEnum<HyperUpgradeType>("Type"),
            AffectedType = affects,
            AffectedId = affects == HyperUpgradeAffectedType.Global ? 0 : Existing(row, "Target", row.GetInt("Target"), targets),
            Multiplier = row.GetFloat("Multiplier"),
            Price = new SoftCurrencyPrice(row.GetDouble("Price")),
            IsAvailableAtStart = row.GetBool("AtStart"),
            NextAvailableHyperUpgrades = ReadUnlocks(row, known.Upgrades),
        };
    }

    private static CharactersSpawnModel ReadWalkers(RawTable table)
    {
        // A lookup keeps the rows of one parameter in table order, so the order of the Power rows
        // in the file is the order of Power's LevelsParameters, even if other rows stand between
        // them.
        var rows = table.ToLookup(
            row => row.GetEnum<WalkerParameter>("Parameter"),
            row => new SpawnParametersModel.LevelParameter(row.GetDouble("Value"), row.GetDouble("Price")));
        return new CharactersSpawnModel
        {
            PurchaseCooldown = RowsOf(WalkerParameter.PurchaseCooldown),
            MaxCharacterCount = RowsOf(WalkerParameter.MaxCharacterCount),
            CharacterPrice = RowsOf(WalkerParameter.CharacterPrice),
            Power = RowsOf(WalkerParameter.Power),
            MovementSpeed = RowsOf(WalkerParameter.MovementSpeed),
            ChanceAngryCharacter = RowsOf(WalkerParameter.ChanceAngryCharacter),
        };

        // A lookup answers a missing key with an empty sequence, so without this test a forgotten
        // parameter would pass as an empty list.
        SpawnParametersModel RowsOf(WalkerParameter parameter) => rows.Contains(parameter)
            ? new SpawnParametersModel { LevelsParameters = [.. rows[parameter]] }
            : throw new DataException(table.Name, null, $"It has no row for {parameter}.");
    }

    /// <summary>
    /// Add returns false for an id that the set already holds, so the error points at the second
    /// row that uses it.
    /// </summary>
    private static HashSet<int> UniqueIds(RawTable table, string column)
    {
        var ids = new HashSet<int>();
        foreach (var row in table)
            if (!ids.Add(row.GetInt(column)))
                throw row.MakeError($"{column} {row.GetInt(column)} is used twice.");
        return ids;
    }

    /// <summary>The cell lists ids, separated by spaces.</summary>
    private static int[] ReadUnlocks(RawTableRow row, HashSet<int> ids) =>
    [
        .. (row.RawValue("Unlocks")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []).Select(text =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var id)
                ? Existing(row, "Unlocks", id, ids)
                : throw row.MakeError($"Unlocks holds '{text}', which is not a number.")),
    ];

    /// <summary>
    /// Gives the id back unchanged, so that the check can stand inside an initializer or a Select.
    /// </summary>
    private static int Existing(RawTableRow row, string column, int id, HashSet<int> ids) =>
        ids.Contains(id) ? id : throw row.MakeError($"{column} names {id}, which the level does not have.");

    /// <param name="Steps">Shared by all the level's buildings.</param>
    private sealed record LevelFile(
        int Id,
        LevelType LevelType,
        string SceneName,
        float LevelMultiplier,
        BuildingStepSpec[] Steps,
        QuartersModel[] Quarters,
        CharacterModel[] Characters);

    /// <summary>
    /// One set for each kind of id, because the kinds are numbered separately: quarter 3 and
    /// building 3 may both exist.
    /// </summary>
    private sealed record Ids(HashSet<int> Quarters, HashSet<int> Buildings, HashSet<int> Upgrades);
}
