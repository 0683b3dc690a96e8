/*
 * Holds the rows of a leaderboard and, apart from them, MyEntry, which is null until it is filled.
 */
namespace RuraDe.PlayerData;

public sealed class LeaderboardModel
{
    public List<LeaderboardItemModel> Leaderboard = [];
    public LeaderboardItemModel? MyEntry;
}

public sealed class LeaderboardItemModel
{
    public string? PlayFabId;
    public string? DisplayName;
    public int StatValue;
    public int Position;
    public long Time;
}

public sealed class ModelDefines;
