/*
 * Runs the panels of a private room up to the moment a seat is taken. A creator's Start holds a
 * loading overlay and keeps trying to request a room; a joiner's Start fetches the room list, and
 * the code they enter is then looked up. Room details arrive in OnRoomDataFound, which fills the
 * fields and the match record and then calls ShowScreen. TakeSeat relies on both: it checks the
 * balance against entryAmount and sends roomCode with the joining request.
 */
namespace Zentaro.Match;

public enum PlayWithFriendsScreens { RoomCode, JoinRoom, RoomDetails }

/// <summary>A private room before its match: the creator gets a code to share, and a joiner enters one.</summary>
public sealed partial class PlayWithFriendsModeManager : MatchBehaviour, IButtonEvents
{
    public const int LongestCode = 10;

    /// <summary>Indexed by <see cref="PlayWithFriendsScreens"/>.</summary>
    internal Node[] screens = [];
    internal InputField OTP = null!;

    private string roomCode = "";
    private int entryAmount;

    public static PlayWithFriendsModeManager? instance => Runtime.Current.Services.Find<PlayWithFriendsModeManager>();

    private static SocketController Socket => SocketController.instance!;

    private static PlayWithFriendsScreens FirstPanel =>
        Match.isRoomCreator ? PlayWithFriendsScreens.RoomCode : PlayWithFriendsScreens.JoinRoom;

    /// <summary>
    /// Copies the fields and the match record into the panel at each call, so new data must be
    /// stored before calling. JoinRoom returns early, with its input emptied.
    /// </summary>
    public void ShowScreen(PlayWithFriendsScreens screen)
    {
        var panel = screens[(int)screen];
        foreach (var each in screens)
            each.Active = each == panel;
        if (screen == PlayWithFriendsScreens.JoinRoom)
        {
            OTP.Text = "";
            return;
        }

        panel.Find<Label>("RoomCode/Text").Text = roomCode;
        panel.Find<Label>("Coin/Text").Text = Player.coins;
        panel.Find<Label>("Entry/Text").Text = Match.entryAmount;
        panel.Find<Label>("Winning/Text").Text = Match.winnigAmount;
        panel.Find<Label>("Table/Text").Text =
            $"{Match.numberOfPlayers} players, {(Match.isQuickMode ? "Quick" : "Classic")}";
        // Seats count from 0, so with two players pawns 0 and 1 show and the rest are hidden.
        foreach (var (seat, pawn) in panel.Find("Seats").Children.Index())
            pawn.Active = seat < Match.numberOfPlayers;
        // A creator's panel opens before the server has given a code. Both buttons stay off until
        // OnRoomDataFound stores one and shows the panel again.
        panel.Find<Button>("Share").Interactable = panel.Find<Button>("Play").Interactable = roomCode != "";
    }

    /// <summary>
    /// FindIndex gives -1 when no panel is active, which falls back to JoinRoom; 0 is a real match
    /// and means RoomCode.
    /// </summary>
    public PlayWithFriendsScreens GetActiveScreen() =>
        Array.FindIndex(screens, panel => panel.Active) is >= 0 and var index
            ? (PlayWithFriendsScreens)index : PlayWithFriendsScreens.JoinRoom;

    public void OnClickOnButton(string eventName)
    {
        if (!Screens.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                OnClickOnBackKey();
                break;
            case "join_room":
                ShowScreen(PlayWithFriendsScreens.JoinRoom);
                break;
            case "share_room_code":
                Native.ShareRoomCode(roomCode);
                break;
            case "submit_room_code":
                SubmitCode();
                break;
            case "play_room_code" or "play_details":
                TakeSeat();
                break;
            default:
                UnknownEvent.Log("Unhandled event in PlayWithFriendsModeManager = " + eventName);
                break;
        }
    }

    /// <summary>
    /// Only RoomDetails has a step to go back to, which for a joiner is the emptied code entry.
    /// From the other panels the player leaves for the menu.
    /// </summary>
    public void OnClickOnBackKey()
    {
        if (GetActiveScreen() == PlayWithFriendsScreens.RoomDetails)
        {
            ShowScreen(FirstPanel);
            return;
        }
        Leave();
    }

    /// <summary>
    /// The length is tested before the key is added: at nine characters one more key is taken, at
    /// ten it is ignored.
    /// </summary>
    public void onnumber_click(string key)
    {
        if (OTP.Text.Length < LongestCode)
            OTP.Text += key;
    }

    public void OnClickOnBack_number()
    {
        // Cutting the last character off an empty string would throw, so the check has to come
        // first.
        if (OTP.Text != "")
            OTP.Text = OTP.Text[..^1];
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        Game.Request_show_window = false;
        ShowScreen(FirstPanel);
        if (Match.isRoomCreator)
        {
            creating = Screens.Hold(InGameScreens.LoadingScreen);
            Run(WaitAndSendCreateRoomRequest);
        }
        else
        {
            // The list also carries the commission of private rooms. TakeRoomList stores it in the
            // match record, and OnRoomDataFound works out the prize from it.
            Screens.SendUnder(InGameScreens.LoadingScreen, RequestType.GetRoomDetails, new { }, OnServerResponseFound);
        }
    }

    /// <summary>
    /// Gives the overlay back if the screen goes while a room is still being requested.
    /// StopCreating sets the field to null after lifting, so the overlay is not lifted twice.
    /// </summary>
    protected override void OnDestroy() => creating?.Lift();

    private static void Leave() => Board.LoadMainMenu(MainMenuScreens.LudoMenu);

    private void SubmitCode()
    {
        if (OTP.Text == "")
        {
            Screens.ShowMessage("Please enter room code");
            return;
        }
        // Holds the code as typed only until the server answers; OnRoomDataFound then replaces it
        // with the tableId of the reply.
        roomCode = OTP.Text;
        Socket.LookUpRoom(roomCode, OnRoomDetailsLost);
    }

    private void TakeSeat()
    {
        // A balance equal to the entry is enough: 50 coins pay for an entry of 50, and 49 do not.
        if (Money.Parse(Player.coins) < entryAmount)
        {
            Screens.ShowMessage("You dont have sufficient balance to play, please recharge your account.");
            return;
        }
        Screens.showGameHidePanel();
        // The search screen goes up before the request, because OnPlayerDataFound passes the
        // server's answer to that screen and skips this when there is none.
        Screens.ShowScreen(InGameScreens.SearchingScreen);
        Socket.SendPrivateRoomJoiningRequst(roomCode);
    }
}
