/*
 * Keeps the roll history as JSON through the storage service, and gives readers an empty container
 * when the base class comes back without data.
 */
using EngineSupport.DependentRandom.Infrastructure;
using EngineSupport.DependentRandom.Models;

namespace Serialization;

public sealed class RollHistorySerializer(IStorageService storage)
    : JsonSerializer<RollHistoryContainer>(storage, "SaveProblem/CannotKeepDraws"), IRollHistorySerializer
{
    public RollHistorySerializer() : this(new FileStorageService(FileStorageService.DefaultOptions))
    {
    }

    protected override string FileName => "RollHistory";

    protected override bool AsyncSaveEnabled => false;

    /// <summary>
    /// Explicit, so the fallback applies only to callers that hold the interface.
    /// </summary>
    RollHistoryContainer IRollHistorySerializer.Deserialize() => Deserialize().Data ?? new RollHistoryContainer();
}
