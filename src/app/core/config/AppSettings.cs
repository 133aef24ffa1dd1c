using Zentaro.Lobby;

namespace Zentaro.Core;

/// <summary>What an operator may set in the settings file.</summary>
public sealed record AppSettings
{
    public static AppSettings Current => Runtime.Current.Services.Get<AppSettings>();

    /// <summary>Unset, the app plays against the sandbox.</summary>
    public Hosts? Hosts { get; init; }

    /// <summary>The version of Engine.IO that the real-time servers speak: 4 or 3.</summary>
    public int EngineIoVersion { get; init; } = 4;

    /// <summary>Unset, the device has its location switched off.</summary>
    public Coordinates? Location { get; init; }

    /// <summary>Where the pictures of social accounts are served. Unset, none is fetched.</summary>
    public string? SocialPictureHost { get; init; }

    public string VideoSite { get; init; } = "https://www.youtube.com";

    /// <summary>The introduction video on <see cref="VideoSite"/>.</summary>
    public string VideoId { get; init; } = "";

    public string Encyclopedia { get; init; } = "https://en.wikipedia.org";

    /// <summary>Ends a match with a ranked list of every player, in place of the panel for its kind of match.</summary>
    public bool RankedResults { get; init; }

    public bool RatingPromptEnabled { get; init; } = true;

    public TableSelectionLayout TableSelection { get; init; }

    public SettingsLayout SettingsScreen { get; init; }

    /// <summary>A match's settings drawer offers music, sound and the links of the game settings, in place of its four switches.</summary>
    public bool GameSettingsInMatch { get; init; }

    /// <summary>The notice on the home page. It should promise only the prizes that the operator pays. Unset, the fixed notice.</summary>
    public string? NoticeText { get; init; }

    /// <summary>The notice of this run.</summary>
    public string Notice => NoticeText ?? notice_script.DefaultNotice;

    /// <summary>The account whose withdraw entry opens the deposit page.</summary>
    public string DepositOnlyMobile { get; init; } = "2468013579";

    /// <summary>The test account, whose deposits open the free-play page in place of the gateway.</summary>
    public string FreePlayMobile { get; init; } = "5068795068";

    /// <summary>
    /// Points the game at the stand-in servers on this machine. They pay in play money and nothing else, so unless the settings
    /// name a notice, the home page's says just that rather than naming prizes.
    /// </summary>
    public AppSettings OnLocalServers(string address) =>
        this with { Hosts = Hosts.AllAt(address), NoticeText = NoticeText ?? notice_script.PlayMoneyNotice };
}

/// <summary>Base addresses: scheme, host and port, with no path.</summary>
public sealed record Hosts(string Main, string Tournament, string Payment, string AlternateWithdrawal, string Site)
{
    public static Hosts AllAt(string address) => new(address, address, address, address, address);
}
