using System.Globalization;
using Zentaro.Core;
using Zentaro.Platform;
using Zentaro.Platform.Device;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Storage;

namespace Zentaro.Rig;

/// <summary>A whole app with no window. A fault that the test has not allowed fails it on the frame in which it happens.</summary>
public sealed partial class Phone
{
    private readonly AppSettings settings;
    private readonly Random random;
    private Runtime? runtime;
    private Exception? unexpectedFault;

    internal Phone(World world, AppSettings settings, int seed)
    {
        (World, this.settings, random) = (world, settings, new Random(seed));
        Device = new FakeDevice("device-" + seed.ToString(CultureInfo.InvariantCulture));
        Http = new ScriptedHttp(world, Device);
        Sockets = new ScriptedSockets(world, Device);
    }

    public World World { get; }

    public ScriptedHttp Http { get; }

    public ScriptedSockets Sockets { get; }

    public FakeDevice Device { get; }

    public FakeCameras Cameras { get; } = new();

    public MemoryStore Files { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public RecordedLog Log { get; } = new();

    /// <summary>Which faults the test expects. They are collected in <see cref="Faults"/>.</summary>
    public Predicate<Exception> AllowsFault { get; set; } = _ => false;

    public List<Exception> Faults { get; } = [];

    public Runtime Runtime => runtime ?? throw new RigException("The phone is switched off.");

    /// <summary>The stored preferences: the running app's own, or those that it will find when it starts.</summary>
    public Preferences Preferences => runtime?.Host.Preferences ?? new Preferences(Files, "preferences", Log);

    public GlobalGameManager Game => Runtime.Services.Get<GlobalGameManager>();

    public MainMenuController Menu => Runtime.Services.Get<MainMenuController>();

    public PlayerPersonalDetails Player => Game.playerPersonalDetails;

    /// <summary>Starts the app and runs its first frame. Started again, it finds what the run before has stored.</summary>
    public Phone Start(LaunchData? launch = null)
    {
        Kill();
        runtime = new Runtime(new Host
        {
            Clock = World.Clock,
            Random = random,
            Log = Log,
            Http = Http,
            Sockets = Sockets,
            Files = Files,
            Audio = Audio,
            Device = Device,
            Gallery = Device,
            Push = new LocalPush(Files),
            Launch = launch ?? new LaunchData(),
            Cameras = Cameras,
            Permissions = Device,
            Location = new FixedLocation(settings.Location),
        });
        runtime.Faulted += OnFault;
        StartScene.Load(runtime, settings);
        World.Step();
        return this;
    }

    /// <summary>Ends the app with no chance to save or say goodbye.</summary>
    public void Kill()
    {
        Sockets.CutAll();
        runtime?.Dispose();
        runtime = null;
        Audio.Loops.Clear();
    }

    /// <summary>Runs code as the app would, with its static accessors in reach.</summary>
    public T Inside<T>(Func<T> code)
    {
        using var scope = Runtime.Enter();
        return code();
    }

    public void Inside(Action code)
    {
        using var scope = Runtime.Enter();
        code();
    }

    /// <summary>The live instance of a script that registers itself, or the first one in the scene.</summary>
    public T Script<T>() where T : class =>
        Runtime.Services.Find<T>() ?? Runtime.Root.ActiveTree().Select(node => node.Get<T>()).FirstOrDefault(script => script is not null)
        ?? throw new RigException($"There is no {typeof(T).Name}. {Describe()}");

    /// <summary>Opens a menu screen without the taps that lead to it.</summary>
    public Phone Open(MainMenuScreens screen)
    {
        Inside(() => Menu.ShowScreen(screen));
        return Wait(0.8);
    }

    public Phone Wait(double seconds)
    {
        World.Wait(seconds);
        return this;
    }

    public Phone WaitUntil(Func<bool> condition, double seconds = 10, string what = "The condition") =>
        World.TryWaitUntil(condition, seconds) ? this : throw new RigException($"{what} did not come about in {seconds} s. {Describe()}");

    public Picture Screenshot(int width = 540, int height = 960) => Inside(() => Runtime.Renderer.Capture(width, height));

    internal void Tick()
    {
        if (runtime is { HasQuit: false })
            runtime.Tick();
        if (Interlocked.Exchange(ref unexpectedFault, null) is { } fault)
            throw new RigException("The app faulted: " + fault.Message, fault);
    }

    private void OnFault(Exception fault)
    {
        if (AllowsFault(fault))
            Faults.Add(fault);
        else
            unexpectedFault ??= fault;
    }
}
