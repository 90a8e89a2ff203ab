namespace Modules;

/// <summary>Puts the offer on the flight path; the systems that move views along splines do the rest.</summary>
public sealed class OfferFlyingObjectFactory(OfferFlyingObjectRootView root, ModelsCacheService models)
    : OfferFactory<FlyingObjectOfferModel, OfferFlyingObjectView>
{
    protected override Promise<OfferFlyingObjectView?> InitializeOffer(VisualsEntity entity, FlyingObjectOfferModel model)
    {
        entity.AddSpline(root.Spline);
        entity.AddSplinePosition(root.StartPosRange.GetRandom());
        entity.AddMovementSpeed(1f / root.FlyingTimeSec);

        var view = models.GetOfferTemplate<OfferFlyingObjectView>(model.OfferPrefab).Spawn(root.Root.Object);
        entity.AddTransform(view.Transform);
        view.Transform.Position = root.Spline.GetPoint(entity.splinePosition.Value);
        return Promise.FromResult<OfferFlyingObjectView?>(view);
    }
}
