using RuraDe.PlayerData.Model;

namespace RuraDe.PlayerData;

/// <summary>What a call changed on the server: new values of single entries, granted items, and whole models that replace ours.</summary>
public sealed class Modifiers
{
    public Dictionary<string, int> Statistics = [];
    public Dictionary<string, int> Currencies = [];
    public Dictionary<string, int> AddItem = [];
    public GameDataServerModel? GameData;
    public StatusModel? Status;
    public MailInventoryServerModel? MailInventory;
}
