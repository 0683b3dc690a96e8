using System.Text;
using System.Text.Json;
using Noren.Engine.Storage;
using Noren.Engine.Web;

namespace Tavro.API;

/// <summary>Posts a request to its cloud function. Every failure comes back in the response's error text; nothing is retried.</summary>
public static class APIManager
{
    private const int _timeout = 40;

    private static ProtectedString? _sessionTicket;

    static APIManager() =>
        RunState.OnReset(() => (AzureHost, CurrentPlayFabId, _sessionTicket, TimeoutSeconds, Unanswered) = (null, null, null, _timeout, 0));

    public static AzureHostVersion? AzureHost { get; set; }

    public static string? CurrentPlayFabId { get; private set; }

    public static string? SessionTicket => _sessionTicket;

    /// <summary>How many requests are under way.</summary>
    public static int Unanswered { get; private set; }

    /// <summary>Real seconds: the network does not follow the game's clock.</summary>
    internal static float TimeoutSeconds { get; set; } = _timeout;

    public static void SetLoginData(string? playfabId, string? sessionTicket) =>
        (CurrentPlayFabId, _sessionTicket) = (playfabId, sessionTicket);

    /// <summary>The body is written before this call returns, so later changes to what the request holds are not sent.</summary>
    public static async Task<T> CallAzureHost<T>(APIRequest request) where T : APIResponse, new()
    {
        var response = await Send<T>(request);
        if (response.Failed)
            Log.Error(response.Error.Trim('"'));
        return response;
    }

    // Both bodies carry credentials, so neither is logged.
    private static async Task<T> Send<T>(APIRequest request) where T : APIResponse, new()
    {
        if (string.IsNullOrEmpty(request.APIName))
            return new T { Error = "Function name can't null" };

        var url = AzureHost?.GetUrl(request.APIName);
        if (string.IsNullOrEmpty(url))
            return new T { Error = "Can't find url" };

        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(WireJson.Write(request)));
        body.Headers.ContentType = new("application/json");

        // A function's access key travels in the query.
        Log.Info($"<color=yellow>request</color> {request.APIName} {url.Split('?')[0]}");
        Unanswered++;
        var answer = await Http.PostAsync(url, body, TimeoutSeconds);
        Unanswered--;
        if (!answer.IsSuccess)
            return new T { Error = answer.Error };

        Log.Info($"<color=yellow>response</color> {request.APIName}");
        return Parse<T>(answer.Text);
    }

    private static T Parse<T>(string json) where T : APIResponse, new()
    {
        try
        {
            return WireJson.Read<T>(json) ?? new T { Error = "No response " };
        }
        catch (JsonException exception)
        {
            return new T { Error = exception.ToString() };
        }
    }
}
