namespace Zentaro.Core;

/// <summary>The built-in timings and counts, and the addresses that follow from the configured hosts. Times are in seconds.</summary>
public static class GameConstant
{
    public const int TOTAL_TOKENS = 4;
    public const int TOTAL_GLOBAL_POS = 52;
    public const int TOKEN_DEFAULT_LAYER_INDEX = 10;
    public const float TOKEN_FORWARD_SPEED = 0.16f;
    public const float TOKEN_BACKWARD_SPEED = 0.02f;
    public const float TOKEN_SCALE_SPEED = 0.16f;
    public const float DICE_ANIMATION_DELAY = 0.02f;
    public const int USER_TURN_TIME = 16;
    public const float TURN_SWITCH_DELAY_OFFLINE = 0;
    public const float TURN_SWITCH_DELAY_ONLINE = 0;

    public const float LOADING_DELAY_AFTER_MINIMIZE = 3;
    public const float BUFFER_TIME_TO_SEND_DATA = 1;
    public const float RECONNECT_DELAY = 3;
    public const float NETWORK_CHECK_DELAY = 2;
    public const int API_RETRY_LIMIT = 2;
    public const int API_TIME_OUT_LIMIT = 15;

    public const string MESSAGE_IDENTIFIER_TEXT = "m";
    public const string GIFT_IDENTIFIER_TEXT = "c";
    public const float MESSAGE_POPUP_ACTIVE_DURATION = 3;
    public const float GIFT_ICON_ACTIVE_DURATION = 2;

    /// <summary>A panel coming in. It is named after its easing, out-back.</summary>
    public const float OUT_ANIMATION_TIME = 0.5f;

    /// <summary>A panel going out, eased in-back.</summary>
    public const float IN_ANIMATION_TIME = 0.4f;
    public const float NEXT_SCREEN_COME_DELAY = 0.2f;
    public const float SPLASH_SCREEN_DELAY = 2;

    public const string FACEBOOK_PAGE = "";

    public static string MAIN_SERVER_URL => Hosts.Main;
    public static string BASE_URL => Hosts.Main + "/node_2ksdhdshs";
    public static string BASE_URL1 => Hosts.Main + "/node_skt2731dsf";
    public static string BASE_URL_img => Hosts.Payment;
    public static string SOCKET_BASE_URL => BASE_URL1;
    public static string SOCKET_BASE_URL_36move => Hosts.Main + "/node_sktmv36ds2731dsf";
    public static string SOCKET_BASE_URL_LudoEkGoti => Hosts.Main + "/node_sktekgtshgdj";
    public static string TOURNAMENT_BASE_URL => Hosts.Tournament;
    public static string PAYMENT_BASE_URL => Hosts.Payment + "/PhpApis/index.php";
    public static string PAYTM_PAYMENT_URL => Hosts.Main + "/PhpApis/index.php/register/paycashfreee/";

    /// <summary>The site's root. Its scheme is written in capitals.</summary>
    public static string GAME_PORTAL_URL =>
        (Hosts.Site.Split("://") is [var scheme, var host] ? $"{scheme.ToUpperInvariant()}://{host}" : Hosts.Site) + "/";
    public static string PRIVACY_POLICY_URL => GAME_PORTAL_URL + "privacy-policy.html";
    public static string TERMS_AND_CONDITIONS_URL => GAME_PORTAL_URL + "terms-condition.html";

    /// <summary>The address of every <see cref="RequestType"/>, by its value.</summary>
    public static IReadOnlyList<string> GAME_URLS =>
        State.Urls ??= [.. Enum.GetValues<RequestType>().Select(type => EndpointTable.UrlOf(type, Hosts))];

    /// <summary>How long an online turn switch waits before it applies the server's token positions.</summary>
    public static float POS_VALIDATE_DELAY
    {
        get => State.PosValidateDelay;
        set => State.PosValidateDelay = value;
    }

    /// <summary>The real-time service that plays a game type. Classic and Timer share one.</summary>
    public static string GameService(Gametype type) => type switch
    {
        Gametype.Moves36 => SOCKET_BASE_URL_36move,
        Gametype.LudoEkGoti => SOCKET_BASE_URL_LudoEkGoti,
        _ => SOCKET_BASE_URL,
    };

    private static Hosts Hosts => AppSettings.Current.Hosts ?? throw new InvalidOperationException("No hosts are set.");

    private static RunState State => Runtime.Current.Services.State<RunState>();

    private sealed class RunState
    {
        public string[]? Urls;
        public float PosValidateDelay = 0.1f;
    }
}
