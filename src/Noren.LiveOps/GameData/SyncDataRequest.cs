/*
 * Packs one synchronisation call: the snapshot, either plain or encrypted, and the change log.
 */
using RuraDe.Network;

namespace RuraDe;

public sealed class SyncDataRequest : APIRequestWrapper
{
    /// <summary>Null when the snapshot travels encrypted.</summary>
    public GameDataServerModel? GameDataModel;

    public List<GameDataLogModel> Logs;

    public SyncDataRequest(GameDataServerModel snapshot, List<GameDataLogModel> logs, bool encrypt)
        : base(SyncDataNetworkDefine.Sync)
    {
        // Keeps the caller's list itself, not a copy.
        Logs = logs;
        // Only one of the two forms is filled, so the plain snapshot does not travel beside the
        // encrypted one.
        if (encrypt)
            EncryptData = APIManagerWrapper.CreateEncryptData(snapshot);
        else
            GameDataModel = snapshot;
    }

    public sealed class Response : APIResponseWrapper;
}

/// <summary>The name of the cloud function.</summary>
public static class SyncDataNetworkDefine
{
    public const string Sync = "GameDataSync";
}
