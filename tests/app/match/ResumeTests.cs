/*
 * Checks how the app, started again after being killed in a match, finds out whether that table
 * still runs. The constructor plays up to a started table and kills the app; each test then
 * scripts the probe replies and calls Start. The services are asked in a fixed order until one
 * reply settles the matter, and a running table leads to an offer that the player may accept or
 * decline.
 */
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class ResumeTests : AppTest
{
    private const string Probe = "/getpreviusmatchdata";
    private const string Offer = "Previous match is not ended yet, do you wants to continue from last match?";
    private const string Unknown = """{"success":0}""";
    private const string Running = """{"success":1,"message":"Reconnect Success","RoomType":2}""";

    /// <summary>
    /// The order matters: replies are paired with services by position.
    /// </summary>
    private static readonly string[] Services = ["/node_skt2731dsf", "/node_sktmv36ds2731dsf", "/node_sktekgtshgdj"];

    public ResumeTests() => Phone.StartAtHome().JoinTable().HearTable(Asha, Meera).Kill();

    [Theory]
    [InlineData(Gametype.Classic, Running)]
    [InlineData(Gametype.Timer, """{"success":1,"message":"Reconnect Success","RoomType":1}""")]
    [InlineData(Gametype.Moves36, Unknown, Running)]
    [InlineData(Gametype.LudoEkGoti, Unknown, Unknown, Running)]
    [InlineData(null, Unknown, Unknown, Unknown)]
    [InlineData(null, """{"success":1,"message":"Game over"}""")]
    [InlineData(null, Unknown, "<html>")]
    public void The_first_service_that_knows_the_table_decides(Gametype? resumed, params string[] replies)
    {
        // Zip stops at the shorter list, so services beyond the given replies get no script, and
        // the probe count below requires that they are not asked.
        foreach (var (service, reply) in Services.Zip(replies))
            Phone.Http.Answer(service + Probe, reply);

        Phone.Start().Wait(4);

        var probes = Phone.Http.SentTo(Probe);
        Assert.Equal(replies.Length, probes.Count);
        Assert.Equal([("tableId", Id), ("userId", "7")], probes[0].Form);
        // An ended game or an unreadable reply stops the search too: with "<html>" second, the
        // third service is not tried.
        Assert.Equal(resumed, Phone.Shows(Offer) ? Phone.Game._gametype_play : null);
    }

    [Fact]
    public void A_table_that_ended_during_the_question_is_not_entered()
    {
        // The first probe hears that the table runs and later ones that it is unknown, so the
        // check repeated after Yes finds it gone.
        Phone.Http.Answer(Probe, Unknown).AnswerOnce(Probe, ScriptedHttp.Ok(Running));

        Phone.Start().See(Offer).Tap("Yes").See("Previous match is ended!").Tap("OK").See("Play online");

        Assert.Single(Phone.Sockets.Links);
    }

    [Fact]
    public void Declining_forgets_the_table_for_this_run()
    {
        Phone.Http.Answer(Probe, Running);

        // Loading the menu again would repeat the check if the table were still remembered.
        Phone.Start().See(Offer).Tap("No").Wait(0.2).Inside(() => Phone.Game.LoadScene(GameScenes.MainMenu));

        Assert.False(Phone.Wait(4).Shows(Offer));
        Assert.Single(Phone.Http.SentTo(Probe));
    }
}
