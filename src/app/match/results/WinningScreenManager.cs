/*
 * Fills the result page according to how the match was played. Start goes through
 * ResultScreen.Start, which calls back into ShowPlayersDetails; that writes the banner texts and
 * picks one panel: finishers for a local mode, the round for a tournament, winnings for the rest.
 * ResultTemplate delivers the panels hidden, and the chosen path activates its own.
 */
using System.Globalization;

namespace Zentaro.Match;

/// <summary>The result screen with a panel for each kind of match: for money, in a tournament, or on this phone.</summary>
public sealed class WinningScreenManager : MatchBehaviour, IButtonEvents
{
    internal Label headingText = null!;
    internal Label messageText = null!;
    internal Node onlineModeScreen = null!;
    internal Node offlineModeScreen = null!;
    internal Node tournamentModeScreen = null!;
    internal Node[] playersRecord = [];

    private static bool HasWon => InGameManager.HasLocalPlayerWon;

    public void OnClickOnButton(string eventName) => ResultScreen.OnClickOnButton(eventName);

    protected override void Start() => ResultScreen.Start(ShowPlayersDetails);

    private static void ShowRecord(Node panel)
    {
        panel.Find<Label>("Wins/Text").Text = Count(won: true);
        panel.Find<Label>("Lose/Text").Text = Count(won: false);
        panel.Active = true;

        // The counters are indexed by game mode and then by outcome, so the totals shown are those
        // of the mode just played.
        static string Count(bool won) =>
            Game.playerProgressData[Match.gameMode, InGameManager.CounterFor(won)].ToString(CultureInfo.InvariantCulture);
    }

    private void ShowPlayersDetails()
    {
        headingText.Text = ResultScreen.IsCelebration ? "Congratulations" : "Better Luck";
        messageText.Text = ResultScreen.Verdict;
        if (Match.gameMode.IsLocal())
            ShowFinishers();
        else if (Match.gameMode == GameMode.TOURNAMENT)
            ShowRound();
        else
            ShowWinnings();
    }

    private void ShowWinnings()
    {
        var profile = onlineModeScreen.Find("Profile");
        profile.Find("Crwon").Active = HasWon;
        // A win shows the prize and a loss the stake, with the sign joined on as text: for an
        // entry of 10 and a prize of 18 the label reads +18 or -10.
        profile.Find<Label>("Coins").Colored(HasWon ? Palette.Gold : Shade.Red.Light).Text =
            HasWon ? "+" + Match.winnigAmount : "-" + Match.entryAmount;
        profile.Find<Image>("Mask/Photo").Sprite = Game.userProfileSprite;
        profile.Find<Label>("Name").Text = Player.userName;
        ShowRecord(onlineModeScreen);
    }

    private void ShowRound()
    {
        // Adds to the heading that ShowPlayersDetails has just set, giving "Congratulations!", so
        // it has to run after that assignment.
        headingText.Text += "!";
        tournamentModeScreen.Find<Label>("Message").Text = HasWon
            ? "You won this round. Go ahed in same contest and check status."
            : "You lost this round. Better luck in next tournament.";
        ShowRecord(tournamentModeScreen);
    }

    private void ShowFinishers()
    {
        offlineModeScreen.Active = true;
        // The loop runs over the fixed rows, not over winnersList, so that spare rows are dealt
        // with too. With two finishers, places 2 and 3 look up a null id, and a row for which no
        // seat is found is hidden and its name emptied.
        foreach (var (place, row) in playersRecord.Index())
        {
            var seat = Board.GetPlayerObject(Match.winnersList.ElementAtOrDefault(place));
            row.Active = seat is not null;
            row.Find<Label>("Name").Text = seat?.DisplayName ?? "";
            row.Find<Image>("Photo").Sprite = seat?.GteProfileSprite();
        }
    }
}
