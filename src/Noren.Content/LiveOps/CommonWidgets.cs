using Noren.LiveOps.Effects;
using Noren.LiveOps.Widgets;

namespace Noren.Content.LiveOps;

/// <summary>Pagers, choices and lists for the live-operations screens.</summary>
public static class CommonWidgets
{
    extension(Component parent)
    {
        /// <summary>A row of dots between two arrows. An arrow that leads nowhere is greyed.</summary>
        public UIPageController Pager()
        {
            var bar = parent.Box("Pager").Sized(420, 64);
            var (back, next) = (bar.RoundButton(Art.Icons.ChevronLeft, 64), bar.RoundButton(Art.Icons.ChevronRight, 64));
            var pager = bar.SceneObject.Add<UIPageController>(controller =>
            {
                controller._pageDotController = Dots(bar.Box("Dots").Fill(70, 0, 70, 0).Row(spacing: 10));
                controller._setting = bar.SceneObject.Add<UIPageControllerSetting>(arrows =>
                {
                    (arrows._btnLeftArrow, arrows._btnRightArrow) = (back, next);
                    arrows._arrowType = UIPageControllerSetting.PageArrowDisableType.ButtonInteractable;
                });
            });
            back.At(Anchor.Left, 32).Calls(() => pager.OnArrowClick(isNextPage: false));
            next.At(Anchor.Right, -32).Calls(() => pager.OnArrowClick(isNextPage: true));
            return pager;
        }

        /// <summary>A column of choices, as tall as they need. It is hidden until it is set up.</summary>
        public OptionSelector Choices()
        {
            var column = parent.Plate().Named("Choices").Sized(360, 0).Column(spacing: 6, padding: 16).Hugging(height: true).Hidden();
            var button = column.TextButton(ButtonColor.Cream, fontSize: 25).Sized(0, 64);
            button.Calls(button.SceneObject.Add<OptionSelectorItem>(item => item._messageText = button.Caption).OnOptionClick);
            return column.SceneObject.Add<OptionSelector>(selector => selector._optionItemGenerator = button.Repeated());
        }

        /// <summary>A row of item cells for a reward text.</summary>
        public UIListItems RewardRow(float side = 104)
        {
            var row = parent.Box("Reward").Sized(side * 5, side).Row(side / 10);
            return row.SceneObject.Add<UIListItems>(list => list._itemGenerator = row.ItemCell(side).Repeated());
        }
    }

    /// <summary>Makes a widget the page of a tab.</summary>
    public static UITabBase PageOf(this Component page, Noren.UI.Tabs.UIQvTab tab) =>
        page.SceneObject.Add<UITabBase>(tabPage => (tabPage._canvasGroup, tabPage._tab) = (page.SceneObject.GetOrAdd<CanvasGroup>(), tab));

    /// <summary>Lets a placed widget drop in from above when its turn comes.</summary>
    public static UICanvasGroupEffect Staggered(this Component widget) => widget.SceneObject.Add<UICanvasGroupEffect>(entrance =>
    {
        (entrance._rTrans, entrance._canvasGroup) = (widget.RectTransform, widget.SceneObject.GetOrAdd<CanvasGroup>());
        (entrance._yStart, entrance._yEnd) = (widget.Transform.LocalPosition.Y + 80, widget.RectTransform.AnchoredPosition.Y);
    });

    private static UIPageDotController Dots(RectTransform row)
    {
        var dot = row.Icon(Art.Ui.Circle, 20).Named("Dot").Tinted(Palette.Sand);
        var mark = dot.Icon(Art.Ui.Badge, 26).Hidden().OneOf(row.Switching());
        dot.SceneObject.Add<UIPageDot>(page => page._tglActiveDot = mark);
        return row.SceneObject.Add<UIPageDotController>(dots => dots._dotPageGenerator = dot.Repeated());
    }
}
