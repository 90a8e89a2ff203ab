/*
 * Unwraps the event channel models from their holders lazily, so each enumeration reads the
 * holders again.
 */
using Modules;

namespace Models;

public sealed class GameConfigs(GameEventChannelHolder[] eventChannels)
{
    public static readonly string GameConfigsName = "GameConfigs";

    public IEnumerable<GameEventChannelModel> EventChannels => eventChannels.Select(holder => holder.Item);
}

public sealed class GameEventChannelHolder : BaseHolder<GameEventChannelModel>;
