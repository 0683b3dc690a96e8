namespace Noren.Content.LocalServices;

/// <summary>Has no account to sign in to, so it keeps none of the keys that it is given.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    private bool _isStarted;

    public void Initialize(string devKey, string appId, Component callbackReceiver)
    {
    }

    public void SetAppInviteLinkId(string linkId)
    {
    }

    public void Start() => _isStarted = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (_isStarted)
            journal.Append("attribution", name, values);
    }
}
