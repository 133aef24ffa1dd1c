/*
 * Tests behaviours, steps, repeated calls and tweens against the world's simulated time. Most
 * tests attach the Probe to a shown node, move time on with Phone.Wait or World.Step, and read the
 * events that the Probe has recorded.
 */
using System.Numerics;
using Zentaro.Platform.Scene;
using Zentaro.Platform.Timing;
using Zentaro.Platform.Tweens;

namespace Zentaro.Tests.Engine;

public sealed class TimingTests : SceneTest
{
    private readonly Probe probe = new();

    [Fact]
    public void A_behaviour_is_told_of_its_life_in_order_and_a_destroyed_node_lasts_the_frame()
    {
        var node = Show(new Node().With(probe));
        var parent = node.Parent!;
        // The tuple assigns from left to right, so the node is switched off and on again within
        // one call. That gives the second "disable enable" pair in the expected events.
        Phone.Inside(() => (node.Active, node.Active) = (false, true));
        Phone.Inside(node.Destroy);
        Assert.Single(parent.Children);

        World.Step();

        Assert.Empty(parent.Children);
        Assert.Equal("awake enable start disable enable disable destroy", string.Join(' ', probe.Events));
    }

    [Fact]
    public void A_wait_ends_on_time_even_inside_a_nested_step()
    {
        Show(new Node().With(probe));
        Phone.Inside(() => probe.Run(probe.Nested));

        // Nested waits 0.2 seconds and then Answer another 0.2, so the event is due at 0.4: not
        // yet at 0.38, but there at 0.40. Time lost between the two waits would make it late.
        Phone.Wait(0.38);
        Assert.DoesNotContain("got 42", probe.Events);
        Phone.Wait(0.02);
        Assert.Contains("got 42", probe.Events);
    }

    [Fact]
    public void Steps_stop_for_good_when_their_owner_is_disabled()
    {
        var node = Show(new Node().With(probe));
        Phone.Inside(() => probe.Run(probe.Nested));

        // At 0.3 seconds the step is inside Answer's wait. Enabling the node again must not resume
        // it.
        Phone.Wait(0.3).Inside(() => (node.Active, node.Active) = (false, true));
        Phone.Wait(1);

        Assert.DoesNotContain("got 42", probe.Events);
    }

    [Fact]
    public void A_fault_ends_one_call_and_fails_a_test_that_does_not_expect_it()
    {
        int calls = 0;
        var node = Show(new Node().Named("Seat").With(probe));
        // The second call, at 0.6 seconds, looks for a node that is missing, and AllowsFault
        // refuses just that fault. The first wait therefore ends at 0.6, and 2.4 more seconds
        // reach 3.0. Ten calls at 0.3 intervals show that the timer outlived the fault.
        Phone.Inside(() => probe.Every(0.3f, () => node.Find(++calls == 2 ? "Timer/Bar" : "")));
        Phone.AllowsFault = _ => calls != 2;

        var failure = Assert.Throws<RigException>(() => Phone.Wait(3));
        Phone.Wait(2.4);

        Assert.Contains("\"Timer/Bar\" under \"Seat\"", failure.Message);
        Assert.Equal(10, calls);
    }

    [Fact]
    public void A_new_tween_replaces_the_one_on_the_same_property_only()
    {
        var node = Show(new Node());
        Phone.Inside(() => (node.MoveTo(new Vector2(100, 0), 1, Ease.Linear), node.ScaleTo(3, 1)));

        // Halfway through, a new move takes over. The old one would have ended at (100, 0); the
        // scaling, on another property, still has to reach 3.
        Phone.Wait(0.5).Inside(() => node.MoveTo(new Vector2(50, 20), 0.1f));
        Phone.Wait(1);

        Assert.Equal((new Vector2(50, 20), new Vector2(3)), (node.Position, node.Scale));
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Events { get; } = [];

        public async Step Nested()
        {
            await Wait(0.2f);
            Events.Add("got " + await Answer());
        }

        protected override void Awake() => Events.Add("awake");

        protected override void OnEnable() => Events.Add("enable");

        protected override void Start() => Events.Add("start");

        protected override void OnDisable() => Events.Add("disable");

        protected override void OnDestroy() => Events.Add("destroy");

        private async Step<int> Answer()
        {
            await Wait(0.2f);
            return 42;
        }
    }
}
