/*
 * Opens one popup per case and then resizes the window through every shape in
 * WindowShapeTests.Shapes, comparing screen rectangles each time. Open finds the way to the popup,
 * Whole measures it with the parts that stick out, and Where words a rectangle for the failure
 * text. At the end the popup is closed and the tabs must take clicks again.
 */
using Noren.Content;
using Noren.LiveOps.Shell;
using Noren.UI.Popups;
using RuraDe.Status;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

/// <summary>Where the popups of the home screen stand against its bars, in each window shape, turned while they are open.</summary>
public sealed class PopupRoomTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public PopupRoomTests() => _app.LogIn();

    /// <summary>
    /// The window size is static and would carry over to the next test, so it is put back before
    /// the app goes.
    /// </summary>
    public void Dispose()
    {
        Screen.Resize(720, 1280);
        _app.Dispose();
    }

    [Theory]
    [InlineData("mail")]
    [InlineData("settings")]
    [InlineData("festival")]
    [InlineData("offer")]
    [InlineData("shop")]
    public void A_popup_lies_neither_on_the_tab_bar_nor_on_the_balances_of_the_top_bar(string popup)
    {
        // The bars are looked up once, before the popup opens, and measured again for each shape.
        var tabs = SceneObject.Find<UIGlobalWrapper>()!.GetComponentsInChildren<Image>().First(image => image.SceneObject.Name == "Tabs");
        var balances = SceneObject.Find<UIGlobalWrapper>()!.GetComponentsInChildren<UIStatusLabel>().ToList();
        Open(popup);

        // Faults are gathered over all shapes, so one run names each shape that fails and not just
        // the first.
        var faults = new List<string>();
        foreach (var (width, height) in WindowShapeTests.Shapes)
        {
            Screen.Resize(width, height);
            // Gives the layout time to follow the new size; the rectangles are read only after
            // that.
            _app.Run(0.5f);
            var panel = Whole(UIManager.GetTopVisiblePopup()!);
            var window = new Rect(0, 0, width, height);
            // Only the part of the tab bar inside the window counts. If the bar lies wholly
            // outside, the intersection is empty and there is nothing to cover.
            if (RectUtility.ScreenRect(tabs.RectTransform).Intersection(window) is { IsEmpty: false } bar && bar.Overlaps(panel))
                faults.Add($"{width}x{height}: the panel at {Where(panel)} lies on the tab bar at {Where(bar)}");
            // Balances are compared one by one, so a panel may reach into the top bar as long as
            // it touches none of them.
            foreach (var balance in balances.Where(balance => RectUtility.ScreenRect(balance.RectTransform).Overlaps(panel)))
                faults.Add($"{width}x{height}: the panel at {Where(panel)} lies on the balance of {balance.statusKey}");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));

        _app.Press(Art.Ui.Close);
        _app.Run(0.5f);
        Assert.True(tabs.GetComponentsInChildren<Button>().All(button => button.CanBeClicked()), "The tabs did not come back.");
    }

    /// <summary>
    /// Each popup is reached through the button a player would use. An unknown name falls through
    /// to the gem shop, so a new case needs its own branch here.
    /// </summary>
    private void Open(string popup)
    {
        switch (popup)
        {
            case "mail":
                _app.Press("Mail");
                break;
            case "settings":
                _app.Press(Art.Icons.Gear);
                break;
            case "festival":
                _app.Run(2);
                _app.Press(Art.UiShop.Lantern);
                break;
            case "offer":
                _app.Press("Lucky Cat");
                break;
            default:
                _app.Press("Gem Shop");
                break;
        }

        _app.Settle();
    }

    /// <summary>
    /// Gives two opposite corners, X and Y first and then Right and Top, rounded to whole numbers.
    /// </summary>
    private static string Where(Rect rect) => $"{rect.X:0},{rect.Y:0} to {rect.Right:0},{rect.Top:0}";

    /// <summary>The panel in front with its ribbon and close button, which stick out of it.</summary>
    private static Rect Whole(UIPopup popup)
    {
        var panel = popup.GetComponentsInChildren<Image>().First(image => image.SceneObject.Name == "Panel");
        // Starts with the panel and widens it by each active direct child. A panel from 100 to 600
        // with a close button reaching 620 counts as 100 to 620.
        return panel.Transform.Children.ToArray().Where(part => part.SceneObject.ActiveSelf)
            .Aggregate(RectUtility.ScreenRect(panel.RectTransform), (rect, part) => rect.Union(RectUtility.ScreenRect((RectTransform)part)));
    }
}
