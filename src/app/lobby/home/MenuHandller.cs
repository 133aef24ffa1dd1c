/*
 * Fills the player's header, slides the side menu and opens the social links, while its other part
 * routes button events. The page templates assign its nodes while they build the tree, so they are
 * in place when Start runs. The nullable fields belong to elements that only some pages have, and
 * each use allows for their absence. The static instance lets other scripts, such as the banner
 * slider, reach it through the service registry.
 */
namespace Zentaro.Lobby;

/// <summary>The script of the home page and the games page: the player's header, the side menu and the social links.</summary>
public sealed partial class MenuHandller : MenuBehaviour, IButtonEvents
{
    private const float SideMenuSeconds = 0.3f;

    internal Label userNameText = null!;
    internal Label currentBalanceText = null!;
    internal Label? EmailText;
    internal Image userImage = null!;
    internal Image? static_bannersprite;
    internal Node? Notice_Txt_object;
    internal Label? Notice_Txt_;
    internal Image SideMenuTransform = null!;
    internal Node LocalSlideMenu = null!;

    /// <summary>Where the side menu is when closed, and when open.</summary>
    internal Vector2[] SdieMenuXPoses = [];

    private bool isSdemMenuOn;

    public static MenuHandller? instance => Runtime.Current.Services.Find<MenuHandller>();

    /// <summary>
    /// Stored in Game, so the links already fetched are still there for the next page's script.
    /// </summary>
    private static social_link? social_link_
    {
        get => Game.social_link_;
        set => Game.social_link_ = value;
    }

    public void UpdateText()
    {
        userNameText.Text = Player.userName;
        currentBalanceText.Text = Player.coins;
        EmailText?.Text = Player.emailId;
    }

    public void UpdateProfilePic() => userImage.Sprite = Game.userProfileSprite;

    /// <summary>
    /// Flips the flag and passes on its new value. Calling AnimateSiddemenu directly leaves the
    /// flag behind, and the next toggle would then repeat the same move.
    /// </summary>
    public void ToggleSidemenu() => AnimateSiddemenu(isSdemMenuOn = !isSdemMenuOn);

    public void AnimateSiddemenu(bool On)
    {
        // The scrim appears or vanishes at once, while the panel takes 0.3 seconds to slide.
        SideMenuTransform.Enabled = SideMenuTransform.Active = On;
        LocalSlideMenu.MoveTo(SdieMenuXPoses[On ? 1 : 0], SideMenuSeconds);
    }

    public void whatsapp_btn() => Host.Device.Open(social_link_?.facebook_url);

    public void telegram_btn() => Host.Device.Open(social_link_?.telegram_url);

    public void instagramurl_btn() => Host.Device.Open(social_link_?.instagram_url);

    public void youtube_btn() => Host.Device.Open(social_link_?.youtube_url);

    public void shareroomcode() => Native.ShareReferalCode(Player.referralCode);

    protected override void Awake() => Runtime.Services.Register(this);

    /// <summary>
    /// Coming back to a page drops the game type picked earlier, until a button sets a new one.
    /// </summary>
    protected override void OnEnable() => Game._gametype_play = Gametype.Classic;

    protected override void OnDisable() => MainMenuController.instance?.isComeFromRedeem = false;

    protected override void Start()
    {
        if (static_bannersprite is { } banner)
        {
            WebServices.instance.DownloadImage_banner(
                GameConstant.MAIN_SERVER_URL + "/sb.png", "facebook", (picture, _, _) => banner.Sprite = picture, "");
        }
        Menu.ToggleButtonLock(false);
        UpdateText();
        UpdateProfilePic();
        // A fetch that yields null keeps the links from before, so the buttons do not lose their
        // targets.
        Run(async () => social_link_ = await social_link.Fetch() ?? social_link_);
        // A name that still contains the unnamed mark sends the player to the profile screen
        // first.
        if (Player.userName.Contains(PlayerPersonalDetails.UnnamedMark))
            OnClickOnButton("profile");
        Analytics.LogEvent(Analytics.Main_Menu, Analytics.Main_Menu);
    }
}
