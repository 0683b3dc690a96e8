namespace RuraDe.Event;

/// <summary>A button that is shown only while an event of its kind is valid.</summary>
public sealed class UIEventButton : Component
{
    [Designer] internal EventType _eventType;

    private bool HasEvent => EventManager.Instance.GetValidEvent(_eventType) is not null;

    public void Setup() => SceneObject.SetActive(HasEvent);

    public void Hide() => SceneObject.SetActive(false);

    public void OnShowPopupClick()
    {
        if (HasEvent && _eventType != EventType.BattlePass)
            Log.Info($"Other Type {_eventType}");
    }
}
