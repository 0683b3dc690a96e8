using RuraDe.Network;

namespace RuraDe;

#pragma warning disable IDE1006 // The back end knows the reward kinds by this name.
public enum eRewardType
{
    None,
    Tutorial,
}

public sealed class ClaimTutorialRewardRequest() : APIRequestWrapper(StatusRewardNetworkDefine.Claim)
{
    public string RewardType = nameof(eRewardType.Tutorial);

    public sealed class Response : APIResponseWrapper
    {
        public string Rewards = "";
    }
}

/// <summary>The name of the cloud function.</summary>
public static class StatusRewardNetworkDefine
{
    public const string Claim = "ClaimStatusReward";
}
