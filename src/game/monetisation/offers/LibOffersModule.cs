/*
 * Binds the shared offer controllers for a mission and registers the systems that refresh the
 * timer and state views.
 */
namespace Modules.Shared.LibOffers;

public sealed class LibOffersModule() : ModuleInstaller(ModuleScope.Mission)
{
    protected override Type[] Systems => [typeof(OfferWithTimerViewSystem), typeof(OfferWithStateViewSystem)];

    public override void Bind(DiContainer container)
    {
        container.Bind<OfferViewController>();
        container.Bind<OfferController>().AsInterfaces();
    }
}
