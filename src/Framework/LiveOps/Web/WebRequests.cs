/*
 * Turns a GET or a form POST into a WebReply. Both go through Send, which checks the address,
 * starts the time limit and has Exchange block a worker instead of the caller. Exchange maps the
 * outcome, failures included, to a WebResult.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Sends requests from a worker and resumes on the main loop. A failed transfer never throws.</summary>
internal static class WebRequests
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; a longer body ends as a DataError through
    /// ConfigurationLimitExceeded.
    /// </summary>
    private const int MaxReplyBytes = 16 << 20;

    /// <summary>
    /// The client is shared, so its own timeout is off and each request brings its own limit.
    /// </summary>
    private static readonly HostLocal<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    public static Task<WebReply> Get(string url, int timeoutSeconds) => Send(url, form: null, timeoutSeconds);

    public static Task<WebReply> Post(string url, Dictionary<string, string> form, int timeoutSeconds) =>
        Send(url, form, timeoutSeconds);

    private static async Task<WebReply> Send(string url, Dictionary<string, string>? form, int timeoutSeconds)
    {
        // PublisherService.Address gives the empty text when no service is set.
        if (url.Length == 0)
            return new WebReply(WebResult.ConnectionError, Error: "No address is configured");
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsSafe(uri))
            return new WebReply(WebResult.ConnectionError, Error: "The address is not an HTTPS one");

        var client = Client.Value;
        // The clock starts here, so waiting for a worker counts too.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri)
        {
            Content = form is null ? null : new FormUrlEncodedContent(form),
        };
        // Awaited rather than returned, so that the request and the timer are not disposed while
        // the worker uses them.
        return await Wait.OnWorker(() => Exchange(client, request, timeout.Token));
    }

    /// <summary>
    /// Plain HTTP passes only to the machine itself.
    /// </summary>
    private static bool IsSafe(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    private static WebReply Exchange(HttpClient client, HttpRequestMessage request, CancellationToken timeout)
    {
        try
        {
            // Send buffers the whole body before it returns, so the size and time limits cover the
            // download as well.
            using var response = client.Send(request, timeout);
            using var body = new StreamReader(response.Content.ReadAsStream(timeout));
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new WebReply(WebResult.Success, status, body.ReadToEnd())
                : new WebReply(WebResult.ProtocolError, status, Error: $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // The token is cancelled only by the time limit.
            return new WebReply(WebResult.ConnectionError, Error: "Request timeout");
        }
        catch (HttpRequestException error)
        {
            var answered = error.HttpRequestError
                is HttpRequestError.InvalidResponse or HttpRequestError.ConfigurationLimitExceeded;
            return new WebReply(answered ? WebResult.DataError : WebResult.ConnectionError, Error: error.Message);
        }
    }
}
