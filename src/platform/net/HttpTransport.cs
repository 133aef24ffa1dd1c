/*
 * Sends a WebRequest with HttpClient on a background task and turns the outcome, be it a status, a
 * bad address or an exception, into one WebResponse for the callback. Send hands over to Exchange,
 * which checks the address, shows PlainTextWarning any request that carries a token, then builds
 * and sends the message. One client, made on first use, serves all requests until Dispose. The
 * warning keeps its own flag, so its limit of one log line holds per instance.
 */
using Zentaro.Platform.Device;

namespace Zentaro.Platform.Net;

/// <summary>Real HTTP, with certificates always checked. The sender times each request, on the game's clock, and cancels it then.</summary>
public sealed class HttpTransport(PlainTextWarning warning, Func<HttpMessageHandler>? newHandler = null) : IHttpTransport, IDisposable
{
    /// <summary>
    /// In bytes: 32 × 1,048,576 = 33,554,432. A longer reply makes SendAsync throw while it
    /// buffers, so it ends as a failure.
    /// </summary>
    private const int LargestReply = 32 << 20;

    /// <summary>
    /// Without the infinite time-out, HttpClient's own limit would run beside the sender's.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(newHandler?.Invoke() ?? new HttpClientHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    });

    /// <summary>
    /// The caller's token goes to Exchange only. Given to Task.Run, it could cancel the task before
    /// it began, and done would never be called.
    /// </summary>
    public void Send(WebRequest request, Action<WebResponse> done, CancellationToken cancellation) =>
        _ = Task.Run(async () => done(await Exchange(request, cancellation)), CancellationToken.None);

    public void Dispose()
    {
        // Reading Value unasked would create a client only to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    // The framework's own messages name host and port, and callers look for "401" in an error's text.
    private static string Describe(Exception failure) => (failure as HttpRequestException)?.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => "Cannot resolve destination host",
        HttpRequestError.ConnectionError => "Cannot connect to destination host",
        HttpRequestError.SecureConnectionError => "Unable to complete a secure connection",
        _ => "The request could not be completed",
    };

    private async Task<WebResponse> Exchange(WebRequest request, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebResponse.Failure("Malformed URL");
        // A null body gives an empty span, in which nothing is found.
        if (request.Headers.ContainsKey("Authorization") || request.Body.AsSpan().IndexOf("refreshToken"u8) >= 0)
            warning.TokenSentTo(address);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), address);
            message.Content = request.Body is null ? null : new ByteArrayContent(request.Body);
            foreach (var (name, value) in request.Headers)
            {
                // HttpClient refuses this header on the message itself, so it goes on the content,
                // and is dropped when there is no body.
                if (name == "Content-Type")
                    message.Content?.Headers.Add(name, value);
                else
                    message.Headers.Add(name, value);
            }
            using var response = await client.Value.SendAsync(message, cancellation);
            return WebResponse.FromStatus(
                (int)response.StatusCode, response.ReasonPhrase, await response.Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (Exception failure)
        {
            return WebResponse.Failure(Describe(failure));
        }
    }
}

/// <summary>Says once per run that a token has left this machine unencrypted.</summary>
public sealed class PlainTextWarning(ILog log)
{
    private bool hasWarned;

    public void TokenSentTo(Uri address)
    {
        // The exchange comes last, so loopback or encrypted addresses do not use up the one
        // warning, and of two threads arriving together only one logs.
        if (address.Scheme is "http" or "ws" && !address.IsLoopback && !Interlocked.Exchange(ref hasWarned, true))
            log.Write(LogLevel.Warning, $"A token was sent over plain http to {address.Host}. Give that host an https address.");
    }
}
