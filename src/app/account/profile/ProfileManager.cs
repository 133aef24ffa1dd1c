/*
 * Fills the profile screen with the player's name, balances and account figures. Start copies the
 * data into the labels, spawns the rows, opens the editor for a player without a name and then
 * asks the server for the state and referrer. Taps arrive either as events in OnClickOnButton or
 * as direct calls to the public methods. The labels, popups and fields are set by the templates
 * and must be in place before Start.
 */
using System.Globalization;
using Zentaro.Account;

namespace Vomarek;

/// <summary>
/// One row of the list: the caption, and its value already turned into text.
/// </summary>
public sealed record IdValue(string id, string value);

/// <summary>The profile screen: who the player is, and their account's figures as labelled rows.</summary>
public sealed partial class ProfileManager : ScrollViewSpawner, IButtonEvents
{
    internal Label Username = null!;
    internal Label Username2 = null!;
    internal Label mobile_no = null!;
    internal Label balance = null!;
    internal Label Winningbalance = null!;
    internal Label accountno = null!;
    internal Image ProfileImage = null!;
    internal Image avatarsPopUP = null!;
    internal Image Edit_pnl = null!;
    internal InputField countryname_edit = null!;
    internal InputField referredby_edit = null!;
    internal AnimatableObject panel = null!;

    /// <summary>
    /// Null until Start fetches it. The level row reads it, so SpawnAALLElement must not run
    /// earlier.
    /// </summary>
    private PlayerProgressData playerProgressData = null!;

    public static ProfileManager? instance => Runtime.Current.Services.Find<ProfileManager>();

    private static MainMenuController Menu => MainMenuController.instance!;

    /// <summary>
    /// Built afresh at each read, so the rows show the figures of that moment. ProfileTemplate
    /// pairs its badges with these rows by position, so a row added, removed or moved here needs
    /// the same change there. Total Games is a sum: 7 wins and 3 losses give 10.
    /// </summary>
    private IdValue[] profileElementData =>
    [
        new("Player ID", Player.userId),
        new("Level ", Text(Utility_my.GetUserLevel(playerProgressData).Level)),
        new("Total Games ", Text(Player.totalWin + Player.totalLoss)),
        new("Total Wins ", Text(Player.totalWin)),
        new("Total Lose ", Text(Player.totalLoss)),
        new("Deposit Balance ", Player.mainWallet),
        new("Winning Balance ", Player.winWallet),
        new("Total Earning ", Money.Text(Game.total__earning)),
        new("Total Referral Earning ", Money.Text(Game.total_ref_earning)),
        new("My Referral Code", Player.referralCode),
        new("Total Referral Count ", Text(Game.total_referal_count)),
    ];

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Menu.ShowScreen(MainMenuScreens.PlayerProfileMenu);
                break;
            case "closeAvatar":
                avatarsPopUP.Active = false;
                break;
            case "changePhoto":
                // Copied again at each opening, because the editor writes a new name to Username
                // and not to this label.
                Username2.Text = Player.userName;
                avatarsPopUP.Active = true;
                break;
            case "invite":
                Native.ShareReferalCode(Player.referralCode);
                break;
            default:
                UnknownEvent.Log("Unhandled event in ProfileManager = " + eventName, isError: true);
                break;
        }
    }

    public void _openKYC_() => Menu.ShowScreen(MainMenuScreens.KYC);

    public void click_telegram_support() => Host.Device.Open(Game.social_link_?.telegram_url);

    public void OnClickOnClose() => Menu.ShowScreen(MainMenuScreens.MainMenu);

    public void SpawnAALLElement()
    {
        // The old rows must go first, as each new row takes its badge by the number of rows
        // already there; with 11 left over, the next would look for an index past the last badge.
        ClearContainer();
        foreach (var (id, value) in profileElementData)
        {
            var row = SpawnElement();
            // ProfileTemplate.Fact gives the two labels these names.
            row.Find<Label>("ID").Text = id;
            row.Find<Label>("value").Text = value;
        }
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        panel.Animate(show: true);
        playerProgressData = Game.GetPlayerProgressData();
        Username.Text = Username2.Text = Player.userName;
        mobile_no.Text = Player.mobileNo;
        balance.Text = Player.coins + "Rs";
        Winningbalance.Text = Player.winWallet + "Rs";
        accountno.Text = "";
        ProfileImage.Sprite = Game.userProfileSprite;
        SpawnAALLElement();
        // A name that still holds the mark counts as not yet chosen, so the editor opens at once;
        // for others it is closed.
        Edit_pnl.Active = Username.Text.Contains(PlayerPersonalDetails.UnnamedMark);
        // Not awaited, so the screen is already filled while the reply is on its way.
        Run(FetchCountryAndReferrer);
    }

    protected override void OnDestroy() => panel.Animate(show: false);

    /// <summary>
    /// The same digits and signs whatever the language of the device.
    /// </summary>
    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    // Once the server knows them, they can no longer be changed.
    private async Step FetchCountryAndReferrer()
    {
        var answer = await ProfileRequests.CountryAndReferrer(Player.userId);
        // A missing reply, missing data or a missing state name fails the pattern too, and the
        // fields stay open for editing. The limit matches the editor, which refuses a state of two
        // characters or fewer.
        if (answer is not { success: 1, data: { country_name.Length: > 2 } known })
            return;
        (countryname_edit.Text, referredby_edit.Text) = (known.country_name, known.referred_by ?? "");
        // The button is locked along with its field, because the field copies the button's state
        // when it is restyled. The referral field is locked even if there is no referrer and it
        // stays empty.
        countryname_edit.Interactable = referredby_edit.Interactable = countryname_edit.Find<Button>("BtnEditCountry").Interactable = false;
    }
}
