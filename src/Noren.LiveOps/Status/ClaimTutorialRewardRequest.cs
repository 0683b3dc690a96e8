using RuraDe.Network;

namespace RuraDe;

public enum eRewardType
{
    None,
    Tutorial,
}

public sealed class ClaimTutorialRewardRequest() : APIRequestWrapper("ClaimStatusReward")
{
    public string RewardType = nameof(eRewardType.Tutorial);

    public sealed class Response : APIResponseWrapper
    {
        public string Rewards = "";
    }
}
