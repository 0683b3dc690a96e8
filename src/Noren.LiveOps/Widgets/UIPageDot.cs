namespace Noren.LiveOps.Widgets;

public sealed class UIPageDot : Component
{
    /// <summary>The mark of the open page. The marks of all dots share one group.</summary>
    [Designer] internal QvToggle _tglActiveDot = null!;

    public void Setup() => _tglActiveDot.Hide();

    public void SetActive() => _tglActiveDot.Show();
}
