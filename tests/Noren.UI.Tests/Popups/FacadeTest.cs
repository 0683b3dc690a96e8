using Noren.Content.Popups;
using Noren.Content.Startup;
using Noren.UI.Popups;
using Zenfo.UI;

namespace Noren.UI.Tests.Popups;

/// <summary>The facade with the message box and three empty popups, "A", "B" and "Top", that note their hooks.</summary>
public abstract class FacadeTest : TestApp
{
    protected FacadeTest()
    {
        ServiceTemplates.Sound.Instantiate();
        FacadeTemplate.Around(new UIPopupDatabase(MessageBoxTemplate.Template, Noting("A"), Noting("B"), Noting("Top"))).Instantiate();
    }

    protected List<string> Hooks { get; } = [];

    /// <summary>Applied to each of the three as it is made.</summary>
    protected Action<UIPopupController>? Settings { get; set; }

    protected static UIPopup Popup(string name = "A") => UIManager.Instance.GetPopup(name)!;

    protected UIPopup Open(string name = "A", object? parameter = null)
    {
        UIManager.ShowPopup(name, parameter);
        Run(0.5f);
        return Popup(name);
    }

    private Template Noting(string name) => PopupTemplate.Of<UIPopup>(name, (popup, _) =>
    {
        popup.OnShowingEvent.Bind(() => Hooks.Add($"showing {popup.Parameter}".Trim()));
        popup.OnShownEvent.Bind(() => Hooks.Add("shown"));
        popup.OnHidingEvent.Bind(() => Hooks.Add("hiding"));
        popup.OnHiddenEvent.Bind(() => Hooks.Add("hidden"));
        popup.Controller.AlwaysOnTop = name == "Top";
        Settings?.Invoke(popup.Controller);
    });
}
