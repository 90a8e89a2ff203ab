/*
 * Checks how a template hands out copies, takes them back and destroys them. Tests spawn cards,
 * recycle some, and then spawn again to see by identity which copy the pool held. Where
 * destruction is expected, the engine is stepped before the flag is read.
 */
using EngineSupport.Pool;

namespace EngineSupport.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Template<Card> _cards = new("Card", () => new SceneObject().Add<Card>());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_recycled_copy_is_handed_out_again_as_the_last_child()
    {
        var list = new SceneObject();
        var (first, second) = (_cards.Spawn(list), _cards.Spawn(list));

        first.Recycle();
        Assert.False(first.Object.ActiveSelf);

        Assert.Same(first, _cards.Spawn(list, Vector3.One));
        // The reused copy started as the first child and now follows the second.
        Assert.Equal([second.Object, first.Object], list.Children);
        Assert.Equal((true, Vector3.One), (first.Object.ActiveSelf, first.Transform.LocalPosition));
        Assert.Equal("spawn spawn despawn spawn ", first.Calls);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_second_recycle_is_refused_even_while_the_first_is_pending(float delay)
    {
        var card = _cards.Spawn();

        card.Recycle(delay);
        card.Recycle();

        Assert.Contains("previously recycled", Assert.Single(_engine.Log.TakeErrors()));
        Assert.Equal(delay > 0, card.Object.ActiveSelf);
        // Passes the one second delay, so the pending recycle has happened in both cases.
        _engine.Run(1.1);
        Assert.Same(card, _cards.Spawn());
        // The refused recycle must not have pooled the card twice, or this spawn would return it
        // again.
        Assert.NotSame(card, _cards.Spawn());
    }

    [Fact]
    public void Clear_pools_what_was_handed_out_as_an_object_and_destroys_the_rest()
    {
        var list = new SceneObject();
        // The same template used through its untyped base hands out an object, which Clear pools;
        // the typed copy and the stranger are destroyed.
        SceneObject[] children = [((Template)_cards).Spawn(list), _cards.Spawn(list).Object, new("Stranger", list)];

        list.Clear();
        _engine.Step();

        Assert.Empty(list.Children);
        Assert.Equal([false, true, true], children.Select(child => child.IsDestroyed));
    }

    [Fact]
    public void Only_persistent_copies_outlive_their_scene()
    {
        var (local, persistent) = (_cards.Spawn(), _cards.Spawn(PoolParams.DoNotDestroyOnLoad));
        persistent.Recycle(poolParams: PoolParams.ClearParent);
        local.Recycle();
        SceneManager.Register("Next", _ => { });

        SceneManager.Load("Next");
        _engine.Step(2);

        Assert.Same(persistent, _cards.Spawn());
        // The local copy was pooled too but went with its scene, so the pool must pass over it.
        Assert.False(_cards.Spawn().IsDestroyed);
    }

    [Fact]
    public void Removing_a_pool_destroys_its_copies_only()
    {
        var other = new Template("Other", () => new SceneObject()).Spawn();
        var (spawned, pooled) = (_cards.Spawn(), _cards.Spawn());
        pooled.Recycle();

        _cards.RemovePool();
        _engine.Step();

        // RemovePool reaches the copy still in use as well as the pooled one.
        Assert.Equal((true, true, false), (spawned.IsDestroyed, pooled.IsDestroyed, other.IsDestroyed));
    }

    private sealed class Card : Behaviour, IPoolable
    {
        public string Calls { get; private set; } = "";

        public void OnSpawn() => Calls += "spawn ";

        public void OnDespawn() => Calls += "despawn ";
    }
}
