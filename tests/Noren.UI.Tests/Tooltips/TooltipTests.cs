/*
 * Checks where a tooltip places its content, how it closes and how it handles bad content. The
 * constructor creates one tooltip host for each test, and Open shows content around Middle and
 * waits for it to settle. The tests then find the content in the scene, or click and see whether
 * the tooltip is still active.
 */
using Tavro.UI;
using Kinds = Noren.Content.Overlays.Tooltips;

namespace Noren.UI.Tests.Tooltips;

public sealed class TooltipTests : WidgetTest
{
    /// <summary>
    /// The middle of a 720 by 1280 screen, which leaves room for the content on every side.
    /// </summary>
    private static readonly UITooltip.PosSetting Middle = new() { ScreenPoint = new Vector2(360, 640), Size = new Vector2(260, 160) };

    private readonly UITooltip _tooltip;

    public TooltipTests() => _tooltip = Kinds.Host(order: 10).Instantiate<UITooltip>();

    /// <summary>
    /// The two numbers are the signs of the content's offset from Middle, with y growing upwards:
    /// TopLeft is left and above, so -1 and 1.
    /// </summary>
    [Theory]
    [InlineData(UITooltip.Position.TopLeft, -1, 1)]
    [InlineData(UITooltip.Position.Bot, 0, -1)]
    [InlineData(UITooltip.Position.LeftBot, -1, -1)]
    [InlineData(UITooltip.Position.RightTop, 1, 1)]
    public void Content_lies_at_its_size_on_the_asked_side_and_replaces_the_last(UITooltip.Position position, int x, int y)
    {
        Open(UITooltip.Position.Right, Kinds.Text, "First");
        Open(position, Kinds.Text, "Second");

        // Inactive objects count too, so the first content must be gone and not merely hidden.
        var content = Assert.Single(SceneObject.FindAll<UITooltipText>(includeInactive: true));
        var area = RectUtility.ScreenRect(content.RTrans);
        // Rounding removes small float errors, so that a centred axis, such as x for Bot, gives a
        // sign of exactly 0.
        var offset = Vector2.Round(area.Center - Middle.ScreenPoint);
        Assert.Equal(("Second", x, y), (content._txt.Text, MathF.Sign(offset.X), MathF.Sign(offset.Y)));
        AssertNear(Middle.Size, area.Size);
        Assert.Single(SceneObject.FindAll<UITooltipPosition>());
    }

    [Fact]
    public void Button_closes_the_tooltip_before_it_acts()
    {
        List<bool> openWhenClicked = [];
        // The callback notes whether the tooltip is active at the moment it runs, which a check
        // after the click could not tell.
        Open(UITooltip.Position.Top, Kinds.Message, new UITooltipMessage.Param { OnClick = () => openWhenClicked.Add(_tooltip.IsActive) });

        this.Click(SceneObject.Find<UITooltipMessage>()!.GetComponentInChildren<Button>()!);
        Run(0.3f);

        Assert.Equal([false], openWhenClicked);
        Assert.Empty(SceneObject.FindAll<UITooltipPosition>());
    }

    /// <summary>
    /// Map names no content, while TextButton exists but is handed a string in place of its own
    /// parameter.
    /// </summary>
    [Theory]
    [InlineData("Map", "Not found tooltip content Map")]
    [InlineData(Kinds.TextButton, "Param is null")]
    public void Bad_content_is_logged_and_a_click_outside_still_closes_it(string kind, string error)
    {
        Open(UITooltip.Position.Top, kind, "Not a record");
        ExpectError(error);

        this.Click(new Vector2(20, 20));

        Assert.False(_tooltip.IsActive);
    }

    private void Open(UITooltip.Position position, string kind, object content)
    {
        _tooltip.Show(position, Middle, kind, content);
        Run(0.3f);
    }
}
