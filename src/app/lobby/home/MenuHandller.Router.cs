/*
 * Turns the event name of a tapped button into a screen, a match setup or a small action.
 * OnClickOnButton tries the two tables first, then RoutePlay, then RouteAccount, and the first
 * that knows the name ends the search. Choices such as game type, mode and stake are left in Game
 * and Game.matchDetails before the next screen opens. Actions that need an account ask
 * Game.CheckUserVerification, which also offers a guest the sign-in, so it should be called only
 * when an account is really needed.
 */
namespace Zentaro.Lobby;

// Where each button of the home pages leads.
public sealed partial class MenuHandller
{
    /// <summary>The events that only open a screen, and whether that needs an account.</summary>
    private static readonly Dictionary<string, (MainMenuScreens Screen, bool NeedsLogin)> Destinations = new()
    {
        ["back"] = (MainMenuScreens.MainMenu, false),
        ["LudoMenu"] = (MainMenuScreens.LudoMenu, false),
        ["spin"] = (MainMenuScreens.SpinWheel, false),
        ["history"] = (MainMenuScreens.History, false),
        ["transaction"] = (MainMenuScreens.TransactionHistory, false),
        ["buddy"] = (MainMenuScreens.BuddyScreen, false),
        ["store"] = (MainMenuScreens.AssetStore, false),
        ["howtoplay"] = (MainMenuScreens.HowToPlay, false),
        ["notification"] = (MainMenuScreens.Notifications, false),
        ["privacy"] = (MainMenuScreens.Privacy, false),
        ["account"] = (MainMenuScreens.PlayerProfileMenu, true),
        ["payout"] = (MainMenuScreens.PayoutManagement, true),
        ["wallet"] = (MainMenuScreens.PayoutManagement, true),
    };

    /// <summary>
    /// The flag ends up in Game.noplayer. For example, "timer_game4" gives Gametype.Timer with
    /// noplayer set to true.
    /// </summary>
    private static readonly Dictionary<string, (Gametype Type, bool FourPlayers)> OnlineTables = new()
    {
        ["online2"] = (Gametype.Classic, false),
        ["online4"] = (Gametype.Classic, true),
        ["timer_game2"] = (Gametype.Timer, false),
        ["timer_game4"] = (Gametype.Timer, true),
        ["move36_2"] = (Gametype.Moves36, false),
        ["LudoEkGoti"] = (Gametype.LudoEkGoti, false),
    };

    private static MatchDetails Match => Game.matchDetails;

    /// <summary>
    /// Besides taps, MenuHandller.Start calls this with "profile" for a player who has no name yet,
    /// so that call passes the same checks as a tap.
    /// </summary>
    public void OnClickOnButton(string eventName)
    {
        Log("Button Click Call event name" + eventName);
        if (!Menu.AcceptTap())
            return;
        if (Destinations.TryGetValue(eventName, out var destination))
        {
            // The order matters: the check is skipped for open screens, so a guest can visit them
            // without being asked to sign in.
            if (!destination.NeedsLogin || Game.CheckUserVerification())
                Menu.ShowScreen(destination.Screen);
        }
        else if (OnlineTables.TryGetValue(eventName, out var table))
        {
            Run(() => online_click_btn(table.Type, table.FourPlayers));
        }
        else if (!RoutePlay(eventName) && !RouteAccount(eventName))
        {
            // Reached only when both tables and both switches have refused the name. A new event
            // therefore needs an entry in one of them, and a name in a table hides a case of the
            // same name below.
            UnknownEvent.Log("Unhandled event in MenuHandller = " + eventName);
        }
    }

    /// <summary>False for an event that is not one of these.</summary>
    private static bool RoutePlay(string eventName)
    {
        switch (eventName)
        {
            case "quick_play":
                Log("Quick_play");
                ChooseTable(Gametype.Classic, GameMode.ONLINE, quick: true);
                break;
            case "createRoom":
                ChooseTable(Gametype.Classic, GameMode.PlAY_WITH_FRIENDS, quick: false);
                break;
            case "Request":
                Log("Play_with_friend_mode Play");
                Game._gametype_play = Gametype.Classic;
                Menu.JoinFriendsRoom();
                break;
            case "play_with_friends":
                Menu.ShowMessage("Comming Soon!");
                break;
            case "offline":
                Log("Offline_mode Play");
                // This starts the match at once with no setup screen, so the number of players is
                // fixed at 2 here; "offline_setup" leaves it to the next screen.
                PrepareLocalMatch(GameMode.OFFLINE);
                Match.numberOfPlayers = 2;
                Menu.LoadInGameScene();
                Analytics.LogEvent(Analytics.Main_Menu, Analytics.PracticeMode);
                break;
            case "offline_setup":
                PrepareLocalMatch(GameMode.OFFLINE);
                Menu.ShowScreen(MainMenuScreens.OfflineColorSelection);
                break;
            case "localplayer":
                Game._gametype_play = Gametype.Classic;
                if (!Game.CheckUserVerification())
                    break;
                PrepareLocalMatch(GameMode.LOCAL_PLAYER);
                Menu.ShowScreen(MainMenuScreens.LocalPlayerSelection);
                Log(Match.gameMode);
                break;
            // For a guest the guard is false, and control falls to the plain "tournament" case
            // below. That one returns true, so the event counts as handled and is not logged as
            // unknown. The guarded case must stay first.
            case "tournament" when Game.CheckUserVerification():
                (Game._gametype_play, Match.gameMode) = (Gametype.Classic, GameMode.TOURNAMENT);
                Menu.ShowScreen(MainMenuScreens.Tournament);
                break;
            case "tournament":
                // A guest has been offered the sign-in instead.
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>
    /// Clears what an earlier online match may have left in the shared details: the stake and
    /// winnings become "0" and quick mode is off. The number of players is not touched.
    /// </summary>
    private static void PrepareLocalMatch(GameMode mode)
    {
        (Game._gametype_play, Match.gameMode, Match.isQuickMode) = (Gametype.Classic, mode, false);
        Match.entryAmount = Match.winnigAmount = "0";
    }

    /// <summary>
    /// The type and mode are stored before the account check, so they change even for a guest who
    /// is turned away; quick mode, the colour screen and the analytics event wait for it. Each mode
    /// other than ONLINE is counted as play with friends.
    /// </summary>
    private static void ChooseTable(Gametype type, GameMode mode, bool quick)
    {
        (Game._gametype_play, Match.gameMode) = (type, mode);
        if (!Game.CheckUserVerification())
            return;
        Match.isQuickMode = quick;
        Menu.ShowScreen(MainMenuScreens.ColorSelection);
        Analytics.LogEvent(Analytics.Main_Menu, mode == GameMode.ONLINE ? Analytics.Online_Multiplayer : Analytics.Play_With_Friends);
    }

    /// <summary>
    /// Cases guarded by the account check share one unguarded case near the end, which takes the
    /// same names when the check fails.
    /// </summary>
    private bool RouteAccount(string eventName)
    {
        switch (eventName)
        {
            case "profile" when Game.CheckUserVerification():
                Menu.ShowScreen(MainMenuScreens.Profile);
                Analytics.LogEvent(Analytics.Profile, Analytics.Profile);
                break;
            case "payout_add" or "payout_withdraw" when Game.CheckUserVerification():
                // True for "payout_add", and also for "payout_withdraw" when the player's number
                // equals DepositOnlyMobile. The "payout" and "wallet" events open the same screen
                // from the table and leave both flags as they were.
                Game.isopenaddmoney = eventName == "payout_add" || Player.mobileNo == AppSettings.Current.DepositOnlyMobile;
                Game.Direct_wallet = true;
                Menu.ShowScreen(MainMenuScreens.PayoutManagement);
                break;
            case "leaderboard" or "leaderboard_refer" when Game.CheckUserVerification():
                // Assigned for both events, so the plain leaderboard clears what a visit to the
                // referral ranks had set.
                Game.is_referalleaderboard = eventName == "leaderboard_refer";
                Menu.ShowScreen(MainMenuScreens.LeaderBoard);
                break;
            case "settings":
                Menu.ShowScreen(MainMenuScreens.Settings);
                Analytics.LogEvent(Analytics.Settings, Analytics.Settings);
                break;
            case "logout":
                Menu.LogOutAndForget();
                break;
            case "share":
                shareroomcode();
                break;
            case "tube":
                Host.Device.Open(AppSettings.Current.VideoSite);
                break;
            case "SideMenu":
                ToggleSidemenu();
                break;
            case "profile" or "payout_add" or "payout_withdraw" or "leaderboard" or "leaderboard_refer":
                // A guest has been offered the sign-in instead.
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>
    /// Sets noplayer before ChooseTable opens the colour screen. ChooseTable stores the game type
    /// again, which restores it if something changed it during the short wait.
    /// </summary>
    private async Step online_click_btn(Gametype gametype, bool fourplay)
    {
        Game._gametype_play = gametype;
        await Wait(0.1f);
        Game.noplayer = fourplay;
        Log("Online_play");
        ChooseTable(gametype, GameMode.ONLINE, quick: false);
    }
}
