namespace Modules;

/// <summary>Makes the view of one kind of offer and ties it to the offer's entity, whose end disposes it.</summary>
public abstract class OfferFactory<TModel, TView> : IOfferFactory
    where TModel : IOfferModel
    where TView : Behaviour, IDisposable
{
    public Type ModelType => typeof(TModel);

    public Promise InitializeOffer(VisualsEntity entity)
    {
        var id = entity.id.Value;
        return InitializeOffer(entity, (TModel)entity.offerModel.Value).Then(view =>
        {
            if (view is not { IsDestroyed: false })
                return;

            if (IsAlive(entity, id))
                Attach(view, entity);
            else
                view.Dispose();
        });
    }

    /// <summary>Entity objects are reused, so after any wait only the id tells whether it is still the same offer.</summary>
    protected static bool IsAlive(VisualsEntity entity, int id) =>
        entity is { IsEnabled: true, isCleanup: false } && entity.id.Value == id;

    /// <returns>Null leaves the offer without a view, to expire unseen.</returns>
    protected abstract Promise<TView?> InitializeOffer(VisualsEntity entity, TModel model);

    private static void Attach(TView view, VisualsEntity entity)
    {
        entity.AddOfferView(view.Object);
        foreach (var component in view.Object.GetAll<IEcsComponent>())
            component.AddToEntity(entity);
        entity.Destroying += _ =>
        {
            if (!view.IsDestroyed)
                view.Dispose();
        };
    }
}
