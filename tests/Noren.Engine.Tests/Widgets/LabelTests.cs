/*
 * Sets text and style on one label and examines what comes out: the quads drawn, the preferred
 * size, the font size shown or the memory allocated. The constructor registers sprites by number,
 * by name and by character, all with the white texture, so a quad with that texture is a sprite
 * and any other a letter.
 */
using Noren.Engine.Text;

namespace Noren.Engine.Tests.Widgets;

public sealed class LabelTests : WidgetTest
{
    private readonly Label _label;

    public LabelTests()
    {
        _label = Root.Child("Label").Add<Label>();
        _label.Sprites = new InlineSprites { [2] = Sprite.White, ["Coin"] = Sprite.White, ['▶'] = Sprite.White };
    }

    // W is a white letter, R a red one; w and r are sprites.
    [Theory]
    [InlineData("a <color=red>b</color> c", "WRW")]
    [InlineData("a<color=#FF0000FF>bc", "WRR")]
    [InlineData("<color=red>a<color=white>b</color>c</color></color>d", "RWRW")]
    [InlineData("<b><i>a</i></b>", "W")]
    [InlineData("<color=red><sprite=2><sprite name=\"Coin\">▶", "wwr")]
    [InlineData("<sprite=99>a", "W")]
    [InlineData("1<2 <x>", "WWWWWW")]
    public void Tags_style_the_text_and_are_not_shown(string text, string shown)
    {
        _label.Text = text;
        // Turns the colour into the form in which quads carry it, to compare the two directly.
        var red = new DrawList().Tint(Color.Red);

        // The texture picks the pair of letters and the tint one of the two. Spaces draw no quad,
        // an unknown sprite draws nothing, and an unknown tag such as "<x>" is drawn letter by
        // letter.
        var drawn = Draw().Select(quad => (quad.Texture == Sprite.White.Texture ? "wr" : "WR")[quad.A.Tint == red ? 1 : 0]);

        Assert.Equal(shown, string.Concat(drawn));
    }

    [Theory]
    [InlineData("salmon ramen", 400, 1)]
    [InlineData("salmon ramen", 110, 2)]
    [InlineData("salmon\n\nramen", 400, 3)]
    [InlineData("sashimi—no", 130, 2)]
    [InlineData("www", 1, 3)]
    public void Lines_break_between_words_and_inside_one_only_if_they_must(string text, float width, int lines)
    {
        (_label.Text, _label.Wrap) = (text, true);

        // A line is 1.2 times the font size of 24, so two lines are 57.6 high. The empty line
        // counts too, and at width 1 each letter gets its own.
        Assert.Equal(lines * 24 * 1.2f, _label.GetPreferredSize(width).Y, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Text_shrinks_until_it_fits_and_grows_back(bool wrap)
    {
        (_label.Wrap, _label.ShrinkToFit, _label.RectTransform.SizeDelta) = (wrap, true, new Vector2(160, 44));

        _label.Text = "Building Level 12 Required to upgrade";
        var ink = Bounds(Draw());
        // The ink may stand out by 5 on each side; the minimum width after it rules out text
        // shrunk further than needed.
        Assert.Equal(ink, ink.Intersection(RectUtility.ScreenRect(_label.RectTransform).Inflated(5)));
        Assert.True(ink.Width > 130);

        _label.Text = "12";
        // The short text fits at full size, so the shrinking must not stick.
        Assert.Equal(24, _label.ShownFontSize);
    }

    [Fact]
    public void The_glyph_page_starts_over_rather_than_lose_letters()
    {
        (_label.Text, _label.OutlineWidth) = ("ABCDEFGHIJKLMNOPQRSTUVWXYZ", 1);
        for (_label.FontSize = 100; _label.FontSize < 120; _label.FontSize++)
        {
            // Size and outline change each round, so every round needs new glyphs and the page
            // fills up.
            _label.OutlineWidth += 0.25f;
            // Each of the 26 letters has two quads, one for its outline. The draw in which the
            // page starts over may lack some, but the next must be complete.
            if (Draw().Length < 52)
                Assert.Equal(52, Draw().Length);
        }
    }

    [Fact]
    public void A_running_counter_allocates_nothing()
    {
        var list = new DrawList();

        Assert.Equal(0, Allocation.Of(() => CountTo(100)));

        void CountTo(int last)
        {
            for (var count = 0; count <= last; count++)
            {
                // An interpolated string built first would already allocate, so Write has to take
                // the parts as they come.
                _label.Write($"<sprite=2> <color=red>{count}</color> / {last}");
                // Moving the pointer and stepping bring input and the whole frame into the
                // measurement, not just the label.
                Input.MovePointer(new Vector2(count));
                Step();
                list.Build();
            }
        }
    }
}
