/*
 * Makes one dot a page, all unmarked, then marks the open one.
 */
using Tavro.Utils;

namespace Noren.LiveOps.Widgets;

public sealed class UIPageDotController : Component
{
    [Designer] internal ListItemGenerator _dotPageGenerator = null!;

    private List<UIPageDot> _lstDots = [];

    public void Setup(int pageCount)
    {
        _lstDots = _dotPageGenerator.Setup<UIPageDot>(pageCount);
        foreach (var dot in _lstDots)
            dot.Setup();
    }

    /// <summary>
    /// A page without a dot, such as page 0 of none, is ignored.
    /// </summary>
    public void ShowPage(int page) => _lstDots.ElementAtOrDefault(page)?.SetActive();
}
