/*
 * Describes a split test: its active flag, its optional start and end in UTC, and its weighted
 * groups. Dates are stored as ticks and converted on each read, and their texts use the invariant
 * culture, so they don't vary with the device's language.
 */
using System.Globalization;
using LibCore.Tables;

namespace Models;

public sealed class SplitTestModel
{
    public string Id { get; init; } = "";

    public bool IsActive { get; init; }

    public required TestGroupModel[] TestGroupModels { get; init; }

    /// <summary>0 or less means no date, here and in <see cref="EndTicksUTC"/>.</summary>
    public long StartTicksUTC { get; init; }

    public long EndTicksUTC { get; init; }

    public DateTime? StartDate => ToDate(StartTicksUTC);

    public DateTime? EndDate => ToDate(EndTicksUTC);

    public string? StartDateText => StartDate?.ToString(CultureInfo.InvariantCulture);

    public string? EndDateText => EndDate?.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => $"[{Id} active={IsActive}]";

    private static DateTime? ToDate(long ticks) => ticks > 0 ? new DateTime(ticks, DateTimeKind.Utc) : null;
}

public sealed class TestGroupModel
{
    public string GroupId { get; set; } = "";

    public float Weight { get; set; }

    /// <summary>
    /// Both cells are read before either property is set, so a failed read leaves the group as it
    /// was.
    /// </summary>
    public void ImportBasicParameters(RawTableRow row) => (GroupId, Weight) = (row.GetString("GroupId"), row.GetFloat("Weight"));
}
