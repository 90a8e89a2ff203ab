namespace Ecs.Systems.Game.Packs;

/// <summary>
/// Holds a place in the "Logic" group for timed pack offers. Packs are sold without a time limit, so it has no work.
/// </summary>
public abstract class PackOfferSystem : IInitializeSystem, IExecuteSystem
{
    public void Initialize() { }

    public void Execute() => CheckRemoveOffer();

    private static void CheckRemoveOffer() { }
}

public sealed class PackOfferUpdateSystem : PackOfferSystem;

public sealed class PackOfferUpdateAvailableSystem : PackOfferSystem;

public sealed class CreateStarterPackOfferSystem : PackOfferSystem;
