/*
 * Checks an event, turns its parameters into EventParameter values and offers them to up to two
 * services. The public overloads all end in Send, and those taking enum members first turn them
 * into their names. The overload fixes the audience: a bare name or an integer value stays with
 * the analytics service, while a text value or a parameter list may also go to the social SDK.
 * Nothing is queued for a service that is not ready.
 */
namespace Noren.Analytics;

/// <summary>The one sink of analytics events. It never throws, and drops what a service is not ready to take.</summary>
public static partial class AnalyticsManager
{
    /// <summary>
    /// With no parameters given the list is empty, not null, so the event passes the check and may
    /// go to both services; an explicit null is refused.
    /// </summary>
    public static void LogEvent(AnalyticEventID eventID, params IEnumerable<Param>? lstParam) => LogEvent(eventID.ToString(), lstParam);

    public static void LogEvent(string? eventID, IEnumerable<Param>? lstParam)
    {
        if (lstParam is null || string.IsNullOrEmpty(eventID))
            Log.Error("Analytics Event Id Null");
        else
            Send(eventID, [.. lstParam.Select(param => param.ToEventParameter())], alsoToSocialSdk: true);
    }

    /// <summary>Goes to the analytics service only.</summary>
    public static void LogEvent(string? eventID)
    {
        if (string.IsNullOrEmpty(eventID))
            Log.Error("analytic event id null");
        else
            Send(eventID, [], alsoToSocialSdk: false);
    }

    public static void LogEvent(AnalyticEventID eventID, AnalyticParam param, long paramValue) =>
        LogEvent(eventID.ToString(), param.ToString(), paramValue);

    /// <summary>Goes to the analytics service only.</summary>
    public static void LogEvent(string? eventID, string? paramName, long paramValue)
    {
        if (string.IsNullOrEmpty(eventID) || string.IsNullOrEmpty(paramName))
            Log.Error("Analytics Null");
        else
            Send(eventID, [new(paramName, paramValue)], alsoToSocialSdk: false);
    }

    public static void LogEvent(AnalyticEventID eventID, AnalyticParam param, string? paramValue) =>
        LogEvent(eventID.ToString(), param.ToString(), paramValue);

    public static void LogEvent(string? eventID, string? paramName, string? paramValue)
    {
        if (string.IsNullOrEmpty(eventID) || string.IsNullOrEmpty(paramName) || string.IsNullOrEmpty(paramValue))
            Log.Error("Analytics Null");
        else
            Send(eventID, [new(paramName, paramValue)], alsoToSocialSdk: true);
    }

    private static void Send(string name, EventParameter[] parameters, bool alsoToSocialSdk)
    {
        // One try spans both calls: an exception from the analytics service is logged, and the
        // social SDK is not told of that event.
        try
        {
            if (AnalyticsServiceStarter.IsAvalable)
                Services.Get<IAnalyticsService>().LogEvent(name, parameters);

            // The social SDK takes a dictionary, so of two parameters with one name it gets the
            // last, while the analytics service is given both.
            if (alsoToSocialSdk && Services.Find<ISocialSdk>() is { IsInitialized: true } social)
                social.LogAppEvent(name, EventParameter.ByName(parameters));
        }
        catch (Exception exception)
        {
            Log.Error("LogEvent Error: " + exception.Message);
        }
    }
}
