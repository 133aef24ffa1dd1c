namespace Zentaro.Lobby;

/// <summary>A ticker of sample withdrawal lines. They are made up on the phone, and the strip's caption says so.</summary>
public sealed class withdraw_slide_data_menu : MenuBehaviour
{
    private const float LineInterval = 5;
    private const float LineLifetime = 13;
    private const float SlideSeconds = 45;

    // A line is removed half way along its slide, by when it has left the strip.
    private static readonly Vector2 startpos = new(660, 13);
    private static readonly Vector2 endpos = new(-1100, 13);

    private readonly IReadOnlyList<string> names = GivenNames.All;

    private withdraw_slide_data_menu()
    {
    }

    /// <summary>The only way to get a ticker, so that its lines never appear without their caption.</summary>
    public static Node Build() => new Image(Shapes.Well).Arranged(Layout.Column).Pad(0, 5).Holding(
        Row(Icon("info", 16, Palette.Text), Body("Sample lines, not real withdrawals").FontSize(15)).Gap(6).Justified(Align.Center),
        new Node().Arranged(Layout.Free).Clipped().Tall(26).With(new withdraw_slide_data_menu()));

    protected override void Start() => Every(LineInterval, ShowLine, firstAfter: 0);

    private static Node lineTemplate() => Stack(Caption().Named("Text"));

    private void ShowLine()
    {
        var line = Node.Add(lineTemplate());
        line.Find<Label>("Text").Text = $"{names[Host.Random.Next(names.Count)]} withdrawal {Host.Random.Next(200, 2000)} coins |";
        line.Position = startpos;
        line.MoveTo(endpos, SlideSeconds);
        After(LineLifetime, line.Destroy);
    }
}
