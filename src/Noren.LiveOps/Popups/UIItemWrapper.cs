/*
 * Exposes the reward cell that the designer assigned.
 */
namespace Noren.LiveOps.Popups;

public sealed class UIItemWrapper : Component
{
    [Designer] internal RuraDe.UIRewardItem _rewardItem = null!;

    public RuraDe.UIRewardItem RewardItem => _rewardItem;
}
