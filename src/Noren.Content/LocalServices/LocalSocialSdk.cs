/*
 * Writes app events to the journal under the service name "social"; Initialize only sets a flag.
 */
namespace Noren.Content.LocalServices;

public sealed class LocalSocialSdk(EventJournal journal) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) => journal.Append("social", name, parameters);
}
