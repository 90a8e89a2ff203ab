namespace Models;

/// <summary>The balances of a player whose profile has none.</summary>
public sealed record PlayerModel(long Soft, long Hard);
