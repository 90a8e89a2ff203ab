/*
 * Tests the rules of entities, groups, collectors and matchers on a small generated-style context,
 * with a new ToyContext for each test. Changing a component on an entity updates the groups that
 * match it, and these tell their handlers and the collectors. The tests watch what handlers see in
 * the middle of such a change, what happens to objects that are used again, and which calls throw.
 */
namespace Mosslight.Entities.Tests;

public sealed class EntityTests
{
    private readonly ToyContext _context = new();

    [Fact]
    public void A_replacement_shows_both_components_intact_even_when_a_handler_creates_another()
    {
        var entity = _context.CreateEntity();
        var bystander = _context.CreateEntity();
        entity.AddHealth(1);
        List<string> seen = [];
        var group = _context.GetGroup(ToyMatcher.Health.NoneOf(ToyMatcher.Frozen));
        // Frozen before the handlers are attached, which keeps the bystander out of the group.
        // Otherwise the change in Note would raise the same events again without end.
        bystander.isFrozen = true;
        group.EntityRemoved += (_, component) => Note($"removed {Points(component)}");
        group.EntityAdded += (_, component) => Note($"added {Points(component)}");
        group.EntityUpdated += (_, previous, current) => Note($"updated {Points(previous)} to {Points(current)}");

        entity.ReplaceHealth(2);

        Assert.Equal(["removed 1", "added 2", "updated 1 to 2"], seen);

        static int Points(IComponent component) => ((HealthComponent)component).Points;

        // Asks for a new component while the event is still being handed out. If the replaced
        // component were reused too early, a later handler would see 99 points instead of 1.
        void Note(string text)
        {
            seen.Add(text);
            bystander.ReplaceHealth(99);
        }
    }

    [Fact]
    public void Handlers_see_every_group_up_to_date_and_may_change_the_entity()
    {
        var first = _context.GetGroup(ToyMatcher.Health);
        var second = _context.GetGroup(ToyMatcher.AnyOf(ToyMatcher.Health, ToyMatcher.Speed));
        var hits = _context.Collect(ToyMatcher.Hit.Added());
        // Counts as a hit only if the second group already holds the entity while the first is
        // still telling its handlers. The collector made after this line must still get its event,
        // although the handler has changed the entity by then.
        first.EntityAdded += (added, _) => added.wasHit = second.Contains(added);
        var later = _context.Collect(second.Matcher.Added());

        _context.CreateEntity().AddHealth(1);

        Assert.Equal((1, 1), (hits.Count, later.Count));
    }

    [Fact]
    public void Destruction_is_announced_with_the_components_there_and_a_reused_object_starts_clean()
    {
        var entity = _context.CreateEntity();
        entity.AddHealth(7);
        List<int> announced = [];
        _context.EntityDestroying += doomed => announced.Add(doomed.health.Points);
        // The minus sign tells this handler from that of the context. It belongs to one life of
        // the entity, so the second destruction adds only 8.
        entity.Destroying += _ => announced.Add(-entity.health.Points);

        entity.Destroy();
        var reused = _context.CreateEntity();
        Assert.Same(entity, reused);
        // The object is the same but the index moves on from 0 to 1, which tells its two lives
        // apart.
        Assert.Equal((1, false), (reused.CreationIndex, reused.hasHealth));
        reused.AddHealth(8);
        reused.Destroy();

        Assert.Equal([7, -7, 8], announced);
    }

    [Fact]
    public void Misuse_is_reported()
    {
        var entity = _context.CreateEntity();
        entity.AddHealth(1);
        entity.Retain(this);
        // No entity is created after this one is destroyed, so the object is not reused and the
        // calls on it below really meet a dead entity.
        var destroyed = _context.CreateEntity();
        destroyed.Destroy();
        Action[] misuses =
        [
            () => entity.AddHealth(2), entity.RemoveSpeed, () => _ = entity.speed,
            () => entity.Retain(this), () => entity.Release(_context),
            () => destroyed.ReplaceHealth(1), () => destroyed.isFrozen = true, destroyed.Destroy,
            () => _ = _context.score, _context.RemoveScore,
            () => ToyMatcher.AllOf(ToyMatcher.AllOf(ToyMatcher.Health, ToyMatcher.Speed)),
        ];

        Assert.All(misuses, misuse => Assert.Throws<EntityException>(misuse));
    }

    /// <summary>
    /// The order of the components makes no difference to the condition, but AllOf and AnyOf over
    /// the same components do not share a group.
    /// </summary>
    [Fact]
    public void Matchers_with_the_same_condition_share_a_group()
    {
        var both = _context.GetGroup(ToyMatcher.AllOf(ToyMatcher.Health, ToyMatcher.Speed));

        Assert.Same(both, _context.GetGroup(ToyMatcher.AllOf(ToyMatcher.Speed, ToyMatcher.Health)));
        Assert.NotSame(both, _context.GetGroup(ToyMatcher.AnyOf(ToyMatcher.Health, ToyMatcher.Speed)));
        Assert.Equal("AllOf(Health).NoneOf(Frozen)", ToyMatcher.Health.NoneOf(ToyMatcher.Frozen).ToString());
    }

    [Fact]
    public void A_unique_component_has_one_holder_that_goes_with_it()
    {
        _context.ReplaceScore(1);
        _context.ReplaceScore(2);
        _context.isGameOver = true;
        _context.isGameOver = true;
        // One entity holds the score and one the flag: replacing the score or setting the flag
        // twice creates no more.
        Assert.Equal((2, 2), (_context.Count, _context.score.Value));

        Assert.Equal(
            "Could not set Score!\nToy already has an entity with Mosslight.Entities.Tests.ScoreComponent!\n" +
            "You should check if the context already has a scoreEntity before setting it or use context.ReplaceScore().",
            Assert.Throws<EntityException>(() => _context.SetScore(3)).Message);

        // The extra component does not keep the entity alive, since removing the score destroys
        // its holder with all that is on it.
        _context.scoreEntity!.AddHealth(1);
        _context.RemoveScore();
        _context.isGameOver = false;
        Assert.Equal(0, _context.Count);
    }

    [Fact]
    public void Replacing_components_and_switching_flags_allocates_nothing_once_warm()
    {
        var entity = _context.CreateEntity();
        var collector = _context.Collect(ToyMatcher.Health.Added(), ToyMatcher.Health.NoneOf(ToyMatcher.Frozen).Removed());
        // The first round may allocate, for example while collections grow. Only the second one is
        // measured.
        Churn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Churn()
        {
            // The flag changes at each turn, so the entity keeps leaving and rejoining the NoneOf
            // group. Clearing the collector each time lets it collect the entity afresh.
            for (var i = 0; i < 100; i++)
            {
                entity.ReplaceHealth(i);
                entity.isFrozen = i % 2 == 0;
                _context.ReplaceScore(i);
                collector.Clear();
            }
        }
    }
}
