/*
 * Builds the title picture and the plate under it, and hands the parts to UILogin, which runs the
 * login. The plate has three modes in one toggle group, so they take turns in the same place:
 * connecting, waiting for the host, and the form for a typed id. Form ties the text field and the
 * buttons back to UILogin.
 */
using Noren.Content.Startup;
using RuraDe.PlayerData;
using Zenfo.Utils;

namespace Noren.Content.LiveOps;

/// <summary>The title picture, with a plate under it on which the player types an id.</summary>
public static class LoginScreen
{
    private const int LongestId = 32;

    public static UILogin Build(Component parent) => parent.Box("Login").Fill().SceneObject.Add<UILogin>(login =>
    {
        var picture = TitlePicture.Build(login, clearOfStand: true);
        var plate = login.Plate().Sized(660, 160).At(Anchor.Bottom, 0, 110);
        picture._plate = plate.RectTransform;
        var modes = plate.SceneObject.Add<QvToggleGroup>();

        // AzureNetwork gets the same switch in LiveOpsServices, and the two should agree.
        login._customLogin = true;
        login._tglConnecting = Mode(modes, "Connecting");
        login._tglConnecting.Text("Connecting...", 30).Fill();
        login._tglWebglLogin = Mode(modes, "Host login");
        login._tglWebglLogin.Text("Waiting for your wallet", 30).Fill();
        login._tglCustomLogin = Mode(modes, "Typed login");
        Form(login, login._tglCustomLogin);

        // Shares a line with the form's question. That ends 322 units from the plate's left (660 -
        // 28 - 310), and the message starts at 330.
        login._txtMessage = plate.Text("", 22).Aligned(TextAlignment.Right).TopBand(18, 30, 330, 32);
        login._objRetry = plate.TextButton(ButtonColor.Blue, "Retry").Sized(220, 76).At(Anchor.Top, 0, 52)
            .Calls(login.OnRetryClick).Hidden().SceneObject;
    });

    private static QvToggle Mode(QvToggleGroup modes, string name) =>
        modes.Box(name).Fill(28, 18, 28, 26).SceneObject.Add<QvToggle>(toggle => toggle.group = modes);

    private static void Form(UILogin login, Component form)
    {
        form.Note("Who's cooking today?", 22).Aligned(TextAlignment.Left).TopBand(0, 30, 6, 310);
        // The right inset of 204 leaves room for the 188-wide button and a gap of 16.
        var input = login._inputLogin = form.TextField("Enter your login ID", LongestId).BottomBand(6, 64, 0, 204);
        input.OnEndEdit.Bind(login.OnCustomLoginEndEdit);
        input.OnSubmit.Bind(() =>
        {
            // The button is assigned further down, which works because this runs on submit.
            // Submitting does nothing while the green button is away or the text is blank.
            if (login._objBtnLoginWithCustomId.ActiveSelf && !string.IsNullOrWhiteSpace(input.Text))
                login.LoginWithCustomId();
        });
        login._loginCustomId = form.SceneObject.Add<UILoginWithCustomId>(panel => panel._inputCustomId = input);

        // The grey twin shows while the real button is away.
        Place(form.TextButton(ButtonColor.Grey, "Log in").Inert());
        // Added after the grey twin and at the same place, so it covers the twin while it is
        // active.
        login._objBtnLoginWithCustomId = Place(form.TextButton(ButtonColor.Green, "Log in"))
            .Calls(login.LoginWithCustomId)
            .Calls(() =>
            {
                // Runs after the login call of the same click, and puts the cursor back into a
                // blank field.
                if (string.IsNullOrWhiteSpace(input.Text))
                    input.Focus();
            }).SceneObject;

        static Button Place(Button button) => button.Sized(188, 76).At(Anchor.BottomRight, -94, 37);
    }
}
