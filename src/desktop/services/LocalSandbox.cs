using System.Net;
using System.Net.Sockets;
using Zentaro.Sandbox;

namespace Zentaro.Desktop;

/// <summary>The sandbox that this window plays against: one of its own, or the one that already answers on the port.</summary>
internal sealed class LocalSandbox : IDisposable
{
    private static readonly TimeSpan GreetingTime = TimeSpan.FromSeconds(5);

    private readonly SandboxFolder folder;
    private readonly DepositRoute deposits;
    private readonly TextWriter terminal;
    private readonly TaskCompletionSource<string> failure = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int port;
    private Task<SandboxHost?>? own;

    /// <summary>Only takes the port. The sandbox starts in the background, and requests wait for it in the port's queue.</summary>
    public LocalSandbox(int port, string dataFolder, DepositRoute deposits, TextWriter terminal)
    {
        (this.port, folder, this.deposits, this.terminal) = (port, new SandboxFolder(dataFolder), deposits, terminal);
        if (!TryStart() && !SandboxAnswers())
            throw new LaunchException($"Port {port} is in use, and not by a Zentaro sandbox. Choose another with --sandbox-port.");
    }

    /// <summary>Raised on any thread, with the text of a message that one of this window's requests has caused.</summary>
    public event Action<string>? TextMessageArrived;

    public string Address => SandboxHost.AddressOf(port);

    /// <summary>Completes, with the reason, if this window's own sandbox cannot start.</summary>
    public Task<string> Failure => failure.Task;

    public HttpMessageHandler NewHttpHandler() => new Handler(this);

    public void Dispose() => own?.Result?.DisposeAsync().AsTask().Wait();

    private bool TryStart()
    {
        try
        {
            var listener = SandboxHost.Listen(port);
            port = ((IPEndPoint)listener.LocalEndPoint!).Port;
            own = Task.Run(() => Start(listener));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private async Task<SandboxHost?> Start(Socket listener)
    {
        try
        {
            return await SandboxHost.Start(listener, folder, deposits, terminal);
        }
        catch (Exception problem)
        {
            failure.TrySetResult(problem is SandboxStartException ? problem.Message : "The sandbox could not start: " + problem.Message);
            return null;
        }
    }

    private bool SandboxAnswers()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = GreetingTime };
        try
        {
            return client.GetStringAsync(Address + SandboxHost.GreetingPath).GetAwaiter().GetResult() == SandboxHost.Greeting;
        }
        catch (Exception silence) when (silence is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    private sealed class Handler(LocalSandbox sandbox) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (request.RequestUri?.GetLeftPart(UriPartial.Authority) != sandbox.Address)
                return await base.SendAsync(request, cancellation);

            if (sandbox.folder.ReadInboxKey() is { } key)
                request.Headers.TryAddWithoutValidation(InboxKey.Header, key.Value);
            var response = await SendOrTakeOver(request, cancellation);
            if (response.Headers.TryGetValues(InboxKey.MessageHeader, out var texts))
                sandbox.TextMessageArrived?.Invoke(texts.First());
            return response;
        }

        private async Task<HttpResponseMessage> SendOrTakeOver(HttpRequestMessage request, CancellationToken cancellation)
        {
            try
            {
                return await base.SendAsync(request, cancellation);
            }
            catch (HttpRequestException refusal)
                when (refusal.HttpRequestError == HttpRequestError.ConnectionError && !sandbox.Failure.IsCompleted)
            {
                // The window that ran the sandbox has closed. Nothing was sent, so sending again is safe.
                sandbox.TryStart();
                return await base.SendAsync(request, cancellation);
            }
        }
    }
}
