namespace Noren.BackEnd.Wire;

/// <summary>What every request but the login carries.</summary>
internal record PlayerRequest
{
    public string? SessionTicket { get; init; }
}

internal record Answer
{
    public string Error { get; init; } = "";

    public Modifiers? Modifiers { get; init; }
}

/// <summary>What a call changed. The client replaces its copy of each part that is present.</summary>
internal sealed class Modifiers
{
    public Dictionary<string, int> AddItem { get; } = [];

    public Status? Status { get; set; }

    public MailInventory? MailInventory { get; set; }
}

/// <summary>Ends a call with an error for the client and undoes whatever the call had changed.</summary>
internal sealed class Refusal(string message) : Exception(message);
