/*
 * Shows who reached each round of the current tournament, one round per page. SeeWinners requests
 * the names when none are stored, and tournamentWinners keeps them until a tournament is opened
 * again. OpenWinners starts at round 1, and the next and prev events move to the neighbouring
 * round through UpdateWinnersList.
 */
namespace Zentaro.Competitions;

// The popup that pages through the rounds of an ended tournament.
public sealed partial class TournamentManager
{
    internal Node tournamentWinnerPopUp = null!;
    internal Node winnersListContainer = null!;

    private TournamentWinners? tournamentWinners;

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap(clickWhenLocked: true))
            return;
        // The page stays between 1 and lastRoundNo: with three rounds, next does nothing on round
        // 3 and prev does nothing on round 1.
        if (eventName is not ("next" or "prev"))
            UnknownEvent.Log("Unhandled eventName found - " + eventName);
        else if (tournamentWinners is not { } winners)
            return;
        else if (eventName == "next" && winners.currentRoundNo < winners.lastRoundNo)
            UpdateWinnersList(winners, winners.currentRoundNo + 1);
        else if (eventName == "prev" && winners.currentRoundNo > 1)
            UpdateWinnersList(winners, winners.currentRoundNo - 1);
    }

    private void SeeWinners()
    {
        if (tournamentWinners is null)
            SendUnderOverlay(RequestType.GetTournamentWinnersList, new { currentTournament.tournamentId });
        else
            OpenWinners(tournamentWinners);
    }

    private void OnWinnersFound(JsonTree reply)
    {
        if (Succeeded(reply))
            ShowWinnersList(reply);
        else
            Menu.ShowMessage("Winners details are not available, please try later");
    }

    private void ShowWinnersList(JsonTree reply)
    {
        // Starts from an empty collection for each reply, since adding to an earlier one would
        // list its names twice.
        var winners = new TournamentWinners();
        foreach (var entry in reply["response"].Items)
            winners.AddIntoWinnersList(entry["round"].Int, entry["name"].Text);
        OpenWinners(tournamentWinners = winners);
    }

    private void OpenWinners(TournamentWinners winners)
    {
        // This hides the detail panel too, so the back button leads from the popup to the list.
        ShowOnly(tournamentWinnerPopUp);
        tournamentWinnerPopUp.Find<Label>("TournamentWinner/Text").Text = winners.tournamentWinnerName + " won this tournament";
        UpdateWinnersList(winners, 1);
    }

    /// <summary>Round 1 names everyone who took part, and each later round the winners of the one before.</summary>
    private void UpdateWinnersList(TournamentWinners winners, int round)
    {
        // Set before the round is looked up, so that paging can step past a round without entries.
        // Such a round shows no names.
        winners.currentRoundNo = round;
        winnersListContainer.DestroyChildren();
        if (winners.Round(round) is not { } reached)
            return;
        bool isLast = round == winners.lastRoundNo;
        // The test for the last round comes first, so a tournament with a single round is headed
        // Tournament Winner. With three rounds the headings are Participants, Round 1 Winners and
        // Tournament Winner.
        tournamentWinnerPopUp.Find<Label>("Round/Text").Text =
            isLast ? "Tournament Winner" : round == 1 ? "Participants" : $"Round {round - 1} Winners";
        foreach (string name in reached.winners)
        {
            var row = winnersListContainer.Add(isLast ? WinnersTemplate.ChampionRow() : WinnersTemplate.NameRow());
            row.Find<Label>("Text").Text = name;
            row.Find<Label>("round").Text = "Round " + round;
        }
    }
}
