/*
 * Builds the parameter lists of advertisement events and passes them to Send, the only place that
 * touches the analytics service. Send catches and logs an exception, whether from finding the
 * service or from logging the event, so analytics trouble does not interrupt the advertisement
 * flow.
 */
using System.Globalization;

namespace Noren.Game.Advertising;

/// <summary>The events of requests and revenue. They go straight to the analytics service, past the common sink.</summary>
internal static class AdEvents
{
    public static void SendStatus(string eventName, string key, string status, string? errorMessage = null)
    {
        // The invariant culture keeps the separators and the calendar the same on every device.
        var timestamp = Time.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        List<EventParameter> parameters = [new("ad_type", key), new("status", status), new("timestamp", timestamp)];
        if (!string.IsNullOrEmpty(errorMessage))
            parameters.Add(new("error_message", errorMessage));

        // The confirmation is logged only when Send did not throw.
        if (Send(eventName, parameters, "Failed to log ad event: "))
            Log.Info($"Ad event {eventName}: {key}, {status}");
    }

    public static void SendRewardedRevenue(AdInfo ad) => Send("ad_revenue_paid", RevenueOf(ad), "Failed to log revenue event: ");

    public static void SendBannerRevenue(AdInfo ad) =>
        Send("banner_ad_revenue_paid", RevenueOf(ad), "Failed to log banner revenue event: ");

    /// <summary>
    /// The currency is fixed because AdInfo states its revenue in US dollars. Both revenue events
    /// share this list and differ only in name and failure text.
    /// </summary>
    private static EventParameter[] RevenueOf(AdInfo ad) =>
    [
        new("currency", "USD"),
        new("value", ad.Revenue),
        new("network_name", ad.NetworkName),
        new("ad_unit_id", ad.AdUnitId),
        new("placement", ad.Placement),
    ];

    private static bool Send(string eventName, IReadOnlyList<EventParameter> parameters, string failure)
    {
        try
        {
            Services.Get<IAnalyticsService>().LogEvent(eventName, parameters);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(failure + exception.Message);
            return false;
        }
    }
}
