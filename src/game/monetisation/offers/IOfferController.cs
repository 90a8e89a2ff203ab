namespace Modules;

public interface IOfferController
{
    /// <summary>Shows an offer for the entity for as long as it lives. The result is null when no offer came of it.</summary>
    Promise<VisualsEntity?> CreateOffer(GameEntity logic, IOfferModel model);
}

public interface IOfferFactory
{
    Type ModelType { get; }

    Promise InitializeOffer(VisualsEntity entity);
}

/// <summary>Taps on an offer go to the first bound handler that accepts it.</summary>
public interface IOfferClickHandler
{
    bool CanHandleClick(GameEntity logic, IOfferModel model);

    void DoOfferClick(GameEntity logic, IOfferModel model);
}
