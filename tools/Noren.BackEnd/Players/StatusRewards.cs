/*
 * Pays the tutorial reward once per player and answers with what was granted.
 */
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Players;

internal static class StatusRewards
{
    private const string TutorialRewards = "GE_30";

    public static Answer Claim(Call call, Request request)
    {
        if (request.RewardType != "Tutorial")
            throw new Refusal("Unknown reward");
        // TryAdd fails if the key exists, whatever its value. The mark sits in Status, which Grant
        // then sends to the client with the new gems.
        if (!call.Player.Status.IntStatus.TryAdd("TutorialRewardClaimed", 1))
            throw new Refusal("Reward already claimed");

        call.Grant(TutorialRewards);
        return new Claimed(TutorialRewards);
    }

    public sealed record Request(string RewardType) : PlayerRequest;

    private sealed record Claimed(string Rewards) : Answer;
}
