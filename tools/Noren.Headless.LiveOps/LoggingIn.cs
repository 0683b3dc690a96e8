using Noren.Content.LiveOps;
using RuraDe;
using RuraDe.PlayerData;

namespace Noren.Testing;

public static class LoggingIn
{
    extension(TestApp app)
    {
        /// <summary>Installs the live-operations layer in an empty application and runs it until the login screen is up.</summary>
        public void OpenLiveOps(TestBackEnd backEnd, bool encrypt = false)
        {
            LiveOpsApp.Install(new BackEndSettings(backEnd.Url, backEnd.CipherKey, backEnd.CipherIv, encrypt));
            app.Step(2);
        }

        /// <summary>Types the id and presses Enter, whatever comes of it.</summary>
        public void SubmitLogin(string customId)
        {
            var input = UILogin.Instance.SceneObject.GetComponentInChildren<InputField>()!;
            input.Text = "";
            app.Click(input);
            app.Type(customId);
            app.Tap(Key.Enter);
        }

        /// <summary>Logs in and runs until the home screen is at rest.</summary>
        public void LogIn(string customId = "ana")
        {
            app.SubmitLogin(customId);
            app.WaitUntil(() => PlayerDataManager.IsReady);
            app.Run(1);
        }

        /// <summary>Steps until the condition holds, giving the back end a moment of real time in each frame.</summary>
        public void WaitUntil(Func<bool> condition) => app.Await(When(condition));
    }

    private static async Task When(Func<bool> condition) => await Wait.Until(condition);
}
