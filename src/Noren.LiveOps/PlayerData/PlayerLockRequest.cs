using Noren.LiveOps.Network;

namespace RuraDe.PlayerData;

/// <summary>Requests that the back end refuses until a set time.</summary>
public sealed class PlayerLockRequest
{
    public Action? OnModelChanged;

    private LockRequestModel _model = new();

    public void Init(LockRequestModel? model)
    {
        _model = model ?? new();
        OnModelChanged?.Invoke();
    }

    public bool CheckUnlockRequest(string requestId) =>
        _model.Requests?.GetValueOrDefault(requestId)?.UnlockTime is not { Length: > 0 } unlockTime || CheckUnlockTime(unlockTime);

    /// <summary>A time that cannot be read keeps the request locked.</summary>
    public bool CheckUnlockTime(string timeString)
    {
        if (ServerDate.ReadExact(timeString) is { } unlockTime)
            return unlockTime < Time.UtcNow;

        Log.Error("Invalid date format.");
        return false;
    }
}

public sealed class LockRequestModel
{
    public Dictionary<string, LockData>? Requests;

    public sealed class LockData
    {
        public string? LockTime;
        public string? UnlockTime;
    }
}
