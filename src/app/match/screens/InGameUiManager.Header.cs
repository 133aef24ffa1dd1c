/*
 * Handles the taps on the header and tool bar, and keeps their labels up to date. HeaderTemplate
 * fills most of the fields, then Start calls StartHeader to set the first texts and subscribe to
 * balance changes. OnClickOnButton receives the event names: it shows a bubble, opens a screen or
 * asks before leaving. The flag cansendemoji links the chat and gift buttons, so using one rests
 * both.
 */
namespace Zentaro.Match;

// The labels and buttons around the board, and the panel that hides it until it is set up.
public sealed partial class InGameUiManager : IButtonEvents
{
    /// <summary>The seconds for which the chat and gift buttons rest once either has been used.</summary>
    private const int time_emoji = 30;

    /// <summary>
    /// The reveal is part of this time, so it must not be shorter than RevealSeconds.
    /// </summary>
    private const float HideSeconds = 1;
    private const float RevealSeconds = 0.2f;

    internal Label Balance = null!;
    internal Label Gamemode_classic = null!;
    internal Label winner_text = null!;
    internal Button chatbutton = null!;
    internal Button Emoji_button = null!;
    internal Button leaveRoomButton = null!;
    internal Node diceGlowEffect = null!;
    internal Node gameHidePanel = null!;
    internal SpeechBubble infoPopup = null!;
    internal SpeechBubble trophyPopUp = null!;

    private bool cansendemoji = true;

    public static Sprite filledLifeSprite => Art.Get("match/life", Shade.Red);

    public static Sprite emptyLifeSprite => Art.Get("match/life", Shade.Indigo);

    /// <summary>
    /// Read from Game at each use, so a later ShowStakes picks up a prize that has changed since.
    /// </summary>
    private static MatchDetails matchDetails => Game.matchDetails;

    private static InGameManager Board => Runtime.Current.Services.Get<InGameManager>();

    public void OnClickOnButton(string eventName)
    {
        if (!AcceptTap(clickWhenLocked: true))
            return;
        switch (eventName)
        {
            case "info":
                ShowPopUp(infoPopup, "variation: " + (matchDetails.isQuickMode ? "Quick" : "Classic"));
                break;
            case "trophy":
                // An entry amount that cannot be parsed counts as zero. With an entry of 50 and 4
                // players the bet shown is 200; the prize is shown as the text it came in.
                decimal bet = (Money.TryParse(matchDetails.entryAmount) ?? 0) * matchDetails.numberOfPlayers;
                ShowPopUp(trophyPopUp, $"bet:{Money.Text(bet)} prize:{matchDetails.winnigAmount}");
                break;
            // During the cooldown this guard fails and the tap reaches the empty case further
            // down, which keeps it from being logged as unknown.
            case "emoji" or "chat" when cansendemoji:
                StartCooldown();
                ShowScreen(eventName == "chat" ? InGameScreens.Chat : InGameScreens.Gift);
                break;
            case "settings":
                ShowScreen(InGameScreens.Settings);
                break;
            case "back":
                Confirm("Are you sure you wants to exit?", () => Board.LoadMainMenu(MainMenuScreens.LudoMenu));
                break;
            case "leaveRoom":
                // Board is looked up when the question is asked here, while the two menu answers
                // look it up when Yes is pressed.
                Confirm("Do you want to leave this game ?", Board.ShowWinnerScreen);
                break;
            case "addcash":
                Confirm("Are you sure you wants to leave game and add cash?", () => Board.LoadMainMenu(MainMenuScreens.PayoutManagement));
                break;
            case "emoji" or "chat":
                break;
            default:
                UnknownEvent.Log("Unhandled event in InGameUiManager = " + eventName);
                break;
        }
    }

    /// <summary>Also called at set-up, since whoever joins a private room learns its prize only after the header has started.</summary>
    public void ShowStakes() => winner_text.Text = matchDetails.winnigAmount;

    public void ToggleLeaveRoomButton(bool isShow) => leaveRoomButton.Active = isShow;

    public void ToggleDiceGlowEffect(bool isShow) => diceGlowEffect.Active = isShow;

    public void showGameHidePanel() => gameHidePanel.Active = true;

    public void DestroyGameHidePanel() => Run(() => WaitAndDestroyGameHidePanel(HideSeconds));

    private async Step WaitAndDestroyGameHidePanel(float seconds)
    {
        // Waits 0.8 seconds, then fades for the remaining 0.2, so the panel is gone after one
        // second in all.
        await Wait(seconds - RevealSeconds);
        await gameHidePanel.FadeTo(0, RevealSeconds);
        gameHidePanel.Destroy();
    }

    private void StartHeader()
    {
        Gamemode_classic.Text = Game._gametype_play switch
        {
            Gametype.LudoEkGoti => "Game Mode : Ek Goti",
            Gametype.Timer => "Game Mode : Timer",
            Gametype.Moves36 => "Game Mode : Move36",
            _ => "Game Mode : Classic",
        };
        ShowStakes();
        // The event below brings only later changes, so the first balance is set by hand.
        InGameManagerOnUpdateBalanceEvent(Player.coins);
        Board.UpdateBalanceEvent += InGameManagerOnUpdateBalanceEvent;
        // Local modes have no use for chat and gifts, so both buttons are hidden there, not just
        // disabled.
        chatbutton.Active = Emoji_button.Active = !matchDetails.gameMode.IsLocal();
        ToggleDiceGlowEffect(false);
        ToggleLeaveRoomButton(false);
    }

    private void InGameManagerOnUpdateBalanceEvent(string coins) => Balance.Text = coins;

    private void Confirm(string question, Action onYes) => ShowMessage(question, onYes, null, "Yes", "No");

    private void ShowPopUp(SpeechBubble popup, string text)
    {
        // The two stand side by side, and would overlap.
        infoPopup.Node.Active = trophyPopUp.Node.Active = false;
        popup.Show(text);
    }

    private void StartCooldown()
    {
        // The flag guards the handler, and Interactable stops the buttons themselves; the three
        // change together.
        cansendemoji = Emoji_button.Interactable = chatbutton.Interactable = false;
        After(time_emoji, () =>
        {
            cansendemoji = Emoji_button.Interactable = true;
            // The chat setting is read when the rest ends, so chat switched off meanwhile stays
            // disabled, while gifts come back regardless.
            chatbutton.Interactable = Game.settingsData.gameChat;
        });
    }
}
