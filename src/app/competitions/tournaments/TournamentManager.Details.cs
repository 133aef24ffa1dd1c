/*
 * Fills the detail panel for one tournament and runs its button. Opening a tournament stores it in
 * currentTournament and, unless it has ended, asks for the server's time; the answer becomes
 * remainingTime and starts a one-second countdown. Each tick passes both to TournamentStatus.Of,
 * and Show writes the result to the labels and the button. The button's own text then decides
 * which request goes out, or whether the round is entered.
 */
using System.Globalization;

namespace Zentaro.Competitions;

// The detail panel: its countdown on the server's clock, and its one button.
public sealed partial class TournamentManager
{
    private static readonly TimeSpan oneSecond = TimeSpan.FromSeconds(1);
    /// <summary>
    /// The countdown stops an hour after the start. TournamentStatus says Over from 120 seconds
    /// after it, so the ticks in between show that same status.
    /// </summary>
    private static readonly TimeSpan CountdownEnds = TimeSpan.FromHours(-1);

    internal Node tournamentDetailsPanel = null!;
    internal Button tournamentButton = null!;
    internal Label tournamentButtonText = null!;
    internal Button refreshButton = null!;
    internal Label tournamentStatusText = null!;
    internal Label tournamentRemainingTimeText = null!;
    internal Label tournamentStatusDescText = null!;

    /// <summary>
    /// Holds an empty tournament until the first one is opened, so its readers need no null check.
    /// </summary>
    private Tournament currentTournament = new();
    /// <summary>
    /// Start time minus the server's time, negative once the start has passed. OnServerTimeFound
    /// sets it and the ticks lower it, so the device's own clock plays no part.
    /// </summary>
    private TimeSpan remainingTime;
    private Routine? countdown;

    /// <summary>
    /// Runs for a tap on a row, and again from OnListFound when a fresh list holds the tournament
    /// on display. In that second case the panel is already active, so the texts don't fall back to
    /// dashes while the server's time is awaited. Clearing tournamentWinners makes SeeWinners ask
    /// for this tournament's names instead of showing stored ones.
    /// </summary>
    public void OnClickOnTournament(Tournament tournament)
    {
        // Until the server's clock is known, the button of the tournament shown before must not be offered for this one.
        if (!tournamentDetailsPanel.Active)
            Show(new TournamentStatus("…", "--:--:--", ""));
        (currentTournament, tournamentWinners) = (tournament, null);
        ShowOnly(tournamentDetailsPanel);
        Detail("Heading/Title", tournament.title);
        Detail("Heading/Desc", tournament.desc);
        Detail("Other/EntryAmt", "Entry Amount : " + Utility_my.ParseFloatIntoString(tournament.entryFee));
        Detail("Other/WinningAmt", "Winning Amount : " + Utility_my.ParseFloatIntoString(tournament.winningPrice));
        Detail("Other/StartTime", "Start Time : " + tournament.startTime.ToString("d MMM yyyy, h:mm:ss tt", CultureInfo.InvariantCulture));
        ShowHeadCount(tournament);

        if (tournament.isTournamentEnded)
        {
            // A countdown can still be running when a refresh finds that the tournament on display
            // has ended. Its next tick would overwrite the status set below.
            ToggleTournamentTime(false);
            refreshButton.Active = false;
            Show(TournamentStatus.Over with { Action = TournamentStatus.SeeWinners });
        }
        else
        {
            SendUnderOverlay(RequestType.GetServerTime, new { });
        }
    }

    public void OnClickOnTournamentButton()
    {
        var entry = new { Player.userId, currentTournament.tournamentId };
        // The label's text is the state here: Show wrote the status's Action into it, so the cases
        // compare with the same constants.
        switch (tournamentButtonText.Text)
        {
            // Must stand before the plain Register case, which matches whatever the balance is.
            // Coins that can't be read count as 0, so a fee of 50 brings the message while a free
            // tournament still sends the request.
            case TournamentStatus.Register when (Money.TryParse(Player.coins) ?? 0) < currentTournament.entryFee:
                Menu.ShowMessage("You don't have sufficient balance to Register");
                break;
            case TournamentStatus.Register:
                SendUnderOverlay(RequestType.RegistereToTournament, entry);
                break;
            case TournamentStatus.Unregister:
                SendUnderOverlay(RequestType.UnregisterTournament, entry);
                break;
            case TournamentStatus.Play:
                EnterRound(currentTournament);
                break;
            case TournamentStatus.SeeWinners:
                SeeWinners();
                break;
            case var label:
                Log("Unhandled tournament button case found = " + label);
                break;
        }
    }

    /// <summary>The countdown may have stood still while the app was away.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        // The reply sets remainingTime anew in OnServerTimeFound, and a countdown that is still
        // running goes on from the corrected value.
        if (hasFocus && tournamentDetailsPanel.Active && currentTournament is { isLost: false, isTournamentEnded: false })
            SendUnderOverlay(RequestType.GetServerTime, new { });
    }

    private void OnServerTimeFound(string clockText)
    {
        // The reply may arrive after the player has left the panel, or after a refresh has found
        // the tournament ended; no countdown may start then. An unreadable clock text leaves the
        // status as it is.
        if (!tournamentDetailsPanel.Active || currentTournament.isTournamentEnded || TournamentClock.Read(clockText) is not { } now)
            return;
        // With a start at 13:10:00 and a server time of 13:05:09, 4 minutes 51 seconds remain.
        remainingTime = currentTournament.startTime - now;
        ToggleTournamentTime(true);
    }

    private void OnRegistrationChanged(JsonTree reply, bool isRegistered)
    {
        // A refusal changes neither the balance nor the tournament; the player just sees the
        // server's message.
        if (!Succeeded(reply))
        {
            Menu.ShowMessage(reply["message"].Text);
            return;
        }
        // The label and the session's coins change together. A reply without a number for coins
        // keeps the old balance.
        balanceText.Text = Player.coins = reply["coins"].NumberText ?? Player.coins;
        Menu.ShowMessage(isRegistered ? "Registration Success" : "Successfully Unregistered");
        // The change is applied to the tournament in memory instead of loading the list again, so
        // the head count, the row's mark and the button must each be brought up to date here.
        currentTournament.isRegistered = isRegistered;
        currentTournament.totalRegisteredUsers += isRegistered ? 1 : -1;
        ShowHeadCount(currentTournament);
        MarkRow(currentTournament);
        UpdateTournamentStatus();
    }

    /// <summary>
    /// Fills the session's match details and hands them over before the game scene loads. The
    /// tournament's id doubles as the room id. Fee and prize lose their fraction, so a fee of 12.75
    /// goes on as 12.
    /// </summary>
    private void EnterRound(Tournament tournament)
    {
        var match = Game.matchDetails;
        match.userChoosenColor = BoardColors.BLUE;
        match.numberOfPlayers = tournament.playerLimitInRoom;
        match.roomId = tournament.tournamentId;
        match.entryAmount = Money.Text(decimal.Truncate(tournament.entryFee));
        match.winnigAmount =
            Money.Text(decimal.Truncate(Money.Prize(tournament.entryFee, tournament.playerLimitInRoom, tournament.commission)));
        match.isQuickMode = tournament.isQuickMode;
        match.currentTournamentRound = tournament.roundNo;
        // Counts to the end of the joining time, not to the start. Entering 30 seconds after the
        // start, with remainingTime at -30, gives 90.
        match.remainingTime = (remainingTime.TotalSeconds + MAX_TIME_TO_JOIN_TOURNAMENT).ToString(CultureInfo.InvariantCulture);
        Game.SetMatchDetails(match);
        ToggleTournamentTime(false);
        Menu.LoadInGameScene();
    }

    private void ToggleTournamentTime(bool isOn)
    {
        // Turning it on while it runs leaves the running countdown alone, as a second one would
        // make the time fall twice as fast. The first tick comes after 0.1 seconds, so the status
        // appears almost at once.
        if (!isOn)
            countdown?.Stop();
        else if (countdown is not { IsRunning: true })
            countdown = Every(1, WaitAndUpdateRemainingTime, firstAfter: 0.1f);
    }

    private void WaitAndUpdateRemainingTime()
    {
        remainingTime -= oneSecond;
        UpdateTournamentStatus();
        if (remainingTime <= CountdownEnds)
            ToggleTournamentTime(false);
    }

    private void UpdateTournamentStatus() => Show(TournamentStatus.Of(currentTournament, remainingTime));

    private void Show(TournamentStatus status)
    {
        tournamentStatusText.Text = "Status : " + status.Status;
        tournamentRemainingTimeText.Text = "Remaining Time : " + status.Time;
        tournamentStatusDescText.Text = status.Description;
        (tournamentButton.Active, tournamentButtonText.Text) = (status.Action is not null, status.Action ?? "");
    }

    private void ShowHeadCount(Tournament tournament) => Detail("Status/RegisteredUsers",
        $"Registered Users : {tournament.totalRegisteredUsers}/{tournament.maxRegistrationLimitInTournament}");

    private void Detail(string path, string text) => tournamentDetailsPanel.Find<Label>(path).Text = text;
}
