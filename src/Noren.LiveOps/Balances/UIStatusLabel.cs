/*
 * Writes one entry of the player's status into a label. Refresh takes its text from Balance, where
 * statusKey names the entry and statusValueType decides the type it is read as. Setup is only a
 * first Refresh.
 */
using Noren.LiveOps.Balances;
using RuraDe.PlayerData;

namespace RuraDe.Status;

public enum StatusValueType
{
    Int,
    Float,
    Long,
}

/// <summary>Shows one balance of the player's status.</summary>
public sealed class UIStatusLabel : StatusListener
{
    [Designer] public StatusValueType statusValueType = StatusValueType.Long;
    [Designer] public string statusKey = ItemID.Gem;
    [Designer] internal Label _labelBalance = null!;

    public void Setup() => Refresh();

    public override void Refresh() => _labelBalance.Text = Balance();

    private string Balance()
    {
        switch (statusValueType)
        {
            case StatusValueType.Int:
                return $"{PlayerDataManager.Status.GetStatus<int>(statusKey)}";
            case StatusValueType.Float:
                return $"{PlayerDataManager.Status.GetStatus<float>(statusKey)}";
            case StatusValueType.Long:
                return $"{PlayerDataManager.Status.GetStatus<long>(statusKey)}";
            // Reached only by a value with no case above, such as a member newly added to
            // StatusValueType.
            default:
                Log.Error("Other status case");
                return "0";
        }
    }
}
