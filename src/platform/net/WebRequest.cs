using System.Text;
using Zentaro.Platform.Serialization;
using Zentaro.Platform.Timing;

namespace Zentaro.Platform.Net;

public interface IHttpTransport
{
    /// <summary>
    /// Calls back exactly once, from any thread. Failures come back as a response with an error. Once <paramref name="cancellation"/>
    /// is cancelled nobody is listening any more: the transfer is given up, with its connection, and the call back is not heard.
    /// </summary>
    void Send(WebRequest request, Action<WebResponse> done, CancellationToken cancellation);
}

/// <summary>A get, or a post when it has a body.</summary>
public sealed class WebRequest(string url, byte[]? body = null)
{
    /// <summary>Seconds of the game's clock.</summary>
    public const float DefaultTimeOut = 15;

    public string Url => url;

    public byte[]? Body => body;

    public string Method => body is null ? "GET" : "POST";

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long the answer may take. After that the exchange ends as a failure, and the transfer is cancelled.</summary>
    public float TimeOut { get; init; } = DefaultTimeOut;

    public static WebRequest Get(string url) => new(url);

    public static WebRequest Post(string url, WebForm form) =>
        new(url, form.Encode()) { Headers = { ["Content-Type"] = form.ContentType } };

    /// <summary>Every request of the app goes out here, and ends: with the answer, a failure, or the time-out.</summary>
    public Step<WebResponse> Send()
    {
        var runtime = Runtime.Current;
        var transfer = new CancellationTokenSource();
        var reply = Steps.FromCallback<WebResponse>(done => runtime.Host.Http.Send(this, done, transfer.Token));
        runtime.Scheduler.At(runtime.Time + TimeOut).OnCompleted(() =>
        {
            if (reply.IsCompleted)
                return;
            reply.Finish(WebResponse.NoAnswer);

            // A server that never answers would otherwise keep a connection, and each retry would open another.
            transfer.Cancel();
        });
        return reply;
    }
}

/// <summary><see cref="Error"/> is empty unless the transport failed or the status is 400 or above.</summary>
public sealed record WebResponse(byte[] Bytes, string Error = "")
{
    /// <summary>What a request that has had no answer in its time ends with.</summary>
    public static WebResponse NoAnswer { get; } = new([], "The server did not answer in time") { TimedOut = true };

    public bool Failed => Error != "";

    public bool TimedOut { get; private init; }

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    public static WebResponse FromStatus(int status, string? reason, byte[] bytes) =>
        new(bytes, status < 400 ? "" : $"{status} {reason}".Trim());

    public static WebResponse Failure(string error) => new([], error);

    /// <summary>The body as a record, or null when there is none or it does not read as one.</summary>
    public T? Read<T>() where T : class => Json.TryRead<T>(Text);
}
