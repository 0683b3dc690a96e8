namespace RuraDe.Analytics;

/// <summary>Why a balance changed. A member's name is the text that is sent.</summary>
public enum AnalyticReason
{
    none,
    Iap,
    Mail,
    Cat,
    CatShop,
    BuyBooster,
    Cheat = 999999,
}

public enum CurrencyType
{
    coin,
    gem,
}
