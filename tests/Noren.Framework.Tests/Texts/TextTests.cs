/*
 * Checks the text helpers against exact results: censoring, allowed name characters, markup tags,
 * durations, and the parsing of colours and ranges. The word list and the markup tags are
 * registered through static calls, so a test has to do that before it uses them.
 */
using Tavro.Utils;
using Zenfo.Utils;

namespace Noren.Framework.Tests.Texts;

public sealed class TextTests : TestApp
{
    [Theory]
    [InlineData("what S.o-u_P! today", "what *beep* today")]
    [InlineData("c++ and a(b", "*beep* and *beep*")]
    [InlineData("cc misosoup", "cc misosoup")]
    public void Listed_words_are_censored_literally_from_a_word_start(string typed, string shown)
    {
        // Without a word list the text comes back unchanged, so this has to run before Init.
        Assert.Equal(typed, typed.FilterBadwords());

        // The empty entry must match nothing. "c++" and "a(b" hold regular expression signs and
        // have to be taken literally.
        BadWordExtension.Init(["soup", "", "c++", "a(b"]);
        Assert.Equal((shown, typed != shown), (typed.FilterBadwords(), typed.IsContainBadwords()));
    }

    [Theory]
    [InlineData("Phở Hà Nội_1", true)]
    [InlineData("a,b", false)]
    [InlineData("🍜", false)]
    public void Names_take_Latin_and_Vietnamese_letters_only(string name, bool accepted) =>
        Assert.Equal(accepted, name.IsMatchAcceptChars());

    [Fact]
    public void Tags_are_replaced_in_both_forms_with_their_attributes()
    {
        // Attribute names ignore case, so "N" finds n. The fallback -1 serves both a missing n and
        // the unreadable "many". The dot in the tag name is literal, which is why <xzy/> stays as
        // it is.
        TextMarkup.Register("x.y", supportsInnerText: true, token => $"[{token.GetInteger("N", -1)}{token["unit"]}:{token.InnerText}]");

        Assert.Equal(
            "[2g:] [-1:one] [-1:two] <xzy/>",
            TextMarkup.Execute("""<X.Y n = "2" unit="g" /> <x.y>one</x.y> <x.y n="many">two</x.y> <xzy/>"""));
    }

    /// <summary>
    /// As seconds, 3725 is 3600 + 2 × 60 + 5; as minutes, it is 2 × 1440 + 14 × 60 + 5. Zero gives
    /// an empty text in seconds but "0m " in minutes.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05", "1h 2m 5s ", "2d 14h 5m ")]
    [InlineData(59, "00:59", "59s ", "59m ")]
    [InlineData(0, "00:00", "", "0m ")]
    public void Durations_leave_out_empty_units(int count, string clock, string asSeconds, string asMinutes) => Assert.Equal(
        (clock, asSeconds, asMinutes), (QvUtils.SecondsToHMS(count, 0), QvUtils.SecondsToHMS(count, 1), QvUtils.MinutesToDHM(count)));

    [Fact]
    public void Unreadable_colours_and_ranges_are_logged_and_give_a_neutral_value()
    {
        Assert.Equal(0xEE5340, QvUtils.ColorToInt(QvUtils.HexToColor("#EE5340", 10)));
        // The upper end of the range is exclusive, so "5-7" gives 5 or 6.
        Assert.InRange(QvUtils.GetRandomFormDistance("5-7"), 5, 6);

        Assert.Equal((Color.White, 0), (QvUtils.HexToColor("red"), QvUtils.GetRandomFormDistance("5")));
        ExpectError("red");
        ExpectError("GetRandomFormDistance Error:");
    }
}
