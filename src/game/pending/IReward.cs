/*
 * Every reward exposes a string id for its view.
 */
namespace Models.Rewards;

public interface IReward
{
    string ViewId { get; }
}
