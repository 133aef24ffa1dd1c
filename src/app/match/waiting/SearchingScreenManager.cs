/*
 * Drives the screen shown until the table is full. Start fills in the texts, picks the panel for
 * the number of players and starts the waiting sound; after that, each list of players that
 * arrives redraws the seats. A room for friends differs from an open match: it shows its code
 * instead of the clock, and checks once a second whether the game is running, to close itself.
 */
namespace Zentaro.Match;

/// <summary>The wait for opponents. The match's handlers feed it, and close it when the table starts.</summary>
public sealed partial class SearchingScreenManager : MatchBehaviour
{
    internal readonly AudioSource waitingSound = new(Clips.Waiting, loop: true);
    /// <summary>
    /// Nothing in this class assigns these nodes; whatever builds the screen must set them before
    /// OnEnable and Start use them.
    /// </summary>
    internal Label remainingTime = null!;
    internal Label messageField = null!;
    internal Label onlinePlayersText = null!;
    internal Label Entry_and_win_amount_txt = null!;
    internal Label roomcode = null!;
    internal Label text_room = null!;
    internal Image image_ = null!;
    internal Image time = null!;
    internal Image pingObject = null!;
    internal Button buttonjoinrequest = null!;
    internal Toggle ToggleMusic = null!;

    public static SearchingScreenManager? instance => Runtime.Current.Services.Find<SearchingScreenManager>();

    private static bool isPlayWithFriends => Match.gameMode == GameMode.PlAY_WITH_FRIENDS;

    /// <summary>
    /// The amount is appended as it stands, so a Timer match for 10 reads "Timer &gt; Entry Amount
    /// :10".
    /// </summary>
    private static string EntryPrefix => Game._gametype_play switch
    {
        Gametype.LudoEkGoti => "Ek Goti > Entry Amount :",
        Gametype.Timer => "Timer > Entry Amount :",
        Gametype.Moves36 => "Move36 > Entry Amount :",
        _ => "CLASSIC > Entry Amount :",
    };

    public void ShowMessage(string message) => messageField.Text = message;

    /// <summary>
    /// Expects two digits, as nothing is padded here: "05" shows as 00:05.
    /// </summary>
    public void ShowRemainingTime(string seconds) => remainingTime.Text = "00:" + seconds;

    public void OnClickOnBackButton()
    {
        if (Screens.AcceptTap(clickWhenLocked: true))
            Board.LoadMainMenu(MainMenuScreens.LudoMenu);
    }

    /// <summary>Leaves this room; the menu then opens the entry of another room's code.</summary>
    public void join_request_show()
    {
        PlayClick();
        Game.joinrequiestfromsearch = true;
        Screens.ToggleButtonLock(true);
        Board.LoadMainMenu(MainMenuScreens.LudoMenu);
    }

    public void shareroomcode() => Native.ShareRoomCode(Game.roomCode);

    public void musicvalue_change()
    {
        // The toggle changes the sound effects setting in the game's shared settings, not just the
        // sound of this screen.
        Game.settingsData.isSfxOn = ToggleMusic.IsOn;
        Game.SetSettingsData(Game.settingsData);
        FollowSoundSetting();
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void OnEnable()
    {
        // Armed each time the screen is enabled. The first full table clears it, so the waiting
        // sound gives way to the bet sound once, though later full lists play the coins again.
        playone = true;
        ToggleMusic.IsOn = Game.settingsData.isSfxOn;
    }

    protected override void Start()
    {
        time.Active = !isPlayWithFriends;
        roomcode.Active = image_.Active = buttonjoinrequest.Active = text_room.Active = isPlayWithFriends;
        roomcode.Text = Game.roomCode;
        Entry_and_win_amount_txt.Text = EntryPrefix + Match.entryAmount;
        onlinePlayersText.Text = isPlayWithFriends ? "FREINDS MULTIPLAYER" : "REAL TIME MULTIPLAYER";
        // OnServerResponseFound draws into the panel chosen here, so this has to come before the
        // first list.
        PrepareSeats();
        ShowMessage(isPlayWithFriends ? "We are searching an opponent to join" : "Connecting....");
        ShowRemainingTime("00");
        FollowSoundSetting();
        Screens.DestroyGameHidePanel();
        if (isPlayWithFriends)
            Every(1, CheckMatchIsStartedOrNot);
    }

    private static void CheckMatchIsStartedOrNot()
    {
        // Without a controller the state compares as null, which also means to go on waiting.
        if (SocketController.instance?.socketState != SocketState.Game_Running)
            return;
        Screens.DestroyOldScreen(InGameScreens.SearchingScreen);
        SoundManager.instance.StopbgSound();
    }

    private void FollowSoundSetting()
    {
        if (Game.settingsData.isSfxOn)
            waitingSound.Play();
        else
            waitingSound.Stop();
    }
}
