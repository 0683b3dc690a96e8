namespace Noren.Analytics;

/// <summary>The social platform, which is told of most events too.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
