namespace Mosslight.Harness.Bot;

/// <param name="Cost">The coins that must be in the wallet.</param>
internal abstract record Purchase(double Cost)
{
    /// <summary>The income per second that it adds, for the purchases that are made for that.</summary>
    public double Gain { get; init; }

    /// <summary>Seconds until it has earned its cost.</summary>
    public double Payback => Cost / Gain;
}

internal sealed record StartBuilding(GameEntity Building, double Cost) : Purchase(Cost);

internal sealed record OpenQuarter(GameEntity Quarter, double Cost) : Purchase(Cost);

internal sealed record RaiseBuilding(GameEntity Building, int Level, double Cost) : Purchase(Cost);

internal sealed record BuyHyperUpgrade(int Id, double Cost) : Purchase(Cost);

internal sealed record BuyWalkerUpgrade(Button Button, double Cost) : Purchase(Cost);
