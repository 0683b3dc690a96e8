/*
 * Uploads a snapshot of the player's game data together with the log of changes behind it. The
 * minute tick, quitting and direct callers all end in RequestSaveDataToServer, which checks
 * CanSend, lets Send build and post the request, and then settles the log. The log is marked
 * before the call and trimmed only after success, so a failed attempt leaves its entries for the
 * next one. One flag, _isRequesting, keeps attempts from overlapping.
 */
using Noren.Framework.Ticks;
using Noren.UI.Alerts;
using RuraDe.Network;
using RuraDe.PlayerData;
using Zenfo.UI;

namespace RuraDe;

/// <summary>Sends the game data and its change log every minute and on quitting. A failed attempt waits for the next trigger.</summary>
public sealed class SyncDataManager : ManualSingletonMono<SyncDataManager>
{
    public Action? OnStartSaveDataToServer;

    /// <summary>Raised on success only.</summary>
    public Action? OnFinishSaveDataToServer;

    [Designer] public bool SaveLocal;
    [Designer] internal bool _syncData = true;
    [Designer] internal bool _encrypt;
    [Designer] internal CountdownLoop _countdownLoop = null!;

    private bool _isRequesting;

    public bool Encrypt => _encrypt;

    /// <summary>
    /// While any of these fails, a trigger is dropped silently and not queued: syncing switched
    /// off, a request under way, player data not ready, or no session ticket.
    /// </summary>
    private bool CanSend =>
        _syncData && !_isRequesting && PlayerDataManager.IsReady && !string.IsNullOrEmpty(APIManagerWrapper.PlayfabSessionTicket);

    public void SetupOnSceneGameLoaded()
    {
        // Removing first keeps a single subscription when the scene loads more than once.
        UpdateManager.Instance.OnUpdateOneMinute -= OnUpdateOneMinute;
        UpdateManager.Instance.OnUpdateOneMinute += OnUpdateOneMinute;
    }

    public void OnUpdateOneMinute() => SaveDataToServer();

    public void SaveDataToServer() => RequestSaveDataToServer().Forget();

    public GameDataServerModel CreateGameDataServerModel() => new(PlayerDataManager.GameData.Model);

    public async Task RequestSaveDataToServer()
    {
        if (!CanSend)
            return;

        OnStartSaveDataToServer?.Invoke();
        var response = await Send();
        // The log is left untouched here, so its entries go out again with the next attempt.
        if (response.Failed)
        {
            Log.Error(response.Error);
            UIManager.ShowAlertMessage("save data error!!!", AlertType.Error);
            return;
        }

        _countdownLoop.ResetTimer();
        // Removes only the entries marked in Send; what was logged during the wait stays.
        PlayerDataManager.GameDataLog.SetupAfterRequestSaveData();
        OnFinishSaveDataToServer?.Invoke();
    }

    protected override void OnQuit()
    {
        // Started but not awaited, so quitting goes on without waiting for the answer.
        SaveDataToServer();
        base.OnQuit();
    }

    protected override void OnDestroyed()
    {
        // At teardown the other manager may already be gone.
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateOneMinute -= OnUpdateOneMinute;
        base.OnDestroyed();
    }

    private async Task<SyncDataRequest.Response> Send()
    {
        // Refuses before anything is marked or flagged, so data meant to be encrypted does not go
        // out plain and the log stays whole.
        if (_encrypt && !APIManagerWrapper.HasCipher)
            return new SyncDataRequest.Response { Error = "The game data is not sent: encryption is on and no cipher key is loaded." };

        var changes = PlayerDataManager.GameDataLog;
        var request = new SyncDataRequest(CreateGameDataServerModel(), changes.GetLogs(), _encrypt);
        // No await lies between GetLogs and this call, so the marked entries are those the request
        // was given.
        changes.SetupBeforeRequestSaveData();
        _isRequesting = true;
        try
        {
            return await APIManagerWrapper.CallAzureHost<SyncDataRequest.Response>(request);
        }
        finally
        {
            // Runs on an exception too; otherwise CanSend would stay false and no later save would
            // start.
            _isRequesting = false;
        }
    }
}
