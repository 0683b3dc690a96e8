/*
 * Carries one product that tokens can buy, and turns its type text into an IAPType on request.
 */
namespace RuraDe;

/// <summary>
/// ConfigIAP.GetLstByShopType compares these names with the record's Type text, so renaming a
/// member changes which products it finds.
/// </summary>
public enum IAPType
{
    None,
    GemPack,
    BattlePass,
    AgentPack,
}

public sealed class ConfigIAPRecord
{
    public int Id;
    public bool? IsEnabled;
    public string ProductId = "";
    public string Name = "";
    public float NativeTokenPrice;
    public string NativeTokenName = "";
    public float TokenPrice;
    public string TokenName = "";
    public string Reward = "";
    public string Type = "";
    public string Block = "";
    public int Limit;
    public string Tag = "";
    public string Description = "";

    /// <summary>The reward text that the product's tile shows.</summary>
    public string UIReward = "";

    public IAPType GetIAPType() => GameUtils.ParseEnum<IAPType>(Type);
}
