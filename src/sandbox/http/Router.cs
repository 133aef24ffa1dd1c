namespace Zentaro.Sandbox;

/// <summary>Finds the handler of a request. A "{name}" segment of a path matches anything, and becomes a field of the request.</summary>
public sealed class Router(Sessions sessions)
{
    /// <summary>The main server's two interfaces.</summary>
    public const string Main = "/node_2ksdhdshs", Php = "/PhpApis/index.php";

    private readonly List<(string Method, string[] Segments, Func<Request, Reply> Handler)> routes = [];

    public void Get(string path, Func<Request, Reply> handler) => routes.Add(("GET", path.Split('/'), handler));

    public void Post(string path, Func<Request, Reply> handler) => routes.Add(("POST", path.Split('/'), handler));

    /// <summary>Answers 401 without a valid token. The handler acts for the token's account, whichever user the body names.</summary>
    public void GetSignedIn(string path, Func<Request, Account, Reply> handler) => Get(path, SignedIn(handler));

    /// <inheritdoc cref="GetSignedIn"/>
    public void PostSignedIn(string path, Func<Request, Account, Reply> handler) => Post(path, SignedIn(handler));

    internal Reply Dispatch(Request request)
    {
        string[] given = request.Path.Split('/');
        foreach (var (method, segments, handler) in routes)
        {
            if (method != request.Method || segments.Length != given.Length || !segments.Zip(given).All(Fits))
                continue;
            foreach (var (segment, value) in segments.Zip(given).Where(pair => pair.First.StartsWith('{')))
                request.Bind(segment[1..^1], Uri.UnescapeDataString(value));
            return handler(request);
        }
        return Reply.NotFound;
    }

    private static bool Fits((string Segment, string Given) pair) => pair.Segment == pair.Given || pair.Segment.StartsWith('{');

    private Func<Request, Reply> SignedIn(Func<Request, Account, Reply> handler) =>
        request => sessions.AccountOf(request.Token) is { } account ? handler(request, account) : Reply.Unauthorized;
}
