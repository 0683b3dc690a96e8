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
        var (first, risen) = (Shown().First(), 0);
        for (; risen < 150 && first.IsActiveAndEnabled; risen++)
        {
            var plate = RectUtility.ScreenRect(first.Container!.RectTransform);
            var crossed = Words().Where(label => !label.Transform.IsChildOf(first.Transform) && label.ScreenInk().Overlaps(plate));
            Assert.Empty(crossed.Select(label => label.Text));
            _app.Step();
        }

        // The reward that a payment brings takes its toast down as it comes.
        Assert.True(risen > (toast == "paid in the shop" ? 20 : 100), $"The toast was up for {risen} frames only.");
    }

    private static IEnumerable<UIAlertItem> Shown() => SceneObject.FindAll<UIAlertItem>().Where(toast => toast.IsActiveAndEnabled);

    /// <summary>The button that says the text, or that begins with it when it ends in a space.</summary>
    private static Button ButtonWith(string text) => Words()
        .First(label => label.Text == text || (text.EndsWith(' ') && label.Text.StartsWith(text, StringComparison.Ordinal)))
        .GetComponentInParent<Button>()!;

    private static IEnumerable<Label> Words() =>
        SceneObject.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Color.A > 0 && label.Text.Trim().Length > 0);
}
