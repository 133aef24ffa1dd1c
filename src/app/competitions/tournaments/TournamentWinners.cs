/*
 * Groups the names of a winners reply by round, as they are added one by one, and keeps track of
 * the highest round.
 */
namespace Zentaro.Competitions;

/// <summary>Who reached each round of an ended tournament. The highest round names its winner.</summary>
public sealed class TournamentWinners
{
    public readonly List<RoundWinners> roundWinners = [];
    public int currentRoundNo = 1;
    public int lastRoundNo = -1;
    public string tournamentWinnerName = "";

    public void AddIntoWinnersList(int round, string name)
    {
        // Only a strictly higher round replaces the winner, so the first name added for the
        // highest round stays, whatever the order of the rounds.
        if (round > lastRoundNo)
            (lastRoundNo, tournamentWinnerName) = (round, name);
        if (Round(round) is { } known)
            known.winners.Add(name);
        else
            roundWinners.Add(new RoundWinners(round, [name]));
    }

    public RoundWinners? Round(int round) => roundWinners.Find(each => each.roundNo == round);
}

public sealed record RoundWinners(int roundNo, List<string> winners);
