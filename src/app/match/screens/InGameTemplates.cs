/*
 * Maps a screen of the match to a newly built node tree. InGameUiManager.ShowScreen calls Build,
 * then names the node, attaches a ScreenScript and puts it in its layer, so templates do none of
 * that themselves.
 */
using Zentaro.Lobby;

namespace Zentaro.Match;

/// <summary>Which template each screen of the match root is built from.</summary>
internal static class InGameTemplates
{
    /// <summary>
    /// Arms are tried from the top, so the guarded Settings arm must stay above the plain one. A
    /// new screen needs an arm here, or showing it throws.
    /// </summary>
    public static Node Build(InGameScreens screen) => screen switch
    {
        // Overlays
        InGameScreens.SocketMessage => LoadingOverlay(""),
        InGameScreens.LoadingScreen => LoadingOverlay("Loading…"),
        InGameScreens.Message => MessageTemplate.Build(new MessageScript()),
        InGameScreens.JoinRequest_msg => MessageTemplate.Build(new Join_request_msg()),
        InGameScreens.pending => Pending(),

        // Results
        InGameScreens.WinnerScreen => AppSettings.Current.RankedResults ? RankedResultTemplate.Build() : ResultTemplate.Build(),

        // Waiting
        InGameScreens.SearchingScreen => WaitingTemplate.Build(GlobalGameManager.instance.matchDetails),

        // Chat, gifts and settings
        InGameScreens.Chat => ChatTemplates.Chat(),
        InGameScreens.Gift => ChatTemplates.Gifts(),
        InGameScreens.Settings when AppSettings.Current.GameSettingsInMatch => GameSettingsTemplate.InMatch(),
        InGameScreens.Settings => MatchSettingsTemplate.Build(),

        // Private rooms
        InGameScreens.PlayWithFriends => RoomsTemplate.Build(),

        _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, "The screen has no template."),
    };

    /// <summary>
    /// Cancel leaves for the menu rather than closing the popup. The board is looked up when the
    /// button is pressed, and without one the press does nothing.
    /// </summary>
    private static Image Pending() => Popup(
        Spinner(56),
        Lines(Heading("Request sent").Middle(), Paragraph("Waiting for the room's host to let you in.").Colored(Palette.Quiet).Middle()),
        SecondaryButton("Cancel", "Cancel").OnClick(() => InGameManager.instance?.LoadMainMenu(MainMenuScreens.LudoMenu)));
}
