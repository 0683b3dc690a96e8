namespace Noren.Analytics;

/// <summary>The outside service that credits an installation to the campaign it came from.</summary>
public interface IAttributionService
{
    void Initialize(string devKey, string appId, Component callbackReceiver);

    void SetAppInviteLinkId(string linkId);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
