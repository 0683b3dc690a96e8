namespace Noren.Engine;

/// <summary>The outside services of this run, each behind its interface.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Installed = [];

    static Services() => RunState.OnReset(() =>
    {
        foreach (var service in Installed.Values.Distinct().OfType<IDisposable>())
            service.Dispose();
        Installed.Clear();
    });

    /// <summary>Replaces any earlier service of the type. A disposable one is disposed when the run ends.</summary>
    public static T Install<T>(T service) where T : class
    {
        Installed[typeof(T)] = service;
        return service;
    }

    public static T? Find<T>() where T : class => (T?)Installed.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");
}
