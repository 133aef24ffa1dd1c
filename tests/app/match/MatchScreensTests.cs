/*
 * Checks the popups, loading screen and bars over a local practice match, which the constructor
 * starts. Screens are opened through Phone.Inside and then observed through what the phone shows
 * after a measured wait. The answers list records which popup's callback ran, and the last test
 * checks that a match that was left can be collected.
 */
namespace Zentaro.Tests.Match;

public sealed class MatchScreensTests : BoardTest
{
    public MatchScreensTests() => Practice();

    [Fact]
    public void A_popup_replaces_its_own_kind_after_a_moment_and_another_kind_at_once()
    {
        var answers = new List<string>();
        Phone.Inside(() => Phone.MatchScreens.Show_JoinRequest_Message("Join?", () => answers.Add("join"), null, "Accept", "Reject"));
        Phone.See("Join?").Inside(() => Phone.MatchScreens.ShowMessage("First", () => answers.Add("first")));
        Assert.True(Phone.Wait(0.04).Shows("First"));

        Phone.Inside(() => Phone.MatchScreens.ShowMessage("Second", () => answers.Add("second")));
        // Same kind, so there is a gap in which the old message is gone and the new one is not up
        // yet.
        Assert.False(Phone.Wait(0.1).Shows("First") || Phone.Shows("Second"));
        Phone.See("Second").Back().See("Tap the dice");

        Phone.Inside(() => Phone.MatchScreens.Show_JoinRequest_Message("Join?", () => answers.Add("join"), null, "Accept", "Reject"));
        Phone.Tap("Accept").See("Tap the dice");
        // Replaced popups never answer: "first" and the earlier join request are missing from the
        // list.
        Assert.Equal(["second", "join"], answers);
    }

    [Fact]
    public void Closing_the_loading_screen_cancels_a_show_that_is_still_waiting()
    {
        Phone.Inside(() =>
        {
            // All three calls run in one step with no frame between them, so the close meets a
            // show that has not appeared yet.
            Phone.MatchScreens.ShowScreen(InGameScreens.LoadingScreen);
            Phone.MatchScreens.ShowScreen(InGameScreens.LoadingScreen);
            Phone.MatchScreens.DestroyOldScreen(InGameScreens.LoadingScreen);
        });

        Assert.False(Phone.Wait(1).Shows("Loading"));
    }

    [Fact]
    public void The_bars_show_the_stakes_and_lead_to_the_wallet_but_offer_no_chat()
    {
        (Phone.Game.matchDetails.entryAmount, Phone.Game.matchDetails.winnigAmount) = ("6.25", "11");

        // The bet shown is twice the entry of 6.25. The wait lets the text disappear again before
        // its absence is checked.
        Phone.Tap("info").See("variation: Classic").Tap("trophy").See("bet:12.5 prize:11").Wait(3.7);

        Assert.False(Phone.Shows("bet:") || Phone.Shows("Chat") || Phone.Shows("Gifts"));
        Assert.Empty(Phone.Audio.Loops);
        Phone.Tap("addcash").See("leave game and add cash?").Tap("Yes").Wait(2);
        Assert.Equal(MainMenuScreens.PayoutManagement, Phone.Menu.GetDestroyableScreen());
    }

    [Fact]
    public void Nothing_holds_on_to_a_match_that_has_been_left()
    {
        // Made inside the lambda so that the test method keeps no strong reference of its own,
        // which would keep the scene alive.
        var root = Phone.Inside(() => new WeakReference(Phone.Game.Scene));
        var seat = Phone.Inside(() => new WeakReference(Phone.Seat(0)));

        Phone.Tap("dice").Wait(3).Tap("back").Tap("Yes").See("Pass & play").Wait(20).Tap("Computer");
        GC.Collect();

        Assert.False(root.IsAlive || seat.IsAlive);
    }
}
