using System.Globalization;
using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>The match root: the board with its seats and tokens, the bars around it, and the layers for its screens.</summary>
internal static class MatchTemplate
{
    /// <summary>A square's drawing order grows by this much a row, which leaves room for the rows of a crowd on it.</summary>
    private const int OrdersPerRow = 4;

    private const float PromptAboveBoard = 91;
    private const float PromptBelowBoard = 859;

    public static Node Root(int tokenSet)
    {
        var game = GlobalGameManager.instance;
        var ui = new InGameUiManager();
        var board = new InGameManager { tokenSprites = TokenSets.Pawns(tokenSet) };
        bool hasDiceRow = game._gametype_play == Gametype.Moves36;

        // The screen manager starts first, so that the music it starts is stopped again by the board.
        return Stack(
            new Image(Shapes.Night).Into(out board.background),
            Table(board).With(board).With(new AIManager()),
            HeaderTemplate.Header(ui, game.matchDetails.gameMode),
            HeaderTemplate.StatusStrip(board),
            Layer(TurnPrompt.Build(out ui.diceGlowEffect).At(BoardGeometry.Middle.X, hasDiceRow ? PromptAboveBoard : PromptBelowBoard)),
            HeaderTemplate.ToolBar(ui, footroom: hasDiceRow ? DiceRowTemplate.CollapsedHeight : 0),
            DiceRowTemplate.Build(board).Into(out board.dice_moves),
            HeaderTemplate.HidePanel().Into(out ui.gameHidePanel),
            LinkTemplate.Build(),
            Stack(ui.screenLayers)).With(ui);
    }

    /// <summary>A node as large as the screen, whose children stand at their own coordinates.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node().Arranged(Layout.Free).Holding(children);

    private static Node Table(InGameManager board)
    {
        int[] seats = [.. Enumerable.Range(0, Track.Seats)];
        PlayerScript[] scripts = [.. seats.Select(seat => board.playersScript[seat] = new PlayerScript())];
        return Stack(
            Layer(seats.Select(seat => At(SeatTemplate.Vacancy(), BoardGeometry.PanelCentre(seat)))),
            Layer(At(new Image(BoardPicture.defaultboardSprites[0]), BoardGeometry.Middle).Sized(BoardGeometry.Side).Into(out board.board)),
            Squares(GameConstant.TOTAL_GLOBAL_POS, BoardGrid.Ring).Into(out board.mainWayPoints),
            Stack(seats.Select(quarter =>
                board.childWayPoint[quarter] = Squares(BoardGrid.HomeColumnLength, index => BoardGrid.HomeColumn(quarter, index)))),
            Stack(seats.Select(seat => SeatTemplate.Yard(scripts[seat], seat))).With(new AudioSource(Clips.TurnTick, loop: true)),
            Layer(seats.Select(seat => board.playerBoardscore_text[seat] = SeatTemplate.ScoreLabel())),
            Layer(seats.SelectMany(seat => SeatTemplate.Tokens(scripts[seat], seat))).Named("Tokens").With(new ClickDetector()),
            Layer(seats.Select(seat => board.playerBoardUI[seat] = SeatTemplate.Panel(seat).Named("Seat" + seat))),
            Effects(board),
            Layer(seats.Select(seat => At(Stack(), BoardGeometry.PanelCentre(seat)))).Into(out board.UiPosRef),
            Layer(seats.Select(seat => At(Stack(), BoardGeometry.YardCentre(seat)))).Into(out board.Ui_score_PosRef));
    }

    /// <summary>Each square is named for its drawing order, and holds the dot that a token leaves as it passes.</summary>
    private static Node Squares(int count, Func<int, Cell> cellAt) => Layer(Enumerable.Range(0, count).Select(cellAt).Select(cell =>
        At(Stack(Splash.Dot()), BoardGeometry.Centre(cell)).Sized(BoardGeometry.CellSize)
            .Named((GameConstant.TOKEN_DEFAULT_LAYER_INDEX + cell.Row * OrdersPerRow).ToString(CultureInfo.InvariantCulture))));

    private static Node Effects(InGameManager board)
    {
        Node[] atHome =
        [
            Burst.Of(Shade.Gold, reach: 110, seconds: 1.2f).Into(out board.tokenAnimation),
            Burst.Of(Shade.Violet, reach: 70, seconds: 1.6f).Into(out board.home_partical_animnation),
            new Image(Shapes.Box(Palette.Well, Shapes.Round, Palette.Gold, 3)).Sized(112, 56)
                .Holding(Amount().FontSize(38).Middle().Named("Text")).With(new Rise(distance: 90, seconds: 2))
                .With(new AudioSource(Clips.Effects[(int)Sounds.collectbet])).Into(out board.home_plus_point_animnation),
        ];
        return Layer(atHome.Select(effect => At(effect, BoardGeometry.Middle).Hidden())).Into(out board.effects);
    }

    private static T At<T>(T node, Vector2 centre) where T : Node => node.At(centre.X, centre.Y);
}
