using Noren.Content;
using Noren.UI.Alerts;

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

    /// <summary>Each toast that a player meets, in windows of either shape.</summary>
    public static TheoryData<string, int, int> Toasts
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            foreach (var toast in new[] { "coming soon", "copied", "copied on the account page", "paid in the shop" })
            {
                foreach (var (width, height) in new[] { (720, 1280), (540, 960), (1280, 720), (960, 540), (1920, 1080) })
                    cases.Add(toast, width, height);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_toast_rises_clear_of_every_word_on_the_screen(string toast, int width, int height)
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
        for (; frames < 900 && (Shown().Any() || seen.Count < (toast == "paid in the shop" ? 2 : 1)); frames++)
        {
            foreach (var shown in Shown())
            {
                var text = string.Concat(shown.GetComponentsInChildren<Label>().Select(label => label.Text));
                seen[text] = seen.GetValueOrDefault(text) + 1;
                var plate = RectUtility.ScreenRect(shown.Container!.RectTransform).Inflated(2);
                var crossed = Words().Where(label => label.ScreenInk().Overlaps(plate)).Select(label => label.Text)
                    .Concat(Buttons(toast).Where(button => RectUtility.ScreenRect(button.RectTransform).Overlaps(plate)).Select(button => $"{button}"));
                Assert.Empty(crossed.Select(other => $"{other} under \"{text}\" at {plate.Y:0}-{plate.Top:0}"));
            }

            _app.Step();
        }

        Assert.Equal(toast == "paid in the shop" ? 2 : 1, seen.Count);
        Assert.All(seen, up => Assert.True(up.Value > 100, $"\"{up.Key}\" was up for {up.Value} frames only."));
    }

    private static IEnumerable<UIAlertItem> Shown() => SceneObject.FindAll<UIAlertItem>().Where(toast => toast.IsActiveAndEnabled);

    /// <summary>The button that says the text, or that begins with it when it ends in a space.</summary>
    private static Button ButtonWith(string text) => Words()
        .First(label => label.Text == text || (text.EndsWith(' ') && label.Text.StartsWith(text, StringComparison.Ordinal)))
        .GetComponentInParent<Button>()!;

    /// <summary>
    /// The buttons that a toast must not cross: on the account page, whose tabs it rose across. Over the shop, the shop's buttons
    /// dimmed under a reward can leave no clear path, and then a toast keeps clear of the words alone.
    /// </summary>
    private static IEnumerable<Selectable> Buttons(string toast) => SceneObject.FindAll<Selectable>()
        .Where(button => toast == "copied on the account page" && button.IsActiveAndEnabled && button.PressedScale != 1);

    private static IEnumerable<Label> Words() =>
        SceneObject.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Color.A > 0 && label.Text.Trim().Length > 0
            && label.GetComponentInParent<UIAlertItem>() is null);
}
