using System.Text;
using Zentaro.Platform.Serialization;
using Zentaro.Platform.Timing;

namespace Zentaro.Platform.Net;

public interface IHttpTransport
{
    /// <summary>Calls back exactly once, from any thread. Failures come back as a response with an error.</summary>
    void Send(WebRequest request, Action<WebResponse> done);
}

/// <summary>A get, or a post when it has a body.</summary>
public sealed class WebRequest(string url, byte[]? body = null)
{
    public string Url => url;

    public byte[]? Body => body;

    public string Method => body is null ? "GET" : "POST";

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static WebRequest Get(string url) => new(url);

    public static WebRequest Post(string url, WebForm form) =>
        new(url, form.Encode()) { Headers = { ["Content-Type"] = form.ContentType } };

    public Step<WebResponse> Send() => Steps.FromCallback<WebResponse>(done => Runtime.Current.Host.Http.Send(this, done));
}

/// <summary><see cref="Error"/> is empty unless the transport failed or the status is 400 or above.</summary>
public sealed record WebResponse(byte[] Bytes, string Error = "")
{
    public bool Failed => Error != "";

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    public static WebResponse FromStatus(int status, string? reason, byte[] bytes) =>
        new(bytes, status < 400 ? "" : $"{status} {reason}".Trim());

    public static WebResponse Failure(string error) => new([], error);

    /// <summary>The body as a record, or null when there is none or it does not read as one.</summary>
    public T? Read<T>() where T : class => Json.TryRead<T>(Text);
}
