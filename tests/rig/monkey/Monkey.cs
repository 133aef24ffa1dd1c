using Zentaro.Core;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Scene;

namespace Zentaro.Rig;

/// <summary>
/// Uses the whole app at random against the world's sandbox; the same seed makes the same run. It fails on any fault, and
/// after each outing it fails unless it can find its way home.
/// </summary>
public sealed partial class Monkey
{
    private const int TrailLength = 25;
    private const int LongestOuting = 200;
    private const string Match = "Match";
    private const string Home = nameof(MainMenuScreens.MainMenu);
    private const string SignIn = nameof(MainMenuScreens.Registration);

    private readonly Phone phone;
    private readonly int seed;
    private readonly Random random;
    private readonly Queue<string> trail = new();
    private readonly HashSet<string> drawn = [];
    private int accounts;

    /// <summary>The phone must be switched off.</summary>
    public Monkey(Phone phone, int seed)
    {
        (this.phone, this.seed, random) = (phone, seed, new Random(seed));
        phone.Cameras.Connect(Verification.PhotoOf("aadhaar_front"));
        phone.Device.GalleryFile = Verification.PhotoOf("pan_front").EncodePng();
    }

    public static IEnumerable<string> AllScreens =>
    [
        .. Enum.GetNames<MainMenuScreens>(),
        .. Enum.GetValues<RegistrationScreens>().Select(screen => NameOf(new ScreenScript(screen))),
        .. Enum.GetValues<InGameScreens>().Select(screen => NameOf(new ScreenScript(screen))),
    ];

    public int Actions { get; private set; }

    /// <summary>How many actions ended with each screen on show.</summary>
    public SortedDictionary<string, int> Visits { get; } = new(StringComparer.Ordinal);

    /// <summary>The screens on show, from the bottom up.</summary>
    private string[] Screens =>
    [
        .. phone.Game.currentScene == GameScenes.InGame ? [Match] : (string[])[],
        .. phone.Runtime.Root.ActiveTree().Select(node => node.Get<ScreenScript>()).OfType<ScreenScript>().Select(NameOf),
    ];

    private string Place => string.Join(" > ", Screens);

    /// <summary>Throws a <see cref="RigException"/> that tells the seed and the last actions.</summary>
    public void Run(int actions)
    {
        try
        {
            SignUp();
            while (Actions < actions)
            {
                for (int left = Math.Min(actions - Actions, random.Next(1, LongestOuting)); left > 0; left--)
                    Do(AnyAction);
                FindWayHome();
            }
        }
        catch (Exception failure)
        {
            throw new RigException($"Seed {seed}, action {Actions}, after:\n  {string.Join("\n  ", trail)}\n{failure.Message}", failure);
        }
    }

    private static string NameOf(ScreenScript screen) => screen.screenCategory switch
    {
        ScreenCategory.InGame => Match + "/",
        ScreenCategory.Registraion => SignIn + "/",
        _ => "",
    } + screen.GetScreenType();

    private void Do(Action action)
    {
        Actions++;
        action();

        // Mostly it lets the screen settle. Acting sooner is what finds the races.
        phone.Wait(random.Next(4) == 0 ? random.NextDouble() * 0.3 : 0.6);
        if (phone.Runtime.HasQuit)
        {
            Note("start again");
            phone.Start();
        }
        Look();
    }

    private void Look()
    {
        string[] screens = Screens;
        foreach (string screen in screens)
            Visits[screen] = Visits.GetValueOrDefault(screen) + 1;

        // A fault in painting only shows when something is drawn.
        if (drawn.Add(string.Concat(screens)) || random.Next(100) == 0)
            phone.Screenshot(135, 240);

        // A long run would otherwise keep every request and log line.
        phone.Http.Sent.Clear();
        phone.Log.Lines.Clear();
    }

    private void SignUp()
    {
        string mobile = $"9{++accounts:D9}";
        Note("sign up as " + mobile);
        phone.Device.IsOnline = true;
        phone.SignUpByTaps("Monkey " + (char)('A' + accounts % 26), mobile);

        // Chance would never finish the verification, and withdrawals lie behind it.
        if (accounts % 2 == 0)
            phone.Open(MainMenuScreens.KYC).VerifyIdentity();
    }

    private void Note(string action)
    {
        trail.Enqueue(Actions == 0 ? action : $"[{Place}] {action}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private Control[] Controls() => [.. phone.Reachable(node => node is Control { Interactable: true }).Cast<Control>()];

    private static string Label(Node control) =>
        $"{control.Path} {control.ActiveTree().OfType<Label>().FirstOrDefault()?.Text}";

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
