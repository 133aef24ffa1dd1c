using System.Text;
using Zentaro.Platform.Net;

namespace Zentaro.Rig;

/// <summary>A phone's network: it records every request, and answers from a script before it asks the world's server.</summary>
public sealed class ScriptedHttp(World world, FakeDevice device) : IHttpTransport
{
    private readonly List<(string PathEnd, bool Once, Action<WebRequest, Action<WebResponse>> Answer)> script = [];

    public List<WebRequest> Sent { get; } = [];

    /// <summary>The requests whose transfer the app has cancelled, in that order.</summary>
    public List<WebRequest> Cancelled { get; } = [];

    /// <summary>The held requests that are still under way: neither answered by the test nor cancelled by the app.</summary>
    public List<WebRequest> Open { get; } = [];

    public static WebResponse Ok(string body) => new(Encoding.UTF8.GetBytes(body));

    public static WebResponse Status(int status, string reason, string body = "") =>
        WebResponse.FromStatus(status, reason, Encoding.UTF8.GetBytes(body));

    public List<WebRequest> SentTo(string pathEnd) => Sent.FindAll(request => Matches(request, pathEnd));

    /// <summary>Answers every request whose path ends so. The latest script for a path wins.</summary>
    public ScriptedHttp Answer(string pathEnd, string body) => Answer(pathEnd, Ok(body));

    public ScriptedHttp Answer(string pathEnd, WebResponse response) => Answer(pathEnd, _ => response);

    public ScriptedHttp Answer(string pathEnd, Func<WebRequest, WebResponse> respond) =>
        Add(pathEnd, once: false, (request, done) => done(respond(request)));

    public ScriptedHttp AnswerOnce(string pathEnd, WebResponse response) => Add(pathEnd, once: true, (_, done) => done(response));

    /// <summary>
    /// Leaves the requests unanswered, as a server that never answers. The test may answer each later, through the queue;
    /// one that has been cancelled stays in it, and its answer is not heard.
    /// </summary>
    public Queue<Action<WebResponse>> Hold(string pathEnd)
    {
        var held = new Queue<Action<WebResponse>>();
        Add(pathEnd, once: false, (request, done) =>
        {
            Open.Add(request);
            held.Enqueue(response =>
            {
                Open.Remove(request);
                done(response);
            });
        });
        return held;
    }

    public void Send(WebRequest request, Action<WebResponse> done, CancellationToken cancellation)
    {
        Sent.Add(request);
        cancellation.Register(() =>
        {
            Cancelled.Add(request);
            Open.Remove(request);
        });
        int index = script.FindLastIndex(line => Matches(request, line.PathEnd));
        if (!device.IsOnline || (index < 0 && world.Server is null))
        {
            done(WebResponse.Failure("Cannot connect to destination host"));
        }
        else if (index < 0)
        {
            world.Server!.Send(request, done, cancellation);
        }
        else
        {
            var line = script[index];
            if (line.Once)
                script.RemoveAt(index);
            line.Answer(request, done);
        }
    }

    private static bool Matches(WebRequest request, string pathEnd) =>
        request.Url.Split('?')[0].EndsWith(pathEnd, StringComparison.Ordinal);

    private ScriptedHttp Add(string pathEnd, bool once, Action<WebRequest, Action<WebResponse>> answer)
    {
        script.Add((pathEnd, once, answer));
        return this;
    }
}

public static class SentRequests
{
    extension(WebRequest request)
    {
        public string BodyText => Encoding.UTF8.GetString(request.Body ?? []);

        /// <summary>The fields of a URL-encoded form, in the order sent.</summary>
        public (string Name, string Value)[] Form =>
        [
            .. request.BodyText.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
                .Select(pair => (Uri.UnescapeDataString(pair[0]), Uri.UnescapeDataString(pair[1]))),
        ];
    }
}
