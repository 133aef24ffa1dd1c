/*
 * Fills and updates one player's panel. FillPanel finds the parts by name in a ready-made node
 * tree, keeps those that change later, and sets the rest once. The small public methods then work
 * on the kept parts, so FillPanel must run before them. What it shows depends on whether the seat
 * is this phone's own, another player's or the computer's, and on whether the match is offline.
 */
namespace Zentaro.Match;

// The seat's panel beside the board: name, photo, lives, turn timer and buttons.
public sealed partial class PlayerScript
{
    /// <summary>The number that the servers give a player who is not a person.</summary>
    private const string ComputerMobile = "1111111111";

    private Node? playerUI;
    private Image profileImage = null!;
    private Image timerBar = null!;
    private Image panelGlow = null!;
    private Image[] lifeImages = [];
    private SpeechBubble messagePopUp = null!;
    /// <summary>
    /// Set only for this phone's own seat in a match that is not offline; elsewhere it stays null
    /// and OnChatEventTrigger does nothing.
    /// </summary>
    private Button? chat;

    public SpeechBubble GetMessagePopUp() => messagePopUp;

    /// <summary>Where a flying gift starts or lands.</summary>
    public Vector2 GetGiftPos() => timerBar.WorldPosition;

    /// <summary>
    /// Until a photo has been set, the portrait stands in for it.
    /// </summary>
    public Sprite? GteProfileSprite() => profileImage.Sprite ?? profileImage.Placeholder;

    public void UpdatedPlayerProfile(Sprite? picture) => profileImage.Sprite = picture;

    public void UpdateLife(int count)
    {
        // With three images and a count of 2, the first two are filled and the third is empty. A
        // count of zero or less empties them all, and one above their number fills them all.
        foreach (var (index, life) in lifeImages.Index())
            life.Sprite = index < count ? InGameUiManager.filledLifeSprite : InGameUiManager.emptyLifeSprite;
    }

    public void OnClickOnChat() => Screens.ShowScreen(InGameScreens.Chat);

    public void OnClickOnGift()
    {
        // Set before the screen opens, because ShowScreen may build it at once.
        Board.targetPlayerForGift = this;
        Screens.ShowScreen(InGameScreens.Gift);
    }

    public void OnChatEventTrigger(bool isOn) => chat?.Interactable = isOn;

    /// <summary>Null for a number too short to mask.</summary>
    private static string? Masked(string? mobile) => mobile is { Length: >= 2 } ? mobile[..2] + "******" + mobile[^2..] : null;

    private void FillPanel(Node panel, BoardColors color)
    {
        playerUI = panel;
        // The own seat never counts as the computer. Offline, every other seat does, whatever its
        // number.
        bool isComputer = !IsMe() && (isOffline || playerDetails.mobile1 == ComputerMobile);
        panel.Find<Image>("Bg/Image").Sprite = BoardThemes.NamePlate(Host.Preferences.GetInt(PlayerPrefsData.ThemeKey));
        panel.Find<Label>("UserName").Text = DisplayName;
        panel.Find("DiceControl").Active = Game.canmanagedice && Match.gameMode == GameMode.ONLINE;
        panel.Find<Image>("PhotoBG").Sprite = InGameManager.GetPlayerProfileBg(color);
        panel.Find<Image>("PhotoBG/Photo").Into(out profileImage).Placeholder = SeatArt.Portrait(color, isComputer);
        panel.Find<Image>("Glow").Into(out panelGlow).Color = Shade.Of(color).Light;
        timerBar = panel.Find<Image>("Timer/Bar");
        messagePopUp = panel.Find("Message").Get<SpeechBubble>()!;

        var (mobile, lives) = (panel.Find<Label>("mobile"), panel.Find("Life_Container"));
        // A number such as 1234567890 becomes 12******90. One that is null or too short leaves the
        // text that the panel came with.
        mobile.Text = isComputer ? "Computer" : Masked(IsMe() ? Player.mobileNo : playerDetails.mobile1) ?? mobile.Text;
        mobile.Active = lives.Active = !isOffline;
        lifeImages = [.. lives.Children.OfType<Image>()];
        // Offline the lives are hidden, and are simply set to full.
        UpdateLife(isOffline ? lifeImages.Length : playerDetails.playerLife);
        panel.Active = true;
        // The chat and gift buttons and the photos below are for matches that are not offline.
        if (isOffline)
            return;

        if (IsMe())
        {
            chat = panel.Find<Button>("Chat").OnClick(OnClickOnChat);
            chat.Active = true;
            panel.Find<Button>("Gift").OnClick(OnClickOnGift).Active = true;
            UpdatedPlayerProfile(Game.userProfileSprite);
        }
        else
        {
            // The picture is set when the callback runs; the portrait shows until then.
            playerDetails.DownLoadIMage(picture => profileImage.Sprite = picture);
        }
    }
}
