/*
 * Checks the settings pages by what a tap leaves behind: the game's settings, the stored
 * preferences, the music loops, the opened links and the current screen. The constructor brings
 * the shared phone to the Settings page, so tests that use it start tapping there. Tests that need
 * other AppSettings make a second phone through World.NewPhone and walk it there themselves.
 */
using Zentaro.Lobby;

namespace Zentaro.Tests.Lobby;

public sealed class SettingsTests : AppTest
{
    public SettingsTests() => Phone.StartAtHome().Tap("Settings");

    [Fact]
    public void Every_switch_and_choice_survives_a_restart()
    {
        Phone.Tap("Music").Tap("Disc").Tap("All themes").Tap("Jungle/Button").Tap("Back").Tap("Preferences");
        Assert.Equal(2, Phone.Game.MatchRootVariant);
        Assert.DoesNotContain("music", Phone.Audio.Loops);
        // Each entry is tapped once, yet sound and chat end off while the other three end on, so
        // the switches do not share one starting value.
        foreach (string entry in (string[])["Sound effects", "Vibration", "Game chat", "Online status", "Friends' notifications"])
            Phone.Tap(entry);
        Assert.True(Phone.Script<SoundManager>().isVibrate);

        // Phone.Start() launches the app again before the settings are read, so the values have to
        // come from storage and not from the memory of the earlier run.
        Assert.Equivalent(
            new SettingsData
            {
                isMusicOn = false,
                isSfxOn = false,
                vibration = true,
                gameChat = false,
                OnlineStatus = true,
                FriendsNotification = true,
            },
            Phone.Start().Game.settingsData);
        Assert.Equal((2, 4), (Phone.Preferences.GetInt("tokennumber"), Phone.Preferences.GetInt("themeNumber")));
    }

    [Theory]
    [InlineData("Log out and clear saved data", false)]
    [InlineData("Switch account", true)]
    public void Only_the_full_logout_deletes_the_preferences_and_it_keeps_the_first_run_mark(string button, bool keeps)
    {
        // Choosing a token first puts something under "tokennumber" for the logout to keep or
        // delete.
        Phone.Tap("Crown").Tap("Preferences").Tap(button).Wait(1);

        Assert.Equal((MainMenuScreens.Registration, ""), (Phone.Menu.GetDestroyableScreen(), Phone.Player.userId));
        // Both buttons lead to registration with an empty user id. They differ in "tokennumber",
        // while "firsttime4" has to outlive either.
        Assert.Equal((keeps, true), (Phone.Preferences.HasKey("tokennumber"), Phone.Preferences.HasKey("firsttime4")));
    }

    [Fact]
    public void A_setting_brings_the_game_settings_into_a_match_and_their_back_button_returns_to_the_board()
    {
        var phone = World.NewPhone(new AppSettings { GameSettingsInMatch = true }).StartAtHome().StartLocalMatch(GameMode.OFFLINE, 2);

        phone.Tap("settings").See("app - ").Tap("Sound").Tap("Terms").Tap("BackButton").Wait(0.1);

        Assert.False(phone.Game.settingsData.isSfxOn);
        Assert.EndsWith("/terms-condition.html", Assert.Single(phone.Device.OpenedUrls));
        // The back button closes the settings layer alone; the scene must still be the match.
        Assert.Equal((GameScenes.InGame, false), (phone.Game.currentScene, phone.MatchScreens.IsScreenActive(InGameScreens.Settings)));
    }

    [Fact]
    public void The_links_open_their_pages()
    {
        Phone.Tap("Terms").Tap("Privacy policy").Tap("About Ludo").Tap("Preferences").Tap("How to play").Tap("Game rules");

        // The links are expected in the order of the taps, and AbsolutePath leaves the host out of
        // the comparison.
        Assert.Equal(
            ["/terms-condition.html", "/privacy-policy.html", "/wiki/Ludo_(board_game)", "/howtoplay.html", "/gamerules.html"],
            Phone.Device.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
    }

    [Theory]
    [InlineData("", false, null)]
    [InlineData("intro-42", true, "https://www.youtube.com/watch?v=intro-42")]
    public void The_video_link_is_offered_only_for_a_video_and_opens_it(string videoId, bool offered, string? opened)
    {
        // Waiting for "Rate us" makes sure the page is drawn before the absence of the video entry
        // is judged.
        var phone = World.NewPhone(new AppSettings { VideoId = videoId }).StartAtHome().Tap("Settings").See("Rate us");

        Assert.Equal(offered, phone.Shows("Watch the video"));
        if (offered)
            Assert.Equal(opened, Assert.Single(phone.Tap("Watch the video").Device.OpenedUrls));
    }

    [Theory]
    [InlineData(SettingsLayout.Game, "All themes")]
    [InlineData(SettingsLayout.Preferences, "Vibration")]
    public void A_setting_can_leave_one_page_only(SettingsLayout layout, string text)
    {
        var phone = World.NewPhone(new AppSettings { SettingsScreen = layout }).StartAtHome().Tap("Settings").See(text);

        // With one layout chosen, the "Preferences" button that leads from the first page to the
        // second in the tests above must be gone.
        Assert.False(phone.Shows("Preferences"));
    }
}
