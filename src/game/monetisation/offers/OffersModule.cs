/*
 * Binds three factories that OfferController receives through IOfferFactory, and registers the
 * systems for object popups.
 */
namespace Modules.Offers;

public sealed class OffersModule() : ModuleInstaller(ModuleScope.Mission)
{
    protected override Type[] Systems => [typeof(ObjectPopupVisibilitySystem), typeof(ObjectPopupAdsSystem)];

    public override void Bind(DiContainer container)
    {
        container.Bind<OfferScreenBadgeFactory>().AsInterfaces();
        container.Bind<OfferFlyingObjectFactory>().AsInterfaces();
        container.Bind<OfferBuildingPopupFactory>().AsInterfaces();
    }
}
