/*
 * Runs the set-up screen of a pass-and-play match. PassAndPlayTemplate creates the script and
 * fills its node fields, which must be done before Start, since Start selects two players and
 * touches them all. Taps then change the count, the pairing or the colours, and each change is
 * drawn at once. The number of players is written straight into the shared match details, while
 * names and the first player's colour are collected only when "play" is tapped.
 */
using System.Globalization;

namespace Zentaro.Lobby;

/// <summary>The set-up of a pass-and-play match: how many play, in which colours and under which names.</summary>
public sealed class LocalPlayerSelectionScript : MenuBehaviour, IButtonEvents
{
    private const int Colors = 4;

    /// <summary>
    /// Index 0 stands for two players, 1 for three and 2 for four.
    /// </summary>
    internal readonly Image[] playerCheckMark = new Image[3];

    /// <summary>The little boards of two and three players, which follow the colours chosen.</summary>
    internal readonly Image[] seatingPlans = new Image[2];
    internal Node TwoPlayerObject = null!, ThreePlayerObject = null!, FourPlayerObject = null!;
    internal Sprite selectTwoColorSprite = null!, unselectTwoColorSprite = null!;
    internal InputField three_player1Input = null!, three_player2Input = null!, three_player3Input = null!;
    internal InputField four_player1Input = null!, four_player2Input = null!, four_player3Input = null!, four_player4Input = null!;
    /// <summary>
    /// One list of colour rings for each of the three players, filled by PassAndPlayTemplate.
    /// </summary>
    internal readonly List<Node> set1Check = [], set2Check = [], set3Check = [];

    /// <summary>
    /// Not set by the template: ChoosePairing points these at the fields of whichever pairing is
    /// chosen.
    /// </summary>
    private InputField two_player1Input = null!, two_player2Input = null!;
    private bool isSelectTwoPlayerFirst;
    /// <summary>
    /// The one stored colour of the three-player game; the other two are worked out from it, so
    /// they cannot clash.
    /// </summary>
    private int player1Color;

    private static MatchDetails matchDetails => Game.matchDetails;

    // The three players always hold consecutive colours.
    private int player2Color => (player1Color + 1) % Colors;

    private int player3Color => (player1Color + 2) % Colors;

    /// <summary>
    /// Depends on the shared player count, and for two players on the pairing last chosen, so both
    /// must be set before this is read.
    /// </summary>
    private InputField[] NameFields => matchDetails.numberOfPlayers switch
    {
        2 => [two_player1Input, two_player2Input],
        3 => [three_player1Input, three_player2Input, three_player3Input],
        _ => [four_player1Input, four_player2Input, four_player3Input, four_player4Input],
    };

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap(clickWhenLocked: true))
            return;
        switch (eventName)
        {
            case "play":
                // Names and colour go into the match details before these are handed over, and the
                // scene is loaded last so that the match finds them in place.
                SetName();
                Game.SetMatchDetails(matchDetails);
                Menu.LoadInGameScene();
                break;
            case "back":
                Menu.ShowScreen(MainMenuScreens.LudoMenu);
                break;
            case "first" or "second":
                ChoosePairing(first: eventName == "first");
                break;
            default:
                UnknownEvent.Log("UnHandlled Event found in MainHandller = " + eventName);
                break;
        }
    }

    /// <param name="index">The number of players, less two.</param>
    public void OnSelectPlayer(int index)
    {
        PlayClick();
        ShowCount(index + 2);
    }

    public void player1ChooseColor(int color) => ChooseColor(color, player: 0);

    public void player2ChooseColor(int color) => ChooseColor(color, player: 1);

    public void player3ChooseColor(int color) => ChooseColor(color, player: 2);

    public void LoadData() => ShowCount(2);

    public void SetName()
    {
        Game.playersName = [.. NameFields.Select(field => field.Text)];
        // Only the first player's colour is recorded. Two players start with blue or red according
        // to the pairing, three use the colour picked, and four always seat player 1 at blue.
        matchDetails.userChoosenColor = matchDetails.numberOfPlayers switch
        {
            2 => isSelectTwoPlayerFirst ? BoardColors.BLUE : BoardColors.RED,
            3 => (BoardColors)player1Color,
            _ => BoardColors.BLUE,
        };
    }

    protected override void Start() => LoadData();

    private static void SetRingStatus(List<Node> rings, int color)
    {
        // Rings are named "Ring" plus a colour number, as in "Ring2". The match is by contained
        // text, which is exact only while colour numbers have a single digit.
        foreach (var ring in rings)
            ring.Find("check").Active = ring.Name.Contains(color.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowCount(int players)
    {
        // Set first, because ChoosePairing below reads NameFields, which chooses its fields by
        // this count.
        matchDetails.numberOfPlayers = players;
        foreach (var (index, tick) in playerCheckMark.Index())
            tick.Active = index + 2 == players;
        (TwoPlayerObject.Active, ThreePlayerObject.Active, FourPlayerObject.Active) = (players == 2, players == 3, players == 4);
        ShowColors(firstPlayer: (int)BoardColors.BLUE);
        // Called for three and four players too, since it also puts the default names back.
        // Changing the count therefore drops typed names, colours and pairing.
        ChoosePairing(first: true);
    }

    private void ChoosePairing(bool first)
    {
        isSelectTwoPlayerFirst = first;
        seatingPlans[0].Sprite = SeatingPlan.For(2, first ? BoardColors.BLUE : BoardColors.RED);
        // The ticks and name fields are found by node name, so those names must match the ones
        // given in PassAndPlayTemplate.
        var (chosen, other) = (Pairing(first), Pairing(!first));
        (chosen.Enabled, chosen.Find<Image>("tick").Sprite) = (true, selectTwoColorSprite);
        (other.Enabled, other.Find<Image>("tick").Sprite) = (false, unselectTwoColorSprite);
        (two_player1Input, two_player2Input) = (chosen.Find<InputField>("Player1"), chosen.Find<InputField>("Player2"));

        // Names typed into the other pairing would never be used, so its fields let a tap through to choose it instead.
        foreach (var field in TwoPlayerObject.ActiveTree().OfType<InputField>())
            field.Interactable = field.BlocksTaps = field == two_player1Input || field == two_player2Input;
        foreach (var (index, field) in NameFields.Index())
            field.Text = $"Player {index + 1}";
        // Empties the stored names until SetName collects them again on "play".
        Game.playersName = [];

        Image Pairing(bool isFirst) => TwoPlayerObject.Find<Image>(isFirst ? "FirstColor" : "SecondColor");
    }

    private void ChooseColor(int color, int player)
    {
        PlayClick();
        // Works back from the picked colour to player 1's. If the second player (player 1 here)
        // picks colour 0, this gives (0 - 1 + 4) % 4 = 3, so the three hold 3, 0 and 1. Adding
        // Colors keeps the remainder from going negative.
        ShowColors(firstPlayer: (color - player + Colors) % Colors);
    }

    private void ShowColors(int firstPlayer)
    {
        player1Color = firstPlayer;
        seatingPlans[1].Sprite = SeatingPlan.For(3, (BoardColors)player1Color);
        SetRingStatus(set1Check, player1Color);
        SetRingStatus(set2Check, player2Color);
        SetRingStatus(set3Check, player3Color);
    }
}
