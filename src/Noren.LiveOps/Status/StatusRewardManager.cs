using Noren.LiveOps.Shell;
using RuraDe.Network;

namespace RuraDe;

/// <summary>Claims the rewards that the back end grants a player once.</summary>
public sealed class StatusRewardManager : ManualSingletonMono<StatusRewardManager>
{
    /// <returns>Whether it was granted, once the player has closed the reward popup.</returns>
    public async Task<bool> RequestClaimReward(eRewardType rewardType)
    {
        if (rewardType != eRewardType.Tutorial)
        {
            Log.Error($"StatusRewardManager: ClaimReward: rewardType is not supported: {rewardType}");
            return false;
        }

        var request = new ClaimTutorialRewardRequest();
        var response = await APIManagerWrapper.CallAzureHost<ClaimTutorialRewardRequest.Response>(request, showLoading: true);
        if (response.Failed)
            return false;

        await UIManagerWrapper.Instance.ShowReward(response.Rewards);
        return true;
    }
}
