/*
 * Its payload pairs a reward with a promise source; ProcessRewards returns a completed promise.
 */
namespace GameStates;

public sealed class ChestRewardsGameState : IGameState
{
    public sealed record Payload(ChestReward Reward, PromiseSource Promise);

    public Promise ProcessRewards(ChestReward chest) => Promise.Completed;

    public void OnExit() { }
}
