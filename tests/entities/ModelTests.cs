/*
 * Runs random sequences of changes on a ToyContext and on a plain model side by side. World.Apply
 * makes each change in both, and AssertAgreement then compares entities, groups and collectors
 * after every step. The model keeps a set of component indices for each living entity and derives
 * group members from it, while Change works out which events each collector should have seen.
 */
using CsCheck;

namespace Mosslight.Entities.Tests;

/// <summary>Plays random changes against a model that recomputes everything from scratch.</summary>
public sealed class ModelTests
{
    private const int Health = ToyComponentsLookup.Health;
    private const int Speed = ToyComponentsLookup.Speed;
    private const int Frozen = ToyComponentsLookup.Frozen;

    private static readonly int[] Indices = [Health, Speed, Frozen];

    /// <summary>
    /// Each matcher is paired with the same condition written out by hand, so an error in the
    /// matcher cannot hide in the expected result.
    /// </summary>
    private static readonly (Matcher<ToyEntity> Matcher, Func<HashSet<int>, bool> Accepts)[] Conditions =
    [
        (ToyMatcher.Health, has => has.Contains(Health)),
        (ToyMatcher.AllOf(Health, Speed), has => has.Contains(Health) && has.Contains(Speed)),
        (ToyMatcher.AnyOf(Speed, Frozen), has => has.Contains(Speed) || has.Contains(Frozen)),
        (ToyMatcher.Speed.NoneOf(Frozen), has => has.Contains(Speed) && !has.Contains(Frozen)),
        (ToyMatcher.Frozen.NoneOf(Speed), has => has.Contains(Frozen) && !has.Contains(Speed)),
    ];

    private enum Step
    {
        Create,
        Put,
        Remove,
        Destroy,
        Watch,
        Clear,
    }

    [Fact]
    public void Groups_and_collectors_agree_with_a_naive_model()
    {
        // Adds four entries to the six steps, so Put has 4 chances in 10 and Create 2, against 1
        // for each other step. Without this, few entities would live long enough to gather
        // components.
        Step[] weighted = [.. Enum.GetValues<Step>(), Step.Create, Step.Put, Step.Put, Step.Put];
        var kinds = Gen.Int[0, weighted.Length - 1].Select(position => weighted[position]);

        Gen.Select(kinds, Gen.Int[0, 99], Gen.Int[0, 2]).Array[1, 200].Sample(steps =>
        {
            var world = new World();
            foreach (var (step, pick, variant) in steps)
            {
                world.Apply(step, pick, variant);
                world.AssertAgreement();
            }
        }, iter: 500, threads: 1);
    }

    /// <summary>
    /// Expected holds creation numbers in the order in which the collector should have first met
    /// them since it was last cleared.
    /// </summary>
    private sealed record Watcher(int Condition, GroupEvent Event, IGroup<ToyEntity> Group, Collector<ToyEntity> Collector)
    {
        public List<int> Expected { get; } = [];
    }

    private sealed class World
    {
        private readonly ToyContext _context = new();
        /// <summary>
        /// Stays in order of creation, because entities are added at the end and RemoveAt keeps the
        /// order of the rest.
        /// </summary>
        private readonly List<(int Number, ToyEntity Entity, HashSet<int> Has)> _alive = [];
        private readonly List<Watcher> _watchers = [];
        /// <summary>
        /// Counts every entity ever created and must keep step with CreationIndex, so destroyed
        /// entities do not lower it.
        /// </summary>
        private int _created;

        public void Apply(Step step, int pick, int variant)
        {
            // Steps that need an entity do nothing while none is alive. For Watch, variants 0 to 2
            // become the events 1 to 3, leaving out 0, which stands for no event.
            if (step == Step.Create)
                _alive.Add((_created++, _context.CreateEntity(), []));
            else if (step == Step.Watch)
                Watch(pick % Conditions.Length, (GroupEvent)(variant + 1));
            else if (step == Step.Clear)
                Clear(pick);
            else if (_alive.Count > 0)
                Change(step, pick % _alive.Count, Indices[variant]);
        }

        public void AssertAgreement()
        {
            Assert.Equal(_alive.Select(each => each.Entity), _context.GetEntities());
            Assert.Equal(_alive.Count, _context.Count);
            foreach (var watcher in _watchers)
            {
                // Members are expected in order of creation, even if an entity came to match only
                // later.
                var members = _alive.Where(each => Conditions[watcher.Condition].Accepts(each.Has)).Select(each => each.Number);
                Assert.Equal(members, watcher.Group.GetEntities().Select(entity => entity.CreationIndex));
                // A collected object that was reused would show a newer creation index here.
                Assert.Equal(watcher.Expected, watcher.Collector.Entities.Select(entity => entity.CreationIndex));
            }
        }

        /// <summary>
        /// May come after entities already match. Expected still starts empty, since a collector
        /// gathers only what happens from then on.
        /// </summary>
        private void Watch(int condition, GroupEvent groupEvent)
        {
            var matcher = Conditions[condition].Matcher;
            var collector = _context.Collect(new Trigger<ToyEntity>(matcher, groupEvent));
            _watchers.Add(new Watcher(condition, groupEvent, _context.GetGroup(matcher), collector));
        }

        private void Clear(int pick)
        {
            // Clears every other watcher: an even pick takes positions 0, 2, 4 and an odd one 1,
            // 3, 5. The rest keep what they have, so full and empty collectors exist together.
            foreach (var watcher in _watchers.Where((_, position) => (position + pick) % 2 == 0))
            {
                watcher.Collector.Clear();
                watcher.Expected.Clear();
            }
        }

        private void Change(Step step, int position, int index)
        {
            var (number, entity, has) = _alive[position];
            // Must be copied before the next line, which may already add to the set.
            HashSet<int> before = [.. has];
            // Add runs only for Put and returns false if the component was there, which makes the
            // step a replacement.
            var isReplacement = step == Step.Put && !has.Add(index);

            if (step == Step.Put)
                entity.ReplaceComponent(index, (IComponent)Activator.CreateInstance(ToyComponentsLookup.componentTypes[index])!);
            else if (step == Step.Remove && has.Remove(index))
                entity.RemoveComponent(index);
            else if (step == Step.Destroy)
            {
                // An empty set satisfies none of the conditions, so destruction counts as a
                // removal from each group the entity was in.
                has.Clear();
                _alive.RemoveAt(position);
                entity.Destroy();
            }

            foreach (var watcher in _watchers)
            {
                var (matcher, accepts) = Conditions[watcher.Condition];
                // Replacing Health on an entity that stays in the Health group counts as both
                // events, but means nothing to AnyOf(Speed, Frozen), which does not name it.
                var happened = (accepts(before), accepts(has)) switch
                {
                    (false, true) => GroupEvent.Added,
                    (true, false) => GroupEvent.Removed,
                    (true, true) when isReplacement && matcher.Indices.Contains(index) => GroupEvent.AddedOrRemoved,
                    _ => default,
                };
                // A number is listed once until the next clear, and stays listed even if its
                // entity has been destroyed since.
                if ((happened & watcher.Event) != 0 && !watcher.Expected.Contains(number))
                    watcher.Expected.Add(number);
            }
        }
    }
}
