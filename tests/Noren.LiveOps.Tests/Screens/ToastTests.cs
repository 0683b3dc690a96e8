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

    public static TheoryData<string?, string, int, int> Toasts
    {
        get
        {
            var cases = new TheoryData<string?, string, int, int>();
            foreach (var (page, press) in new (string?, string)[] { (null, "Boat"), (null, "ID: "), ("Account", "Copy ID") })
            {
                foreach (var (width, height) in new[] { (720, 1280), (540, 960), (1280, 720), (960, 540), (1920, 1080) })
                    cases.Add(page, press, width, height);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_toast_rises_clear_of_every_word_on_the_screen(string? settingsPage, string press, int width, int height)
    {
        Screen.Resize(width, height);
        _app.Step();
        if (settingsPage is not null)
        {
            _app.Press(Art.Icons.Gear);
            _app.Press(settingsPage);
        }

        _app.Click(ButtonWith(press));
        var risen = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            _app.Step();
            foreach (var toast in SceneObject.FindAll<UIAlertItem>().Where(toast => toast.IsActiveAndEnabled))
            {
                var plate = RectUtility.ScreenRect(toast.Container!.RectTransform);
                var crossed = Words().Where(label => !label.Transform.IsChildOf(toast.Transform) && Ink(label).Overlaps(plate));
                Assert.Empty(crossed.Select(label => label.Text));
                risen++;
            }
        }

        Assert.True(risen > 100, "A toast was shown for the whole of its rise.");
    }

    private static Button ButtonWith(string text) => Words().First(label => label.Text.Contains(text)).GetComponentInParent<Button>()!;

    private static IEnumerable<Label> Words() =>
        SceneObject.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Color.A > 0 && label.Text.Trim().Length > 0);

    /// <summary>Where the words of a label are written, which may be much less than its rectangle.</summary>
    private static Rect Ink(Label label)
    {
        var box = RectUtility.ScreenRect(label.RectTransform);
        var scale = box.Width / label.RectTransform.Rect.Width;
        var size = Vector2.Min(label.GetPreferredSize(label.RectTransform.Rect.Width) * scale, box.Size);
        var share = new Vector2((int)label.Alignment % 3, (int)label.Alignment / 3) / 2;
        var left = box.X + ((box.Width - size.X) * share.X);
        var top = box.Top - ((box.Height - size.Y) * share.Y);
        return new Rect(left, top - size.Y, size.X, size.Y);
    }
}
