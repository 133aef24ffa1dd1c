using Microsoft.Extensions.Time.Testing;
using Zentaro.Core;
using Zentaro.Platform.Net;
using Zentaro.Sandbox;
using Zentaro.Theme;

namespace Zentaro.Rig;

/// <summary>Any number of phones on one hand-turned clock. Nothing in it moves until a test turns that clock.</summary>
public sealed class World(int seed = 1) : IDisposable
{
    public const string Address = "http://127.0.0.1:47100";

    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    private readonly List<Phone> phones = [];
    private SandboxLink? sandbox;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 10, 30, 0, TimeSpan.Zero));

    /// <summary>Answers the requests that a phone has no script for. Without one they fail in transport.</summary>
    public IHttpTransport? Server { get; set; }

    /// <summary>Takes the phones' real-time connections. Without one the test plays the server.</summary>
    public ISocketTransport? SocketServer { get; set; }

    /// <summary>The world's sandbox, started with the default options if it is not running yet.</summary>
    public SandboxLink Sandbox => sandbox ?? StartSandbox();

    /// <summary>Makes a sandbox the world's server, in place of the one before. With the same file, that is a restart.</summary>
    public SandboxLink StartSandbox(DepositRoute deposits = DepositRoute.Gateway, string? databaseFile = null)
    {
        sandbox?.Sockets.CutAll();
        sandbox?.Server.Dispose();
        var options = new SandboxOptions { Address = Address, Deposits = deposits, DatabaseFile = databaseFile };
        Server = sandbox = new SandboxLink(new SandboxServer(options, Clock, new Random(seed)));
        SocketServer = sandbox.Sockets;
        sandbox.TextMessageSent += ShowOnSender;
        return sandbox;
    }

    /// <summary>A phone that is still switched off, so that its storage and its replies can be prepared.</summary>
    public Phone NewPhone(AppSettings? settings = null)
    {
        settings ??= new AppSettings();
        var phone = new Phone(this, settings.Hosts is null ? settings.OnLocalServers(Address) : settings, seed * 100 + phones.Count);
        phones.Add(phone);
        return phone;
    }

    public void Step()
    {
        Clock.Advance(FrameTime);
        sandbox?.Server.Tick();
        foreach (var phone in phones)
            phone.Tick();
    }

    public void Wait(double seconds)
    {
        for (int frames = (int)Math.Round(seconds / FrameTime.TotalSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>False when the time ran out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (double waited = 0; !condition(); waited += FrameTime.TotalSeconds)
        {
            if (waited >= seconds)
                return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        phones.ForEach(phone => phone.Kill());
        sandbox?.Server.Dispose();
    }

    private void ShowOnSender(WebRequest request, TextMessage message) => phones.Find(phone => phone.Http.Sent.Contains(request))
        ?.Inside(() => SystemOverlays.instance.ShowTextMessage(TextMessage.Sender, message.Text));
}

/// <summary>The app did not do, or did not show, what a test asked for.</summary>
public sealed class RigException(string message, Exception? cause = null) : Exception(message, cause);
