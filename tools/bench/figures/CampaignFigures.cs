/*
 * Lets CampaignBot play a new headless game to its end and turns the level reports into figures.
 * Each level's minutes are handed out as soon as it is finished, the totals after the last one.
 */
using Mosslight.Harness;
using Mosslight.Harness.Bot;

namespace Mosslight.Bench.Figures;

/// <summary>How long the campaign takes an attentive player who spends nothing but coins, in game time.</summary>
public sealed class CampaignFigures : ISubject
{
    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.Start();
        game.FrameTime = 1f / 30;

        var reports = new List<LevelReport>();
        foreach (var report in new CampaignBot(game).PlayCampaign())
        {
            reports.Add(report);
            yield return new Figure($"level_{report.LevelId}_minutes", report.Minutes);
        }

        yield return new Figure("campaign_hours", reports.Sum(report => report.Minutes) / 60);
        // The list cannot be empty, as PlayCampaign reports a level before it asks whether that
        // was the last.
        yield return new Figure("first_income_seconds", reports[0].FirstIncomeSeconds);
        yield return new Figure("longest_wait_seconds", reports.Max(report => report.LongestWaitSeconds));
    }
}
