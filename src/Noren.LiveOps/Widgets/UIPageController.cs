namespace Noren.LiveOps.Widgets;

/// <summary>Turns pages with two arrows, and marks the open one in a row of dots.</summary>
public sealed class UIPageController : Component
{
    [Designer] internal SceneObject? _objLeftArrow;
    [Designer] internal SceneObject? _objRightArrow;
    [Designer] internal UIPageDotController? _pageDotController;

    /// <summary>When set, it looks after the arrows instead.</summary>
    [Designer] internal UIPageControllerSetting? _setting;

    private Action<int>? _onShowPage;

    public int PageCount { get; private set; }

    public int CurPage { get; private set; }

    /// <summary>The first page is shown without a call to <paramref name="onShowPage"/>.</summary>
    public void Setup(int pageCount, Action<int>? onShowPage, int showPage = 0)
    {
        (PageCount, _onShowPage) = (pageCount, onShowPage);
        _pageDotController?.Setup(pageCount);
        ShowPage(showPage, triggerActionShowPage: false);
    }

    public void ShowPage(int page, bool triggerActionShowPage)
    {
        CurPage = Math.Max(0, Math.Min(page, PageCount - 1));
        _pageDotController?.ShowPage(CurPage);
        SetupArrows();
        if (triggerActionShowPage && PageCount > 0)
            _onShowPage?.Invoke(CurPage);
    }

    public void OnArrowClick(bool isNextPage) => ShowPage(CurPage + (isNextPage ? 1 : -1), triggerActionShowPage: true);

    private void SetupArrows()
    {
        var (left, right) = (CurPage > 0, CurPage < PageCount - 1);
        if (_setting is not null)
        {
            _setting.SetupArrows(left, right);
            return;
        }

        _objLeftArrow?.SetActive(left);
        _objRightArrow?.SetActive(right);
    }
}
