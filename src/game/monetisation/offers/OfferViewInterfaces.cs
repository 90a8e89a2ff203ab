/*
 * Lets controllers and systems drive an offer's view without knowing its class.
 */
namespace Modules;

/// <summary>A view that looks different once its event has been taken.</summary>
public interface IOfferWithStateView : IEcsComponent
{
    void SetOfferActiveState(bool isActive);
}

public interface IOfferWithTimerView : IEcsComponent
{
    /// <summary>
    /// A maxSec of 0 must be accepted: the badge factory passes 0 and 0 to clear the timer.
    /// </summary>
    void UpdateTimer(float currentSec, float maxSec);
}

public interface IScreenBadgeView
{
    void SetIcon(Sprite sprite);

    void SetTitleTerm(string? term);

    void SetViewOrder(int order);

    void SetExtraText(string? text);
}

public interface IOfferObjectPopupView : IEcsComponent
{
    void SetOverlayVisibility(bool isVisible);

    void SetPriceEnough(bool isEnough);
}
