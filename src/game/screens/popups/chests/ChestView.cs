/*
 * Runs the stage through its steps at the caller's bidding: ResetUI lifts the chest to the top
 * pin, SetChestClosedState shows it closed, MoveChest drops it, and SetChestOpenState swaps it for
 * the opened view. The view doesn't advance by itself; it raises an event when a button is clicked
 * and leaves the next step to the listener. The chest's own look is a separate ChestVisualView,
 * which may be absent.
 */
namespace Views;

/// <summary>The stage on which a chest drops open and deals its rewards as cards.</summary>
public sealed class ChestView : UIWindow
{
    public event Action? OnClickOpenChest;

    public event Action? OnClickCollect;

    public override bool IsModalWindow => true;

    public required Button OpenChestButton { get; init; }

    public required Button CollectButton { get; init; }

    public required UiView ClosedView { get; init; }

    public required UiView OpenedView { get; init; }

    public required UiRect ChestTransform { get; init; }

    /// <summary>Lays the cards out.</summary>
    public required UiRect Container { get; init; }

    public required UiRect CardSpawnPoint { get; init; }

    public required UiRect TopChestPin { get; init; }

    public required UiRect ChestBottomPin { get; init; }

    /// <summary>Seconds from the top pin to the bottom one.</summary>
    public required float DropDuration { get; init; }

    public required Label ChestName { get; init; }

    public required SceneObject GlowContainer { get; init; }

    public SceneObject? Vfx { get; private set; }

    public ChestVisualView? Chest { get; private set; }

    public void SetChestPrefab(ChestVisualView? chest) => Chest = chest;

    /// <summary>
    /// Null only clears the reference. Otherwise the glow is moved under its container and its
    /// local position and rotation are zeroed, so that it sits exactly on the container wherever it
    /// was before.
    /// </summary>
    public void SetChestGlow(SceneObject? glow)
    {
        Vfx = glow;
        if (glow is null)
            return;

        glow.SetParent(GlowContainer);
        glow.Transform.LocalPosition = Vector3.Zero;
        glow.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Also brings back the glow container, which MoveChest hides.
    /// </summary>
    public void SetChestClosedState()
    {
        GlowContainer.SetActive(true);
        ClosedView.Show();
        OpenedView.Hide();
        Chest?.SetOpen(false);
        SetCollectButtonState(false);
    }

    /// <summary>
    /// Leaves the collect button as it is; it appears only through SetCollectButtonState(true).
    /// </summary>
    public void SetChestOpenState()
    {
        ClosedView.Hide();
        OpenedView.Show();
        Chest?.SetOpen(true);
    }

    public void SetCollectButtonState(bool isShown) => CollectButton.Object.SetActive(isShown);

    public void SetChestName(string name) => ChestName.Text = name;

    public Promise MoveChest()
    {
        var moved = new PromiseSource();
        GlowContainer.SetActive(false);
        // The promise hangs on the end of the tween's life rather than on arrival at the pin, so a
        // waiting caller can't take its completion as proof that the chest landed.
        ChestTransform.Transform.TweenPosition(ChestBottomPin.Transform.Position, DropDuration).OnKill(() => moved.Complete());
        return moved.Promise;
    }

    public void ResetUI()
    {
        // Stops a running drop first; otherwise it would go on pulling the chest away from the top
        // pin set next.
        Tween.KillAll(ChestTransform.Transform);
        ChestTransform.Transform.Position = TopChestPin.Transform.Position;
        OpenChestButton.Interactable = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CollectButton.Clicked += () => OnClickCollect?.Invoke();
        OpenChestButton.Clicked += () =>
        {
            OnClickOpenChest?.Invoke();
            // One press is enough: the button stays off until ResetUI turns it on again.
            OpenChestButton.Interactable = false;
        };
    }
}

/// <summary>
/// After SetOpen exactly one of the two objects is active; before the first call both stay as they
/// were built.
/// </summary>
public sealed class ChestVisualView(SceneObject closed, SceneObject open) : UiBehaviour
{
    public void SetOpen(bool isOpen)
    {
        closed.SetActive(!isOpen);
        open.SetActive(isOpen);
    }
}
