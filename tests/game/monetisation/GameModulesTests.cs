/*
 * Covers two contracts of the game's modules: the order in which a scope's modules start, and the
 * binary form of the event records in a save. The first test drives GameModulesService with stub
 * modules whose promises it controls. The second compares written records with fixed bytes, then
 * reads those bytes back and writes them again.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class GameModulesTests
{
    [Fact]
    public void Modules_of_a_scope_start_one_after_another_and_a_failure_stops_the_rest()
    {
        using var engine = new TestEngine();
        var started = new List<string>();
        var slow = new PromiseSource();
        // The name is noted before the start function runs, so a module that throws still appears
        // in the list.
        Module Starting(string name, ModuleScope scope, Func<Promise> start) => new(scope, () =>
        {
            started.Add(name);
            return start();
        });
        var modules = new GameModulesService(
        [
            Starting("slow", ModuleScope.Mission, () => slow.Promise),
            Starting("global", ModuleScope.Global, () => Promise.Completed),
            Starting("broken", ModuleScope.Mission, () => throw new InvalidOperationException("boom")),
            Starting("last", ModuleScope.Mission, () => Promise.Completed),
        ]);
        modules.Bind(ModuleScope.Mission, new DiContainer());

        var start = modules.Initialize(ModuleScope.Mission);
        start.Catch(_ => { });
        // Only "slow" has started, because its promise is still open. Completing it lets "broken"
        // start and throw, so "last" is not reached; "global" is passed over because its scope
        // differs.
        Assert.Equal(["slow"], started);
        slow.Complete();

        Assert.Equal(["slow", "broken"], started);
        Assert.True(start.IsFailed);
        Assert.Equal([$"[Modules] Error initializing {typeof(Module).FullName}: boom"], engine.Log.TakeErrors());
    }

    [Fact]
    public void The_event_records_keep_the_bytes_that_saves_rely_on()
    {
        ModuleMissionData[] records =
        [
            new EventChannelsData
            {
                Channels =
                [
                    new EventChannelData
                    {
                        Id = "a",
                        State = EventChannelState.EventVisible,
                        ActiveEvent =
                            new GameEventData { ModelId = 7, IsGameEventActive = true, Timer = new() { Current = 1f, Max = 2f } },
                    },
                ],
            },
            new AdditionalGameEventsData { BuildingEvents =
                [new BuildingEventData { ChannelId = "a", ModelId = 7, BuildingNumber = 3 }] },
        ];
        // Spaces only group the bytes for reading and are removed before parsing, since
        // FromHexString rejects them. A change that makes this comparison fail also changes how
        // existing saves are read, so the constant should not simply be updated to match.
        const string Expected = "02000000"
            + " 01 8BDA2DE4F1E16A4392848C25D82E69A9 0100 01000000 01 0100 0161 02000000 00"
            + " 01 0100 0700 00 01 01 0000803F 00000040"
            + " 01 CD3CDB83DAF6294D9EFE3708066EB949 0100 01000000 01 0100 0161 0700 0300";
        var bytes = Convert.FromHexString(Expected.Replace(" ", ""));

        Assert.Equal(bytes, Written(records));
        // Writing what was read must give the same bytes, which tests the reader without comparing
        // objects field by field.
        Assert.Equal(bytes, Written(new BinaryReader(new MemoryStream(bytes)).ReadListAbstract<ModuleMissionData>()!));
    }

    private static byte[] Written(IReadOnlyList<ModuleMissionData?> records)
    {
        using var stream = new MemoryStream();
        new BinaryWriter(stream).WriteAbstract(records);
        return stream.ToArray();
    }

    /// <summary>
    /// A stub in which only the scope and the start function matter; binding and system
    /// registration do nothing.
    /// </summary>
    private sealed class Module(ModuleScope scope, Func<Promise> start) : IModuleInstaller
    {
        public ModuleScope Scope => scope;

        public void Bind(DiContainer container)
        {
        }

        public void RegisterEcsSystems(DiContainer container, List<ISystem> systems)
        {
        }

        public Promise Initialize(DiContainer container) => start();

        public Promise Shutdown() => Promise.Completed;
    }
}
