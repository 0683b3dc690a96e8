namespace Noren.BackEnd.Players;

/// <param name="Time">Unix seconds, by the client's clock.</param>
public sealed record LoggedChange(string? Key, string? Reason, long Time, string? OldValue, string? NewValue);
