/*
 * Lets a seeded random user loose on the app to find faults and screens without a way out, and
 * proves with a planted overlay that such a dead end is reported.
 */
namespace Zentaro.Tests.Journeys;

public sealed class MonkeyJourney : AppTest
{
    [Fact]
    public void Random_use_causes_no_fault_and_meets_no_dead_end()
    {
        var monkey = new Monkey(Phone, seed: 1);

        monkey.Run(actions: 1500);

        // Guards against a run that passes because it hardly left the first screen.
        Assert.True(monkey.Visits.Count >= 15 && monkey.Visits.ContainsKey("Match"),
            "It only saw " + string.Join(", ", monkey.Visits.Keys));
    }

    [Fact]
    public void An_overlay_that_stays_is_reported_as_a_dead_end()
    {
        // Every request ends, and closes its overlay; this one belongs to none.
        Phone.Http.Answer("/leaderboard", _ =>
        {
            Phone.Menu.ShowScreen(MainMenuScreens.LoadingScreen);
            return ScriptedHttp.Ok("""{"success":1,"data":[]}""");
        });

        // A larger allowance than above, since the monkey has to come upon the leaderboard by
        // chance.
        var failure = Assert.Throws<RigException>(() => new Monkey(Phone, seed: 1).Run(actions: 5000));

        Assert.Contains("no way out of LeaderBoard > LoadingScreen", failure.Message);
    }
}
