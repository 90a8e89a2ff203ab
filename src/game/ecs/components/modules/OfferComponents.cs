namespace Modules.Shared.LibOffers.Internal.Components;

/// <summary>Offers may be shown; event channels are paused without it.</summary>
[Game, Unique]
public sealed class OffersAvailableComponent : IComponent;

[Visuals]
public sealed class OfferModelComponent : ValueComponent<IOfferModel>;

[Visuals]
public sealed class OfferTimerComponent : IComponent
{
    public float Current;
    public float Max;
}

[Visuals]
public sealed class OfferViewComponent : ValueComponent<SceneObject>;
