/*
 * Reports itself inactive on each query and stores no subscribers.
 */
namespace Controllers.Game;

public sealed class RewardNoticeController
{
    public event Action<bool>? ActiveChanged { add { } remove { } }

    public bool IsActive => false;
}
