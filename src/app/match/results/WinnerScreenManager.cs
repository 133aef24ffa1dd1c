/*
 * Ranks the players of a finished match in rows spawned one by one. ResultScreen.Start calls back
 * into ShowPlayersDetails, which reveals one of the two banners and, outside tournaments, lets
 * SpawnWinner add the rows.
 */
using Zentaro.Match;

namespace Vomarek;

/// <summary>The result screen that ranks every player in a list.</summary>
public sealed class WinnerScreenManager : ScrollViewSpawner, IButtonEvents
{
    private const string Loser = "Loser";

    internal Node win_image = null!;
    internal Node loss_image = null!;

    private static MatchDetails Match => Game.matchDetails;

    public void OnClickOnButton(string eventName) => ResultScreen.OnClickOnButton(eventName);

    protected override void Start() => ResultScreen.Start(ShowPlayersDetails);

    private void ShowPlayersDetails()
    {
        (ResultScreen.IsCelebration ? win_image : loss_image).Active = true;
        // A tournament gets no rows; the template's empty-state text refers its players to the
        // tournament page instead.
        if (Match.gameMode != GameMode.TOURNAMENT)
            SpawnWinner();
    }

    private void SpawnWinner()
    {
        // Players missing from winnersList follow it in table order: winners [B] and players A, B,
        // C give B, A, C.
        var unplaced = Match.playerDetails.Select(player => player.userId).Where(id => !Match.winnersList.Contains(id));
        foreach (var (place, userId) in Match.winnersList.Concat(unplaced).Index())
        {
            if (InGameManager.instance!.GetPlayerObject(userId) is not { } seat)
                continue;
            // With an empty winnersList the first unplaced player lands on place 0, and the count
            // check keeps them from being shown as the winner.
            bool isWinner = place == 0 && Match.winnersList.Count > 0;
            var row = (Image)SpawnElement();
            row.Enabled = isWinner;
            row.Find<Label>("TxtName").Text = seat.DisplayName;
            row.Find<Label>("TxtRank").Text = ResultScreen.Rank(place);
            row.Find<Label>("TxtWinAmount").Colored(isWinner ? Palette.Gold : Palette.Quiet).Text = isWinner ? Match.winnigAmount : Loser;
            row.Find<Image>("ProfilePanel/ImgProfilePic").Sprite =
                userId == Player.userId ? Game.userProfileSprite : seat.GteProfileSprite();
        }
    }
}
