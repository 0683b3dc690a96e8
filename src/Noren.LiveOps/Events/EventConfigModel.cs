using Noren.LiveOps.Network;

namespace RuraDe.Event;

/// <summary>A timed event: it runs from its start to its end, and its rewards can be claimed until its claim time.</summary>
public sealed class EventConfigModel
{
    public int Id;
    public string Name = "";
    public string EventType = "";
    public string StartTime = "";
    public string EndTime = "";
    public string ClaimTime = "";
    public Dictionary<string, string> Param = [];

    public DateTime StartDate { get; private set; }

    public DateTime EndDate { get; private set; }

    public DateTime ClaimDate { get; private set; }

    public EventType EventTypeEnum { get; private set; }

    /// <exception cref="FormatException">One of the three times cannot be read.</exception>
    public void Init()
    {
        (StartDate, EndDate, ClaimDate) = (Date(StartTime), Date(EndTime), Date(ClaimTime));
        EventTypeEnum = GameUtils.ParseEnum<EventType>(EventType);
    }

    public EventState GetState() => TimeManager.UtcNow switch
    {
        var now when now < StartDate => EventState.None,
        var now when now < EndDate => EventState.Running,
        var now when now < ClaimDate => EventState.Claiming,
        _ => EventState.Expired,
    };

    private DateTime Date(string text) =>
        ServerDate.ReadExact(text) ?? throw new FormatException($"Event {Id} has the time '{text}', which is not {Define.FormatDateTime}.");
}
