namespace RuraDe.Event;

public enum EventType
{
    NONE,
    BattlePass,
    AgentSpecialOffer,
}

public enum EventState
{
    /// <summary>Not started.</summary>
    None,
    Running,
    Claiming,
    Expired,
}

/// <summary>The phase whose end a countdown runs to.</summary>
public enum EndTimeType
{
    RunningThenClaiming,
    Running,
    Claiming,
}

public enum EventExtraInfo
{
    None,
}

public static class EventDefine;
