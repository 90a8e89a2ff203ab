namespace Views;

public interface IQuarterStatusView : IEcsComponent, IEcsComponentDispose
{
    void SetVisibility(bool isVisible);

    void UpdatePrice();

    void SetSufficiency(bool isEnough);

    /// <param name="func">Gives the price label; asked again whenever the language changes.</param>
    void SetLocalizationFunc(Func<Promise<string>> func);
}
