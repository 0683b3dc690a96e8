using Zenfo.UI;

namespace Noren.LiveOps.Shell;

/// <summary>
/// Slides the tab bar below the screen's lower edge while a popup is up, so that no popup, however tall, stands over its tabs,
/// and brings it back once the last has gone.
/// </summary>
public sealed class TabBarAway : Component
{
    // In the screen's units a second: the bar is out of the way before a popup has finished springing up.
    private const float Speed = 2400;

    private float _home = float.NaN;

    protected override void OnLateFrame()
    {
        var rect = RectTransform;
        var at = rect.AnchoredPosition;
        if (float.IsNaN(_home))
            _home = at.Y;
        var goal = UIManager.IsAnyPopupUp ? _home - rect.Size.Y : _home;
        if (at.Y != goal)
            rect.AnchoredPosition = at with { Y = Maths.MoveTowards(at.Y, goal, Speed * Time.UnscaledDelta) };
    }
}
