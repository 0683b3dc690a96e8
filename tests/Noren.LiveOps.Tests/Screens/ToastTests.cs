using Noren.Content;
using Noren.UI.Alerts;
using Noren.UI.Popups;

namespace Noren.LiveOps.Tests.Screens;

public sealed class ToastTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public ToastTests() => _app.LogIn();

    public void Dispose()
    {
        Screen.Resize(720, 1280);
        _app.Dispose();
    }

    /// <summary>Each toast that a player meets, in each window shape that the screens are tried in.</summary>
    public static TheoryData<string, int, int> Toasts
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            foreach (var toast in new[] { "coming soon", "copied", "copied on the account page", "paid in the shop" })
            {
                foreach (var (width, height) in WindowShapeTests.Shapes)
                    cases.Add(toast, width, height);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_toast_rises_clear_of_every_word_that_reads_and_every_button_in_reach(string toast, int width, int height)
    {
        Screen.Resize(width, height);
        _app.Step();
        switch (toast)
        {
            case "copied on the account page":
                _app.Press(Art.Icons.Gear);
                _app.Press("Account");
                break;
            case "paid in the shop":
                _app.Press("Gem Shop");
                _app.Press("Pouch of Gems");
                _app.Press("OK");
                break;
        }

        _app.Click(ButtonWith(toast switch
        {
            "coming soon" => "Boat",
            "copied" => "ID: ",
            "copied on the account page" => "Copy ID",
            _ => "Pay",
        }));
        _app.WaitUntil(() => Shown().Any());

        // A payment brings a second toast, with the reward, some seconds after the first.
        var (seen, frames) = (new Dictionary<string, int>(), 0);
        var (upLastFrame, cutShort) = (new HashSet<string>(), new HashSet<string>());
        for (; frames < 900 && (Shown().Any() || seen.Count < (toast == "paid in the shop" ? 2 : 1)); frames++)
        {
            var upNow = Shown().Select(Text).ToHashSet();

            // The reward comes back from the back end as soon as it likes, and a popup coming over a toast takes it away.
            if (Zenfo.UI.UIManager.IsAnyPopupMoving)
                cutShort.UnionWith(upLastFrame.Except(upNow));
            upLastFrame = upNow;
            foreach (var shown in Shown())
            {
                var text = Text(shown);
                seen[text] = seen.GetValueOrDefault(text) + 1;
                var plate = RectUtility.ScreenRect(shown.Container!.RectTransform).Inflated(2);
                var crossed = Words().Where(label => Reads(label) && label.ScreenInk().Overlaps(plate)).Select(label => label.Text)
                    .Concat(Buttons().Where(button => RectUtility.ScreenRect(button.RectTransform).Overlaps(plate)).Select(button => $"{button}"));
                var faults = crossed.Select(other => $"{other} under \"{text}\" at {plate.Y:0}-{plate.Top:0}").ToList();
                Assert.True(faults.Count == 0, string.Join("; ", faults));
            }

            _app.Step();
        }

        Assert.Equal(toast == "paid in the shop" ? 2 : 1, seen.Count);
        Assert.All(seen.Where(up => !cutShort.Contains(up.Key)),
            up => Assert.True(up.Value > 100, $"\"{up.Key}\" was up for {up.Value} frames only."));
    }

    private static string Text(UIAlertItem toast) => string.Concat(toast.GetComponentsInChildren<Label>().Select(label => label.Text));

    private static IEnumerable<UIAlertItem> Shown() => SceneObject.FindAll<UIAlertItem>().Where(toast => toast.IsActiveAndEnabled);

    /// <summary>The button that says the text, or that begins with it when it ends in a space.</summary>
    private static Button ButtonWith(string text) => Words()
        .First(label => label.Text == text || (text.EndsWith(' ') && label.Text.StartsWith(text, StringComparison.Ordinal)))
        .GetComponentInParent<Button>()!;

    /// <summary>
    /// The buttons that a press would reach now, such as the reward's OK over the dimmed shop. Darkenings, which give nothing
    /// when pressed, are no buttons here.
    /// </summary>
    private static IEnumerable<Selectable> Buttons() => SceneObject.FindAll<Selectable>()
        .Where(button => button.IsActiveAndEnabled && button.PressedScale != 1 && button.CanBeClicked());

    /// <summary>
    /// Words read unless another popup or overlay lies over them, with its darkening or its panel, as over those of the screen
    /// behind. A press on them shows which: it lands in the popup or the screen that they are written in.
    /// </summary>
    private static bool Reads(Label label) => Input.HitTest(label.ScreenInk().Center) is not { } hit || Owner(hit) == Owner(label.SceneObject);

    private static Component? Owner(SceneObject widget) =>
        (Component?)widget.GetComponentInParent<UIPopup>() ?? widget.GetComponentInParent<Canvas>()?.RootCanvas;

    private static IEnumerable<Label> Words() =>
        SceneObject.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Color.A > 0 && label.Text.Trim().Length > 0
            && label.GetComponentInParent<UIAlertItem>() is null);
}
