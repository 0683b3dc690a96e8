/*
 * Keeps the timed events by id and picks them by type and state. Setup replaces the whole set, and
 * a null one empties it. No state is stored: each query works it out from the current time, so the
 * same call can answer differently a moment later.
 */
namespace RuraDe.Event;

/// <summary>Answers which event of a kind is on. An event is valid while it runs and while it can be claimed.</summary>
public sealed class EventManager : ManualSingletonMono<EventManager>
{
    private readonly Dictionary<int, EventConfigModel> _dctEventTimeModels = [];

    public void Setup(Dictionary<int, EventConfigModel>? dctEventTimeModels)
    {
        _dctEventTimeModels.Clear();
        foreach (var (id, model) in dctEventTimeModels ?? [])
        {
            // Fills the dates and the type that all the queries rely on. A time that cannot be
            // read throws here, and the events after it are not added.
            model.Init();
            _dctEventTimeModels[id] = model;
        }
    }

    public EventType GetEventType(int eventId)
    {
        if (_dctEventTimeModels.TryGetValue(eventId, out var model))
            return model.EventTypeEnum;

        Log.Error($"Not found event {eventId}");
        return EventType.NONE;
    }

    public List<EventConfigModel> GetValidEvents(EventType type) => [.. OfType(type).Where(IsValid)];

    /// <summary>
    /// If several events match, the first one that the dictionary yields is returned.
    /// </summary>
    public EventConfigModel? GetValidEvent(EventType type) => OfType(type).FirstOrDefault(IsValid);

    public EventConfigModel? GetRunningEvent(EventType type) => OfType(type).FirstOrDefault(e => e.GetState() == EventState.Running);

    public EventConfigModel? GetClaimingEvent(EventType type) => OfType(type).FirstOrDefault(e => e.GetState() == EventState.Claiming);

    private static bool IsValid(EventConfigModel model) => model.GetState() is EventState.Running or EventState.Claiming;

    /// <summary>
    /// The type is looked up by the model's own Id, so each model must be stored under that same
    /// id.
    /// </summary>
    private IEnumerable<EventConfigModel> OfType(EventType type) => _dctEventTimeModels.Values.Where(e => GetEventType(e.Id) == type);
}
