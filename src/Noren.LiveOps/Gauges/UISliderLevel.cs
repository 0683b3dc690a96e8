namespace Noren.LiveOps.Gauges;

/// <summary>An experience bar with the level that it leads to.</summary>
public sealed class UISliderLevel : Component
{
    [Designer] internal Label _labelNextLevel = null!;
    [Designer] internal UISlider _uiSlider = null!;

    public void Setup(long playerExp, long nextLevelExp, int nextLevel)
    {
        _labelNextLevel.SetNumber(nextLevel);
        _uiSlider.Setup(0, nextLevelExp);
        _uiSlider.SetValue(playerExp, smooth: true);
    }
}
