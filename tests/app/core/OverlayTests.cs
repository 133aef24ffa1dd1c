using Zentaro.Platform.Device;
using static Zentaro.Rig.ScriptedSignIn;

namespace Zentaro.Tests.Core;

/// <summary>An overlay closes with the requests sent under it, and with no other.</summary>
public sealed class OverlayTests : AppTest
{
    public enum Scene
    {
        /// <summary>The code that a new number's acceptance asks for, which goes without an overlay, against a second new number.</summary>
        SignInCodeForANewNumber,

        /// <summary>A refresh of the tournament list, which goes without an overlay, against a registration.</summary>
        TournamentRefresh,
    }

    [Theory]
    [InlineData(Scene.SignInCodeForANewNumber)]
    [InlineData(Scene.TournamentRefresh)]
    public void The_answer_to_an_earlier_request_leaves_the_overlay_of_one_under_way(Scene scene)
    {
        var (earlier, own) = Begin(scene);
        Assert.True(Phone.Shows("Loading"));

        earlier();
        Assert.True(Phone.Wait(1).Shows("Loading"));

        own();
        Assert.False(Phone.Wait(1).Shows("Loading"));
    }

    [Fact]
    public void Choosing_a_photo_leaves_the_overlay_of_a_request_under_way()
    {
        var launch = new LaunchData();
        Phone.Device.Grants = permission => permission != Permission.ReadMediaImages;
        Phone.WithStoredSession().Start(launch).See("Play online").Tap("profile").Tap("changePhoto");
        Phone.Http.AnswerOnce("/login", ScriptedHttp.Ok(Refusal("Device Id not matched")));
        var moving = Phone.Http.Hold("/updateDevice");

        // While the picker waits for its permission, a payment link refreshes the session, which this phone is asked to take over.
        Phone.Tap("Use a photo instead");
        launch.OpenLink("zentaro://wallet?state=paymentsuccess");
        Phone.See("already used on another device", seconds: 0.2).Tap("Yes").Wait(1);
        Assert.True(Phone.Shows("Loading"));

        moving.Dequeue()(ScriptedHttp.Status(500, "Internal Server Error"));
        Assert.False(Phone.Wait(0.5).Shows("Loading"));
    }

    /// <summary>Leaves an earlier request held with no overlay, and a later one held under the loading overlay.</summary>
    private (Action Earlier, Action Own) Begin(Scene scene)
    {
        switch (scene)
        {
            case Scene.SignInCodeForANewNumber:
                {
                    var resent = Phone.Http.Hold("/resendOtp");
                    Phone.StartAtSignIn().Http.Answer("/updateProfile", """{"success":"1"}""");
                    Phone.SubmitNumber().Tap("change_mail").Fill("Mobile", "9000000001").Tap("Submit").See(CodeSent).Tap("OK");
                    var changed = Phone.Http.Hold("/updateProfile");
                    Phone.Fill("Mobile", "9000000002").Tap("Submit");
                    return (() => resent.Dequeue()(ScriptedHttp.Ok(CodeReply("second"))),
                        () => changed.Dequeue()(ScriptedHttp.Ok("""{"success":"1"}""")));
                }
            case Scene.TournamentRefresh:
                {
                    var cup = new ListedTournament(5, "Weekend Cup", StartsIn: 3600);
                    Phone.StartAtHome(new { mainWallet = "60", winWallet = "0" }).WithTournaments(cup)
                        .Tap("Tournament").Tap("Weekend Cup").See("Register");
                    var registrations = Phone.Http.Hold("/getTournamentListByUserId");
                    var registering = Phone.Http.Hold("/tournamentRegistration");
                    Phone.Tap("Refresh").Wait(0.6).Tap("Register");
                    return (() => registrations.Dequeue()(ScriptedHttp.Ok("""{"success":1,"result":[]}""")),
                        () => registering.Dequeue()(ScriptedHttp.Ok("""{"success":1,"coins":"10"}""")));
                }
            default:
                throw new ArgumentOutOfRangeException(nameof(scene));
        }
    }
}
