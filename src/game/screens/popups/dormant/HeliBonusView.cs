/*
 * Stays hidden from creation until InitFlight places and shows it, then raises OnClick as soon as
 * the pointer goes down on it.
 */
namespace Views;

public sealed class HeliBonusView(ParticleSystem? fxOnClick = null, SceneObject? premiumFx = null)
    : UiBehaviour, IPointerDownHandler
{
    public event Action? OnClick;

    public void InitFlight(Vector3 startPosition)
    {
        UiRect.AnchoredPosition = startPosition.AsVector2();
        Object.SetActive(true);
    }

    public void SetPremium(bool isPremium) => premiumFx?.SetActive(isPremium);

    public void PlayClickEffects()
    {
        // The effect is moved to the helicopter first, so that it plays where the click found it.
        fxOnClick?.Transform.Position = Transform.Position;
        fxOnClick?.Play();
    }

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnCreated() => Object.SetActive(false);
}
