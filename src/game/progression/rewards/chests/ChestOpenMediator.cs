/*
 * Plays a chest's opening in stages: DisplayChest loads the art and shows the closed chest,
 * OpenChest spawns and deals the reward cards, and Close recycles them and hides the window. The
 * first two run their steps in turn through RunSteps and share the stored rewards, the spawned
 * cards and the view. Close advances _showing, so steps and loads that captured an older number do
 * nothing. OpenChest deals the rewards that DisplayChest stored, so DisplayChest has to come
 * first.
 */
namespace Controllers.Game;

/// <summary>
/// Stages the opening of a chest. Its rewards are already granted, so whatever fails here, the player can collect.
/// </summary>
public sealed class ChestOpenMediator(ViewContainer<ChestView> window, RewardItemViewFactory cardFactory, IAssetProvider assets)
    : IDisposable
{
    private const int MaxCards = 9;
    private const float DealInterval = 0.15f;
    private const float FlightSeconds = 0.4f;
    private const float GrowSeconds = 0.25f;
    private const float PinStartScale = 0.25f;
    private const float PunchDegrees = 720;

    // Ten swings that die away, each as far to one side as to the other, ending where the card began.
    private const int PunchSwings = 10;

    private readonly List<RewardItemView> _cards = [];
    private IReadOnlyList<IReward> _rewards = [];

    // Counts chests, so that the steps of one that was closed midway do not touch the next.
    private int _showing;

    private ChestView View => window.Get();

    public void DisplayChest(IReadOnlyList<IReward> rewards, string viewId, string term)
    {
        _rewards = rewards;
        View.SetChestName(Localization.Get(term));
        // The art comes before the window so that the chest is in place when it shows; if a load
        // fails, the window still opens.
        RunSteps(
            () => Load<Template>(ChestAssets.Glow(viewId), glow => View.SetChestGlow(glow.InstantiateObject())),
            () => Load<Template<ChestVisualView>>(viewId, PlaceChest),
            () =>
            {
                View.SetChestClosedState();
                View.ResetUI();
                return View.ShowAsync(UIShowFlags.BringToFront);
            });
    }

    public void OpenChest()
    {
        // Equal ranks are ordered by type name. The limit applies before SpawnCard passes over
        // rewards without a card, so nine rewards may give fewer than nine cards.
        var shown = _rewards.OrderBy(DisplayOrder).ThenBy(reward => reward.GetType().Name, StringComparer.Ordinal).Take(MaxCards);
        // The number of cards is not known while this list is built, so there is a deal step for
        // each possible index. The final delay reads _cards.Count only when its turn comes: 4
        // cards wait another 0.6 seconds before collecting is enabled.
        RunSteps(
        [
            View.MoveChest,
            Step(View.SetChestOpenState),
            .. shown.Select(reward => (Func<Promise>)(() => SpawnCard(reward))),
            Step(View.Container.RebuildLayout),
            () => PromiseEx.DelayFrames(1),
            .. Enumerable.Range(0, MaxCards).Select(index => (Func<Promise>)(() => Deal(index))),
            () => PromiseEx.Delay(_cards.Count * DealInterval),
            Step(() => View.SetCollectButtonState(true)),
        ]);
    }

    public void Close()
    {
        // Advanced first, so that steps still in line find their number stale.
        _showing++;
        foreach (var card in _cards.Where(card => !card.IsDestroyed))
        {
            card.Cleanup();
            card.Recycle();
        }

        _cards.Clear();
        if (!window.HasValue)
            return;

        View.Chest?.Recycle();
        View.Vfx?.Destroy();
        View.SetChestPrefab(null);
        View.SetChestGlow(null);
        View.Hide(false).Done();
    }

    public void Dispose() => Close();

    private static int DisplayOrder(IReward reward) => reward switch
    {
        HardCurrencyReward => 10,
        SoftCurrencyReward => 30,
        BigSoftCurrencyReward => 40,
        _ => 100,
    };

    private static Func<Promise> Step(Action action) => () => Promise.Completed.Then(action);

    /// <summary>Runs steps in turn until the chest is closed; one that fails is logged and passed over.</summary>
    private void RunSteps(params IEnumerable<Func<Promise>> steps)
    {
        // Compared as each step starts. A step already running is not stopped, which is why Load
        // makes the same check when its asset arrives.
        var showing = _showing;
        Promise.Sequence(steps.Select(step => (Func<Promise>)(() =>
            showing == _showing ? Promise.Try(step).Catch(Log.Exception) : Promise.Completed))).Done();
    }

    private Promise Load<T>(string address, Action<T> use) where T : class
    {
        var showing = _showing;
        return assets.Load<T>(address, AssetCategory.Persistent).Then(asset =>
        {
            if (showing == _showing)
                use(asset);
        });
    }

    private void PlaceChest(Template<ChestVisualView> template)
    {
        var chest = template.Spawn(View.ChestTransform.Object);
        chest.UiRect.AnchoredPosition = Vector2.Zero;
        View.SetChestPrefab(chest);
    }

    private Promise SpawnCard(IReward reward)
    {
        // Such a reward is announced by its own notice once the chest is collected.
        if (reward is not (HardCurrencyReward or SoftCurrencyReward))
        {
            Log.Info($"No visual representation for type {reward.GetType().Name}");
            return Promise.Completed;
        }

        return cardFactory.GetRewardCard(reward, View.Container, scale: 1).Then(card =>
        {
            _cards.Add(card);
            card.Object.SiblingIndex = View.Container.Object.Children.Count - 1;
            card.SetCardCountAvailability(false);
            card.SetCardCountVisibility(false);
            card.SetPinState(false);
            card.CardPinTransform.Transform.LocalScale = new Vector3(PinStartScale);
            // Comes last, so a failed load leaves a card that is already listed and still gets
            // dealt.
            return Load<Template>(ChestAssets.CardFlash, card.AddParticlePrefabOnVisible);
        });
    }

    private Promise Deal(int index)
    {
        if (index >= _cards.Count)
            return Promise.Completed;

        var card = _cards[index];
        var pin = card.CardPinTransform.Transform;
        card.SetPinState(true);
        card.IsFlipped = true;
        // Only the pin jumps to the spawn point; the card keeps its place in the layout, so a
        // flight to local zero ends there.
        pin.Position = View.CardSpawnPoint.Transform.Position;
        // Each swing is applied to this fixed rotation, so turns do not add up and a zero offset
        // restores it.
        var upright = pin.LocalRotation;
        Tween.Punch(() => Vector3.Zero, turn => pin.LocalRotation = upright * Maths.Euler(turn.X, turn.Y, turn.Z),
                new Vector3(0, 0, PunchDegrees), FlightSeconds, PunchSwings)
            .SetTarget(pin);
        pin.TweenScale(1, GrowSeconds).SetEase(Ease.InOutExpo);
        pin.TweenLocalPosition(Vector3.Zero, FlightSeconds).SetEase(Ease.InCubic).OnComplete(() => Reveal(card));
        // The next card starts after 0.15 seconds, while this one is still in its 0.4 second
        // flight.
        return PromiseEx.Delay(DealInterval);
    }

    private static void Reveal(RewardItemView card)
    {
        // The card may be gone by the time its flight ends.
        if (card.IsDestroyed)
            return;

        card.SetCardCountVisibility(true);
        card.TrySpawnParticlePrefab();
        card.IsFlipped = false;
    }
}
