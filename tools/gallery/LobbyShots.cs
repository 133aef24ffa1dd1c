namespace Zentaro.Tools;

internal sealed class LobbyShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("lobby-home", phone => phone.StartAtHome()),
        new("lobby-side-menu", phone => phone.StartAtHome().Tap("SideMenu")),
        new("lobby-practice-choice", phone => phone.StartAtHome().Tap("Computer")),
        new("lobby-private-room-choice", phone => phone.StartAtHome().Tap("Private room")),
        new("lobby-games", phone => phone.StartAtHome().Tap("SideMenu").Tap("All games")),
        new("lobby-support", phone => phone.StartAtHome().Open(MainMenuScreens.Support)
            .Type("My ZENTARO match froze, and किसके पास टोकन है was not clear. It happened at about six this evening.")),
    ];
}
