/*
 * Assembles what the scene shows: camera and event system, popup facade, icon and shop managers,
 * and a shell object that carries the home, login and blocker canvases. Shell fills in
 * UIManagerWrapper, through which startup later runs the login. It looks up the popup manager
 * while it is being built, so its template comes last in the list.
 */
using Noren.Content.Popups;
using Noren.LiveOps.Shell;
using Noren.UI.Popups;
using RuraDe.Shop;

namespace Noren.Content.LiveOps;

/// <summary>Everything that the live-operations scene shows. From the back: home, login, the input blocker, the popups.</summary>
public static class LiveOpsShell
{
    private const int HomeOrder = 10;
    private const int LoginOrder = 20;
    private const int BlockerOrder = 30;

    public static IEnumerable<Template> Templates => [View, FacadeTemplate.Around(Popups), ItemIcons.Manager, Shop, Shell];

    /// <summary>
    /// A popup that code opens by its PopupName, as startup does with Reload and BanInfo, needs its
    /// template in this list.
    /// </summary>
    internal static UIPopupDatabase Popups => new(
        NoticeScreens.MessageBox,
        NoticeScreens.Reward,
        NoticeScreens.Info,
        NoticeScreens.Reload,
        NoticeScreens.Ban,
        MailboxScreen.Template,
        SettingsScreen.Template,
        ShopScreens.Shop,
        ShopScreens.OneOffer);

    private static Template View => new("View", root =>
    {
        root.Add<Camera>(camera => camera.Background = NorenGame.Sky);
        root.Add<EventSystem>();
        root.Add<Soundtrack>();
    });

    private static Template Shop => new(nameof(ShopManager), root => root.Add<ShopManager>());

    private static Template Shell => new(nameof(UIManagerWrapper), root => root.Add<UIManagerWrapper>(shell =>
    {
        root.Add<RuraDe.VibrateManager>();
        HomeScreen.Build(Layer(root, "Home", HomeOrder));
        // A missing manager would be stored as null without an error here and would fail at its
        // first use.
        shell._uiManager = SceneObject.Find<Zenfo.UI.UIManager>()!;
        shell._login = LoginScreen.Build(Layer(root, "Login", LoginOrder));
        // A surface with no picture and a clear tint is invisible but still takes presses. Order
        // 30 puts it over home (10) and login (20).
        shell._raycastBlocker = Layer(root, "Blocker", BlockerOrder).Surface(null).Tinted(Color.Clear).Fill().Blocking().SceneObject;

        // The version is a child of the login screen, so it disappears when that screen is hidden.
        var version = shell._login.OutlinedText("", 18).Aligned(TextAlignment.Right).TopBand(12, 26, 16);
        shell._txtVersion = version.SceneObject.Add<UITextVersion>(label => label._textVersion = version);
    }));

    private static Canvas Layer(SceneObject root, string name, int order) =>
        SceneObject.CreateRect(name, root.Transform).ScreenCanvas(order);
}
