namespace Noren.LiveOps.TokenShop;

/// <summary>The place for a badge about purchases; none calls for one.</summary>
public sealed class IAPNoticer : Component
{
    public void UpdateNotice()
    {
    }
}

/// <summary>Marks an object that is only there for trying purchases out.</summary>
public sealed class IAPTest : Component;
