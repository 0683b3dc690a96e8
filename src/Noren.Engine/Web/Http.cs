/*
 * Sends GET and POST requests through two shared clients and turns the outcome into an HttpResult.
 * Both public methods lead to SendAsync, which checks the address, picks the client and maps
 * failures. An HTTP error keeps its status and body, while a request without a usable answer has
 * status 0 and an empty body.
 */
namespace Noren.Engine.Web;

/// <summary>Web requests that always end in a result, never in an exception or a wait without end.</summary>
public static class Http
{
    private const float DefaultTimeoutSeconds = 30;
    /// <summary>
    /// 64 × 1,048,576 = 67,108,864 bytes. A larger body makes the client throw
    /// HttpRequestException, which comes out as a ConnectionError.
    /// </summary>
    private const int MaxAnswerBytes = 64 << 20;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);

    // A proxy would look for "localhost" on its own machine.
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    public static Task<HttpResult> GetAsync(string url, float timeoutSeconds = DefaultTimeoutSeconds) =>
        SendAsync(HttpMethod.Get, url, null, timeoutSeconds);

    /// <summary>Disposes of the content.</summary>
    public static Task<HttpResult> PostAsync(string url, HttpContent content, float timeoutSeconds = DefaultTimeoutSeconds) =>
        SendAsync(HttpMethod.Post, url, content, timeoutSeconds);

    private static async Task<HttpResult> SendAsync(HttpMethod method, string url, HttpContent? content, float timeoutSeconds)
    {
        // Owns the content from here on, so even a refused address disposes of it.
        using var request = new HttpRequestMessage { Method = method, Content = content };
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Unanswered($"Not a web address: {url}");

        request.RequestUri = address;
        // One clock covers connecting, sending and reading the body.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var answer = await (address.IsLoopback ? Loopback : Remote).SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await answer.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            // A 404 gives ProtocolError with its body and "HTTP 404 Not Found" when the server
            // sends that phrase.
            return answer.IsSuccessStatusCode
                ? new HttpResult(HttpOutcome.Success, status, body, "")
                : new HttpResult(HttpOutcome.ProtocolError, status, body, $"HTTP {status} {answer.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return Unanswered("Request timeout");
        }
        catch (HttpRequestException exception)
        {
            return Unanswered(exception.Message);
        }
    }

    private static HttpResult Unanswered(string error) => new(HttpOutcome.ConnectionError, 0, [], error);

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        // The client's own limit of 100 seconds would otherwise cut short a longer timeoutSeconds.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };
}
