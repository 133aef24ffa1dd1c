using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox;

/// <summary>Serves a <see cref="SandboxServer"/> over HTTP, on the real clock unless a test hands in its own.</summary>
public sealed class SandboxHost : IAsyncDisposable
{
    /// <summary>How a window tells a sandbox from whatever else may hold the port.</summary>
    public const string GreetingPath = "/sandbox", Greeting = "Zentaro sandbox";

    /// <summary>How much of a connection's input is read before the request takes it.</summary>
    private const int ReadAhead = 64 << 10;

    private static readonly TimeSpan TickTime = TimeSpan.FromMilliseconds(20);

    private readonly WebApplication app;
    private readonly InboxKey inboxKey;
    private readonly TextWriter terminal;
    private readonly BodyIntake intake;
    private readonly PeriodicTimer ticks = new(TickTime);
    private readonly Task ticking;

    private SandboxHost(SandboxServer server, Socket listener, InboxKey inboxKey, TextWriter terminal)
    {
        (Server, this.inboxKey, this.terminal, intake) = (server, inboxKey, terminal, new BodyIntake(server.Clock));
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
                kestrel.Limits.MaxRequestBodySize = BodyIntake.LargestBody;
                // The intake limits a body's time, on the sandbox's clock. Nor is more than a little of a connection's input
                // read ahead for a request that waits its turn.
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

    /// <summary>What the bodies of the requests being received and handled take.</summary>
    public BodyBudget Bodies => intake.Budget;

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
        var http = context.Request;
        var address = new Uri(Server.Options.Address + http.Path.ToUriComponent() + http.QueryString);
        var reply = await intake.Receive(
            context, body => Answer(new Request(http.Method, address, body, http.ContentType, http.Headers.Authorization)));
        if (reply is null)
            return;
        if (reply.TextMessage is { } message)
        {
            terminal.WriteLine(message);
            if (inboxKey.Opens(http.Headers[InboxKey.Header].ToString()))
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

    private Reply Answer(Request request)
    {
        try
        {
            return Server.Handle(request);
        }
        catch (Exception fault)
        {
            terminal.WriteLine($"sandbox fault at {request.Path}: {fault}");
            return Reply.Refused("Something went wrong on server") with { Status = StatusCodes.Status500InternalServerError };
        }
    }

    /// <summary>Leaves the process's signals to whoever started the host.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
