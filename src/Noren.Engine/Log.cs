/*
 * Hands each line to the listeners of Written, on the caller's thread; with no listener the line
 * is dropped.
 */
namespace Noren.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    /// <summary>Listeners belong to the host and outlive a run.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>
    /// ToString brings the stack trace and inner exceptions along with the message.
    /// </summary>
    public static void Exception(Exception exception) => Error(exception.ToString());
}
