using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox;

/// <summary>Serves a <see cref="SandboxServer"/> over HTTP, on the real clock unless a test hands in its own.</summary>
public sealed class SandboxHost : IAsyncDisposable
{
    /// <summary>How a window tells a sandbox from whatever else may hold the port.</summary>
    public const string GreetingPath = "/sandbox", Greeting = "Zentaro sandbox";

    /// <summary>
    /// Above the largest body that the app sends: both sides of an Aadhaar card, each a photo of up to 1000 pixels a side as a
    /// PNG that does not compress, 4 MB, in Base64. Anyone may send a body, token or not, and each is held in memory.
    /// </summary>
    public const int LargestBody = 12 << 20;

    /// <summary>
    /// What the bodies being received and handled may take together: four of the largest. A request that finds too much of it
    /// taken waits its turn.
    /// </summary>
    public const long AllBodies = 4L * LargestBody;

    /// <summary>How long a request may wait for its share of the bodies' memory and send its body. Here a document takes a second.</summary>
    public static readonly TimeSpan BodyTime = TimeSpan.FromSeconds(30);

    /// <summary>How much of a connection's input is read before the request takes it.</summary>
    private const int ReadAhead = 64 << 10;

    private static readonly TimeSpan TickTime = TimeSpan.FromMilliseconds(20);

    private static readonly Reply TooLarge = Failure("The request is too large.", StatusCodes.Status413PayloadTooLarge);
    private static readonly Reply TooSlow = Failure("The request took too long to arrive.", StatusCodes.Status408RequestTimeout);
    private static readonly Reply Malformed = Failure("The request could not be read.", StatusCodes.Status400BadRequest);
    private static readonly Reply Busy = Failure("The sandbox is busy. Please try again.", StatusCodes.Status503ServiceUnavailable);

    private readonly WebApplication app;
    private readonly InboxKey inboxKey;
    private readonly TextWriter terminal;
    private readonly PeriodicTimer ticks = new(TickTime);
    private readonly Task ticking;

    private SandboxHost(SandboxServer server, Socket listener, InboxKey inboxKey, TextWriter terminal)
    {
        (Server, this.inboxKey, this.terminal) = (server, inboxKey, terminal);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromMilliseconds(200));
        builder.WebHost.UseKestrelCore()
            .UseSockets(sockets =>
            {
                sockets.CreateBoundListenSocket = _ => listener;
                sockets.MaxReadBufferSize = ReadAhead;
            })
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(listener.LocalEndPoint!);
                kestrel.Limits.MaxRequestBodySize = LargestBody;
                // A body's time is limited on the sandbox's clock, from its headers on. Nor does a client that waits its turn
                // get more than a little of its body held for it.
                kestrel.Limits.MinRequestBodyDataRate = null;
                kestrel.Limits.MaxRequestBufferSize = ReadAhead;
            });
        app = builder.Build();
        app.Use((context, next) => LoopbackOnly.Admits(context) ? next(context) : Refuse(context));
        app.UseWebSockets();
        app.Map(GreetingPath, greeting => greeting.Run(context => context.Response.WriteAsync(Greeting)));
        app.Run(context =>
            Service.AtSocketPath(context.Request.Path) is { } service ? ServeSocket(context, service) : ServeRequest(context));
        ticking = Tick();
    }

    public SandboxServer Server { get; }

    public BodyBudget Bodies { get; } = new(AllBodies);

    public static string AddressOf(int port) => $"http://127.0.0.1:{port}";

    /// <summary>Takes a loopback port, or any free one for 0. From now on, connections wait for the sandbox to start.</summary>
    public static Socket Listen(int port)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
            listener.Listen();
            return listener;
        }
        catch (SocketException)
        {
            listener.Dispose();
            throw;
        }
    }

    /// <param name="listener">From <see cref="Listen"/>. The host closes it.</param>
    /// <param name="terminal">Gets each text message, and each fault.</param>
    /// <param name="signIn">How long a sign-in lasts, unless the usual <see cref="SandboxOptions.DefaultRefreshLifetime"/>.</param>
    /// <param name="clock">The real clock, unless a test turns its own.</param>
    public static async Task<SandboxHost> Start(
        Socket listener, SandboxFolder folder, DepositRoute deposits, TextWriter terminal, TimeSpan? signIn = null,
        TimeProvider? clock = null)
    {
        try
        {
            var server = folder.OpenServer(AddressOf(((IPEndPoint)listener.LocalEndPoint!).Port), deposits, signIn, clock);
            var host = new SandboxHost(server, listener, folder.OpenInboxKey(), TextWriter.Synchronized(terminal));
            await host.app.StartAsync();
            return host;
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        ticks.Dispose();
        await ticking;
        await app.StopAsync();
        await app.DisposeAsync();
        Server.Dispose();
    }

    private async Task Tick()
    {
        while (await ticks.WaitForNextTickAsync().ConfigureAwait(false))
        {
            try
            {
                Server.Tick();
            }
            catch (Exception fault)
            {
                terminal.WriteLine("sandbox fault: " + fault);
            }
        }
    }

    private async Task ServeSocket(HttpContext context, Service service)
    {
        try
        {
            await SocketIoSession.Serve(context, service, Server.Games, Server.Clock, app.Lifetime.ApplicationStopping);
        }
        catch (Exception fault)
        {
            terminal.WriteLine($"sandbox fault at {service.SocketPath}: {fault}");
        }
    }

    private async Task ServeRequest(HttpContext context)
    {
        if (await Receive(context) is not { } reply)
            return;
        if (reply.TextMessage is { } message)
        {
            terminal.WriteLine(message);
            if (inboxKey.Opens(context.Request.Headers[InboxKey.Header].ToString()))
                context.Response.Headers[InboxKey.MessageHeader] = message.Text;
        }
        (context.Response.StatusCode, context.Response.ContentType) = (reply.Status, reply.ContentType);
        await context.Response.Body.WriteAsync(reply.Body);
    }

    private static Task Refuse(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status403Forbidden;
        return context.Response.WriteAsync("The sandbox answers only this machine's game and its own pages.");
    }

    /// <summary>
    /// Reads the body and answers the request, while it holds its share of <see cref="Bodies"/>: the most that its body may be.
    /// Null if the client has gone. A request whose body is not read whole is refused, and its connection closed.
    /// </summary>
    private async Task<Reply?> Receive(HttpContext context)
    {
        var http = context.Request;
        bool hasBody = context.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody ?? true;
        long most = hasBody ? http.ContentLength ?? LargestBody : 0;
        if (most > LargestBody)
            return Unread(TooLarge);

        using var deadline = new CancellationTokenSource(BodyTime, Server.Clock);
        using var hangUp = context.RequestAborted.Register(deadline.Cancel);
        using var share = await Bodies.Take(most, deadline.Token);
        if (share is null)
            return Gone() ? null : Unread(Busy);
        ReadOnlyMemory<byte>? body;
        try
        {
            body = await RequestBody.Read(http.Body, (int)most, deadline.Token);
        }
        catch (Exception failure) when (failure is BadHttpRequestException or IOException or OperationCanceledException)
        {
            return Gone() ? null : Unread(failure switch
            {
                BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => TooLarge,
                OperationCanceledException => TooSlow,
                _ => Malformed,
            });
        }
        if (body is null)
            return Unread(TooLarge);
        var address = new Uri(Server.Options.Address + http.Path.ToUriComponent() + http.QueryString);
        return Answer(new Request(http.Method, address, body.Value, http.ContentType, http.Headers.Authorization));

        bool Gone() => context.RequestAborted.IsCancellationRequested;

        Reply Unread(Reply refusal)
        {
            context.Response.Headers.Connection = "close";
            return refusal;
        }
    }

    private Reply Answer(Request request)
    {
        try
        {
            return Server.Handle(request);
        }
        catch (Exception fault)
        {
            terminal.WriteLine($"sandbox fault at {request.Path}: {fault}");
            return Failure("Something went wrong on server", StatusCodes.Status500InternalServerError);
        }
    }

    private static Reply Failure(string message, int status) => Reply.Refused(message) with { Status = status };

    /// <summary>Leaves the process's signals to whoever started the host.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
