using RuraDe.Event;

namespace Noren.Content.LiveOps;

/// <summary>Buttons and countdowns for timed events.</summary>
public static class EventWidgets
{
    /// <summary>A column, 110 wide, with a button for each kind of event. Its <c>Setup</c> shows those that are on.</summary>
    public static UIEventGlobal Buttons(Component parent)
    {
        var column = parent.Box("Events").Sized(110, 260).Column(8, stretch: false);
        return column.SceneObject.Add<UIEventGlobal>(events => events._eventBtns =
        [
            Button(column, EventType.BattlePass, Art.UiShop.Lantern),
            Button(column, EventType.AgentSpecialOffer, Art.Icons.Gift),
        ]);
    }

    /// <summary>A pill that counts to the end of the event, and then to the end of its claiming.</summary>
    public static UIEventTimeLeft TimeLeft(Component parent, EventType type) =>
        parent.Pill(icon: null, out var label, dark: true).Sized(110, 32).SceneObject.Add<UIEventTimeLeft>(time =>
        {
            label.FontSize = 19;
            (time._labelTimeLeft, time._eventType, time._endTimeType) = (label, type, EndTimeType.RunningThenClaiming);
        });

    public static UICountdown DayCountdown(Component parent) =>
        parent.Pill(Art.Icons.Clock, out var label, dark: true).Sized(170, 40).SceneObject.Add<UICountdown>(c => c._labelTimeLeft = label);

    private static UIEventButton Button(Component column, EventType type, Sprite icon) =>
        column.Box(type.ToString()).Sized(110, 122).Hidden().SceneObject.Add<UIEventButton>(button =>
        {
            button._eventType = type;
            button.RoundButton(icon, 100).At(Anchor.Top, 0, -50).Calls(button.OnShowPopupClick);
            TimeLeft(button, type).At(Anchor.Bottom, 0, 16);
        });
}
