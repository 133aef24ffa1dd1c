using System.Globalization;

namespace Zentaro.Match;

// The seats: slot "0" is this player's, and the others fill as opponents arrive.
public sealed partial class SearchingScreenManager
{
    /// <summary>The panels for two, three and four players.</summary>
    internal Node[] searchingPlayerTransform = [];
    internal Func<Node> loading_seraching_profile_animation = null!;

    private Node currentTransform = null!;
    private PlayerDetails[] playersDetailsInMatch = [];

    private bool playone;

    private int Seats => currentTransform.Children.Count;

    /// <summary>Each list replaces the one before, so that someone who has stopped waiting leaves their slot.</summary>
    public void OnServerResponseFound(JsonTree arguments)
    {
        var earlier = playersDetailsInMatch;
        playersDetailsInMatch = [.. arguments[0].Items.Select(player => Listed(player, earlier))];
        RefreshSeats();
    }

    /// <summary>
    /// Someone listed before keeps their record, and so the photo already fetched for it. A player may come without a name or a
    /// photo, and waits with an empty one.
    /// </summary>
    private static PlayerDetails Listed(JsonTree player, PlayerDetails[] earlier)
    {
        var (userId, userName, profileUrl) =
            (player["userId"].Text, player.Optional("userName")?.Text ?? "", player.Optional("image")?.Text ?? "");
        var details = earlier.FirstOrDefault(known => known.userId == userId && known.profileUrl == profileUrl)
            ?? new PlayerDetails { userId = userId, profileUrl = profileUrl };
        details.userName = userName;
        return details;
    }

    private Node Slot(int index) => currentTransform.Find(index.ToString(CultureInfo.InvariantCulture));

    private void PrepareSeats()
    {
        currentTransform = searchingPlayerTransform[Match.numberOfPlayers - 2];
        foreach (var panel in searchingPlayerTransform)
            panel.Active = panel == currentTransform;
        for (int index = 1; index < Seats; index++)
            Slot(index).Find("ProfileMask").Add(loading_seraching_profile_animation().Named("Loading"));
        Slot(0).Find<Label>("NamePanel/Name").Text = Player.userName;
        Slot(0).Find<Image>("ProfileMask/Photo").Sprite = Game.userProfileSprite;
        RefreshSeats();
    }

    private void RefreshSeats()
    {
        if (playersDetailsInMatch.Length == Seats)
            CollectStakes();
        for (int index = 1; index < Seats; index++)
        {
            var (slot, opponent) = (Slot(index), OpponentIn(index));
            slot.Find<Label>("NamePanel/Name").Text = opponent?.userName ?? "???";
            slot.Find("ProfileMask/Loading").Active = opponent is null;
            var photo = slot.Find<Image>("ProfileMask/Photo");
            photo.Sprite = opponent?.profileImage;
            // A later list may have given the slot to someone else by the time the photo arrives.
            int seat = index;
            opponent?.DownLoadIMage(picture =>
            {
                if (OpponentIn(seat) == opponent)
                    photo.Sprite = picture;
            });
        }
    }

    private PlayerDetails? OpponentIn(int slot) =>
        playersDetailsInMatch.Where(player => player.userId != Player.userId).ElementAtOrDefault(slot - 1);

    private void CollectStakes()
    {
        if (playone)
        {
            playone = false;
            waitingSound.Stop();
            PlaySound(Sounds.collectbet);
        }
        for (int index = 0; index < Seats; index++)
            Slot(index).Find("coin_animation").Get<StakeFlight>()!.Play();
    }
}
