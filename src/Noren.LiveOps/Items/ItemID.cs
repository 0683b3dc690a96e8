namespace RuraDe;

/// <summary>The back end's item ids, as they stand in reward texts.</summary>
public static class ItemID
{
    public const string Token = "Token";
    public const string Gem = "GE";
    public const string Coin = "CO";
    public const string Exp = "Exp";
    public const string Energy = "Energy";
    public const string BattlePass = "BattlePass";
    public const string AT1H = "AT1H";
    public const string AT2H = "AT2H";
    public const string Booster1 = "Booster1";
    public const string Booster2 = "Booster2";
    public const string Booster3 = "Booster3";
}
