namespace Models.RewardNotices;

/// <param name="AdBoosterViewCount">Videos watched in the current run of the booster.</param>
public sealed record AdsBoosterNoticeRewardModel(int AdBoosterViewCount, int Multiplier, float DurationInSec);

/// <param name="SummaryBonus">The offline income with the multiplier applied.</param>
public sealed record WelcomeBackNoticeRewardModel(BigInteger SummaryBonus, int Multiplier);
