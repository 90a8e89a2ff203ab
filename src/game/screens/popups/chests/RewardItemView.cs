/*
 * Holds one reward card on a pin, with a card back, a count and optional particles. The caller
 * hands over the card view and a particle template, which are only remembered until needed.
 * Cleanup returns the slot to an empty state for its next use.
 */
namespace Views;

public interface IDisplayItemView
{
    bool IsFlipped { set; }
}

/// <summary>A slot among a chest's rewards. The card itself hangs on the pin, which flies into the slot.</summary>
public sealed class RewardItemView(UiRect pin, SceneObject cardBack, Label cardCount) : UiBehaviour, IDisplayItemView
{
    private bool _isCardCountAvailable;
    private Behaviour? _itemView;
    private Template? _particleTemplate;
    private SceneObject? _particles;

    public UiRect CardPinTransform => pin;

    public bool IsFlipped
    {
        set => cardBack.SetActive(value);
    }

    public void SetItemView(Behaviour? itemView) => _itemView = itemView;

    public void SetPinState(bool isShown) => pin.Object.SetActive(isShown);

    public void AddParticlePrefabOnVisible(Template? template) => _particleTemplate = template;

    /// <summary>
    /// Hangs the particles on the pin, so they move with the card; without a template nothing is
    /// spawned.
    /// </summary>
    public void TrySpawnParticlePrefab() => _particles = _particleTemplate?.InstantiateObject(pin.Object);

    /// <summary>
    /// Takes effect at the next SetCardCountVisibility, which shows the count only if both flags
    /// are true.
    /// </summary>
    public void SetCardCountAvailability(bool isAvailable) => _isCardCountAvailable = isAvailable;

    public void SetCardCountVisibility(bool isVisible) => cardCount.Object.SetActive(isVisible && _isCardCountAvailable);

    public void SetCardCount(int count) => cardCount.Text = $"x{count}";

    /// <summary>Empties the slot before it goes back to its pool.</summary>
    public void Cleanup()
    {
        Tween.KillAll(pin.Transform);
        pin.Transform.LocalRotation = Quaternion.Identity;
        // The card is taken off the pin before it is recycled, so it doesn't stay a child of this
        // slot while another one may use it.
        _itemView?.Object.SetParent(null);
        _itemView?.Recycle();
        _particles?.Destroy();
        (_itemView, _particles, _particleTemplate) = (null, null, null);
    }
}
