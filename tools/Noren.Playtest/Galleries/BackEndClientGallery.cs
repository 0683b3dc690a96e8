/*
 * Shows the login, wallet and event screens without booting the game. Every page begins with
 * Stage, which sets the camera, creates the services that the screens rely on and returns an empty
 * canvas to build on. States that a server would bring about are set by hand on the components or
 * managers. The events page takes no picture itself and gets one at its end.
 */
using Noren.Content.LiveOps;
using Noren.Content.Startup;
using Noren.Content.Ui;
using Noren.LiveOps.Wallet;
using RuraDe.Event;
using RuraDe.PlayerData;

namespace Noren.Playtest.Galleries;

/// <summary>The client's own screens, in the states that no server is needed for.</summary>
internal sealed class BackEndClientGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("client-login", shoot =>
        {
            var login = Template.Ui("Login", root => LoginScreen.Build(root.RectTransform.Fill())).Instantiate(Stage(shoot))
                .GetComponentInChildren<UILogin>()!;
            login.Setup(null);
            shoot.Run(1);
            shoot.Snap("empty");
            shoot.Click(login._inputLogin);
            shoot.Type("hanako");
            // Written straight into the label, as no login is attempted here that could fail.
            login._txtMessage.Text = "<color=red>Login Failed!</color>";
            shoot.Snap("failed");
            login._customLogin = false;
            // Setup runs again after the flag is changed, so the screen is arranged anew for the
            // other way of logging in.
            login.Setup(null);
            shoot.Snap("host");
        }),
        new("client-wallet", shoot =>
        {
            TitlePicture.Build(Stage(shoot));
            // The balance of 100 lies between the two amounts asked for below, so 1.5 can be paid
            // and 250 cannot.
            PlayerDataManager.Status.SetStatus(ItemID.Token, 100d);
            foreach (var (label, amount) in new[] { ("pay", "1.5"), ("short", "250") })
            {
                Services.Get<IHostWallet>().RequestPayment(new("order", "WLD", amount, "0x52a1c07e44b9f3d68a0e71c5", "Plate of Gems"));
                shoot.Run(1);
                shoot.Snap(label);
            }
        }),
        new("client-events", shoot =>
        {
            var screen = Stage(shoot);
            screen.Surface(null).Tinted(Palette.Mint).Fill();
            // The events are handed over before the buttons are set up, so that the buttons have
            // something to show. Each key repeats the id of its event.
            EventManager.Instance.Setup(new()
            {
                [1] = Event(1, EventType.BattlePass, "2030/04/07 20:00:00"),
                [2] = Event(2, EventType.AgentSpecialOffer, "2030/04/01 14:30:00"),
            });
            EventWidgets.Buttons(screen).Setup();
            // Counted from the current day, so the countdown shows the same distance whenever the
            // gallery is run.
            EventWidgets.DayCountdown(screen).At(0, -200).Setup((int)TimeManager.UtcDayNow + 3);
            shoot.Run(1.5f);
        }),
    ];

    /// <summary>
    /// Call it once and first on a page, since services such as the wallet are looked up later and
    /// must already exist.
    /// </summary>
    private static RectTransform Stage(Shoot shoot)
    {
        shoot.LookAt(Vector2.Zero, 10);
        Template[] services = [ServiceTemplates.Clocks, ServiceTemplates.Sound, .. LiveOpsServices.Templates(new BackEndSettings(""))];
        // Instantiated in the order of the list: clocks and sound first, then the live services.
        foreach (var service in services)
            service.Instantiate();
        return Template.Ui("Screen", root => root.ScreenCanvas(0)).Instantiate().RectTransform;
    }

    /// <summary>
    /// The type is stored by its name, and claiming ends together with the event.
    /// </summary>
    private static EventConfigModel Event(int id, EventType type, string end) =>
        new() { Id = id, EventType = type.ToString(), StartTime = "2030/01/01 00:00:00", EndTime = end, ClaimTime = end };
}
