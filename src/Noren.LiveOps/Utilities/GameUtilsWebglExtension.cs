using Noren.UI.Alerts;
using Zenfo.UI;

namespace RuraDe;

/// <summary>What a browser would have to do through its page: the clipboard and the console.</summary>
public static class GameUtilsWebglExtension
{
    extension(GameUtils)
    {
        public static void Copy(string message)
        {
            Clipboard.Text = message;
            UIManager.ShowAlertMessage("Copied", AlertType.Normal);
            Log.Info("[Clipboard] Copied: " + message);
        }

        public static void LogWebgl(string message) => Log.Info(message);
    }
}
