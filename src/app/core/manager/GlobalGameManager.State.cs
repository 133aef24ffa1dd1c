namespace Zentaro.Core;

// What the subsystems hand to one another during a run. None of it is stored.
public sealed partial class GlobalGameManager
{
    // The match

    /// <summary>True until the first match of the run has begun; the splash shows while it is.</summary>
    public bool isLoadingFirstTime = true;

    /// <summary>A match has handed back to the menu, naming the screen to show.</summary>
    public bool IsLoadLudo;

    public Gametype _gametype_play;
    public bool isPreviousMatchTableFound;
    public bool canmanagedice;
    public bool tokenmoving;

    /// <summary>The table selection should open on the four-player tables.</summary>
    public bool noplayer;

    /// <summary>The names of the pass-and-play players, in seat order.</summary>
    public List<string> playersName = [];

    // Private rooms
    public string roomCode = "";
    public decimal commisionFriend;
    public bool rejoinroompending;
    public string rejoinroomtable_id = "";

    /// <summary>
    /// The player has left a waiting room to enter another room's code. The menu's first call to close a screen opens that entry instead.
    /// </summary>
    public bool joinrequiestfromsearch;

    public bool Request_show_window;

    // The account
    public Sprite? userProfileSprite;

    /// <summary>The sign-in began with a tap, so its reply must lead to a one-time code.</summary>
    public bool loginviaclick;

    public int total_referal_count;
    public decimal? total_ref_earning = 0;
    public decimal? total__earning = 0;
    public decimal? total__deposit = 0;
    public decimal? total__withdraw = 0;

    // The wallet
    public bool isopenaddmoney;
    public string? paymentgateway_url;
    public string? paymentgateway_menualupi;
    public string? paymentgateway_barcodeurl;
    public Sprite? barcodeImageMenual;
    public string selected_upiamount = "";
    public string location_data = "not_found";

    /// <summary>The identity document being captured: 0 for Aadhaar, 1 for PAN.</summary>
    public int selectId;

    // The lobby
    public social_link? social_link_;
    public List<Sprite> banner_imageList = [];
    public List<string> banner_URLList = [];
    public string? notice_text;
    public bool is_referalleaderboard;
    public Sprite? leaderboardsprite_banner;

    // The spin wheel
    public int TotalSeconds;
    public bool spintimeset;
    public DateTime lastSpinDatatime;
    public DateTime currentSpinDatatime;

    // The push message that launched the app
    public bool from_FCM;
    public string FCM_username = "";
    public string FCM_table_id = "";
    public string FCM_sendersocketid = "";

    /// <summary>The wallet should open straight on adding or withdrawing, as <see cref="isopenaddmoney"/> says.</summary>
    public bool Direct_wallet { get; set; }

    /// <summary>The token set that the table selection shows, indexed by <see cref="BoardColors"/>.</summary>
    public static Sprite[] tokenType4 => TokenSets.Pawns(3);
}
