namespace Noren.LiveOps.Shell;

/// <summary>Holds the top bar's badges, which keep themselves up to date.</summary>
public sealed class UIGlobalNotice : Component
{
    public void Setup()
    {
    }
}
