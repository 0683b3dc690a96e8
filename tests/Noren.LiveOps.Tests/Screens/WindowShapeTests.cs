using Noren.Content;
using Noren.Content.LiveOps;
using Noren.LiveOps.Popups;
using Noren.LiveOps.Shell;
using RuraDe;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

/// <summary>Each screen in windows of either shape, turned while it is open.</summary>
public sealed class WindowShapeTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The smallest text that reads at arm's length, in pixels, where the window's shorter side is 720.</summary>
    private const float Smallest = 17;

    // Upright, wide and nearly square, and the narrowest and the widest that the window shows without a border.
    internal static readonly (int Width, int Height)[] Shapes =
    [
        (540, 960), (1280, 720), (960, 540), (1920, 1080), (720, 720), (900, 1000), (1000, 900), (960, 720), (720, 960),
        (2520, 1080), (600, 1400), (720, 1280),
    ];

    private readonly TestLiveOps _app = new();

    /// <summary>Each screen, and a control on it that must stay in reach.</summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "login", "Enter your login ID" },
        { "no connection", "Reload" },
        { "home", "Mail" },
        { "wallet", "Quest" },
        { "mail", "Welcome to the village" },
        { "letter", "Claim" },
        { "shop", "0.5" },
        { "purchase", "Cancel" },
        { "play wallet", "Pay" },
        { "offer", "45" },
        { "settings", "Account" },
        { "account", "Copy ID" },
        { "festival", "OK" },
        { "rewards", "OK" },
    };

    public void Dispose()
    {
        Screen.Resize(720, 1280);
        _app.Dispose();
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Text_grows_with_the_shorter_side_and_every_screen_stays_whole_and_in_reach(string screen, string control)
    {
        var shown = Open(screen);
        var (found, faults) = (new List<string>(), new List<string>());
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            _app.Run(0.3f);
            var (size, label) = SmallestText(shown);
            found.Add($"{width}x{height}: {size:0.0} px ({label})");
            if (size < (Smallest * Math.Min(width, height) / 720) - 0.05f)
                faults.Add($"text of {found[^1]}");
            if (PanelOutside(shown) is { } panel)
                faults.Add($"{width}x{height}: the panel at {panel} is not all in the window");
            if (!ButtonWith(shown, control).CanBeClicked())
                faults.Add($"{width}x{height}: '{control}' is out of reach");
            foreach (var over in OverPanel(shown))
                faults.Add($"{width}x{height}: {over} lies over the panel");
            foreach (var button in Covered(shown))
                faults.Add($"{width}x{height}: {button} lies under {Input.HitTest(Middle(button))?.ToString() ?? "nothing"}");
        }

        output.WriteLine($"{screen}: {string.Join("; ", found)}");
        Assert.True(faults.Count == 0, $"{screen}: {string.Join("; ", faults)}");
    }

    /// <summary>Opens the screen as a player does, and gives what shows it.</summary>
    private Component Open(string screen)
    {
        if (screen == "no connection")
        {
            _app.BackEnd.Stop();
            _app.SubmitLogin("ana");
            var reload = _app.WaitFor<UIReloadPopup>();
            _app.ExpectError("login error");
            _app.ExpectBackEndAway();
            return reload;
        }

        if (screen == "login")
            return UILogin.Instance;
        _app.LogIn();
        string[] presses = screen switch
        {
            "wallet" => ["Wallet"],
            "mail" => ["Mail"],
            "letter" => ["Mail", "Welcome to the village"],
            "shop" => ["Gem Shop"],
            "purchase" => ["Gem Shop", "Pouch of Gems"],
            "play wallet" => ["Gem Shop", "Pouch of Gems", "OK"],
            "offer" => ["Lucky Cat"],
            _ => [],
        };
        foreach (var press in presses)
            _app.Press(press);
        if (screen is "settings" or "account")
            _app.Press(Art.Icons.Gear);
        if (screen == "account")
            _app.Press("Account");
        if (screen == "festival")
        {
            _app.Run(2);
            _app.Press(Art.UiShop.Lantern);
        }

        if (screen == "rewards")
        {
            UIManagerWrapper.Instance.TestShowReward("GE_6000;CO_1250000;Energy_60;Token_2;Booster1_3;Booster3_1;Exp_40");
            _app.Settle();
        }

        if (screen == "play wallet")
            return SceneObject.Find<PlayWallet>()!;
        return UIManager.GetTopVisiblePopup() ?? (Component)SceneObject.Find<UIGlobalWrapper>()!;
    }

    /// <summary>The height on the screen of the smallest text that is shown, and whose it is.</summary>
    private static (float Pixels, string Label) SmallestText(Component shown)
    {
        var smallest = (Pixels: float.MaxValue, Label: "nothing");
        foreach (var label in shown.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.Color.A <= 0 || string.IsNullOrWhiteSpace(label.Text) || label.RectTransform.Rect.Height <= 0)
                continue;
            var pixels = label.ShownPixelSize;
            if (pixels < smallest.Pixels)
                smallest = (pixels, $"\"{label.Text}\"");
        }

        return smallest;
    }

    /// <summary>
    /// The buttons on the panel in front that show, but whose middle a press would not reach. Those that a list has scrolled
    /// away are not shown, and darkenings, which give nothing when pressed, are no buttons here.
    /// </summary>
    private static IEnumerable<Selectable> Covered(Component shown) =>
        (Panels(shown).LastOrDefault() ?? shown).GetComponentsInChildren<Selectable>()
        .Where(button => button.PressedScale != 1 && button.CanInteract && IsShown(button) && !button.CanBeClicked());

    private static bool IsShown(Component widget)
    {
        var middle = Middle(widget);
        for (var place = widget.Transform; place is not null; place = place.Parent)
        {
            if (place.SceneObject.GetComponent<ClipMask>() is { } mask && !RectUtility.ScreenRect(mask.RectTransform).Contains(middle))
                return false;
        }

        return new Rect(0, 0, Screen.Width, Screen.Height).Contains(middle);
    }

    /// <summary>
    /// What the screen draws after its panel, such as the top bar's gems over the dimming, that reaches onto the panel, its
    /// ribbon or its close button.
    /// </summary>
    private static IEnumerable<Graphic> OverPanel(Component shown)
    {
        if (Panels(shown).FirstOrDefault() is not { } panel)
            return [];
        var whole = panel.Transform.Children.ToArray().Where(part => part.SceneObject.ActiveSelf)
            .Aggregate(RectUtility.ScreenRect(panel.RectTransform), (rect, part) => rect.Union(RectUtility.ScreenRect((RectTransform)part)));
        return shown.GetComponentsInChildren<Graphic>().SkipWhile(graphic => graphic != panel)
            .Where(graphic => !graphic.Transform.IsChildOf(panel.Transform) && graphic.Color.A > 0
                && RectUtility.ScreenRect(graphic.RectTransform).Overlaps(whole));
    }

    private static Vector2 Middle(Component widget) => RectUtility.ScreenRect(widget.RectTransform).Center;

    private static IEnumerable<Image> Panels(Component shown) =>
        shown.GetComponentsInChildren<Image>().Where(image => image.SceneObject.Name == "Panel");

    private static Rect? PanelOutside(Component shown)
    {
        if (Panels(shown).FirstOrDefault() is not { } panel)
            return null;
        var place = RectUtility.ScreenRect(panel.RectTransform);
        return place.X < 0 || place.Y < 0 || place.Right > Screen.Width || place.Top > Screen.Height ? place : null;
    }

    private static Component ButtonWith(Component shown, string text)
    {
        var label = shown.GetComponentsInChildren<Label>().First(label => label.IsActiveAndEnabled && label.Text == text);
        return (Component?)label.GetComponentInParent<Button>() ?? label.GetComponentInParent<InputField>()
            ?? throw new InvalidOperationException($"Nothing to press says '{text}'.");
    }
}
