using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class WaitingScreenTests : AppTest
{
    public WaitingScreenTests() => Phone.StartAtHome();

    [Fact]
    public void Slots_fill_and_empty_with_the_list_and_a_full_table_rings_once()
    {
        Phone.JoinTable(Gametype.Moves36, seats: 4).See("Move36 > Entry Amount :25").See("Connecting....");

        Phone.HearTable(Meera.Waiting(), Asha.Waiting(), Ravi.Waiting()).See("Waiting For Opponent");
        Assert.Equal(["Asha", "Meera", "Ravi Kumar", "???"], Names());
        Phone.HearTable(Asha.Waiting(), Ravi.Waiting());
        Assert.Equal(["Asha", "Ravi Kumar", "???", "???"], Names());
        Assert.Contains("waiting", Phone.Audio.Loops);

        Phone.Audio.Played.Clear();
        ScriptedPlayer[] full = [Asha.Waiting(), Ravi.Waiting(), Meera.Waiting(), Imran with { isStart = false }];
        Phone.HearTable(full).HearTable(full);
        Assert.Single(Phone.Audio.Played);
        Assert.DoesNotContain("waiting", Phone.Audio.Loops);
    }

    [Theory]
    [InlineData(GameMode.ONLINE, 0, false), InlineData(GameMode.TOURNAMENT, 0, true), InlineData(GameMode.TOURNAMENT, -1, false)]
    public void When_the_wait_runs_out_the_table_is_left(GameMode mode, int seconds, bool winsByDefault)
    {
        Phone.JoinTable(mode: mode).Hear("startRoundWaiting", 7).See("00:7").Hear("startRoundWaiting", seconds);

        if (winsByDefault)
            Phone.Wait(5).See("you will be considered as a winner for this round.").Tap("OK");
        else
            Phone.See("Opponent waiting time out.");
        Phone.See("Play online");
        Assert.Equal("leftFromTable", Phone.Sockets.Requests[1].Name);
    }

    [Fact]
    public void The_sound_switch_is_the_stored_effects_setting()
    {
        Phone.JoinTable().Tap("Sound");
        Assert.DoesNotContain("waiting", Phone.Audio.Loops);

        Phone.Start();
        Assert.False(Phone.Game.settingsData.isSfxOn);
    }

    private IEnumerable<string> Names() =>
        Enumerable.Range(0, 4).Select(slot => Phone.Find<Platform.Controls.Label>($"{slot}/NamePanel/Name").Text);
}
