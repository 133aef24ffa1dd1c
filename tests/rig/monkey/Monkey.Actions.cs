/*
 * Picks one random action for each turn and carries it out on the phone. AnyAction first gives
 * sign-in and a running match their own chances, then draws from a weighted table. Choices come
 * from the one seeded generator, so adding, dropping or reordering a draw changes the rest of a
 * seed's run. Actions are noted before they are carried out, so that the trail of a failed run
 * includes the one that failed.
 */
using System.Numerics;
using Zentaro.Platform;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;
using Zentaro.Platform.Scene;

namespace Zentaro.Rig;

// What the monkey can do.
public sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dictionary<string, int> tapsOn = [];

    private void AnyAction()
    {
        // Random taps would hardly complete a sign-up, so one turn in 40 does it whole.
        if (Screens is [SignIn, ..] && random.Next(40) == 0)
        {
            SignUp();
            return;
        }
        // Applies only while no screen lies over the match; then two turns in three play on, and
        // the third falls through to the table.
        if (Screens is [Match] && random.Next(3) > 0)
        {
            Play();
            return;
        }
        // The arms are tried in order, so each bound is cumulative: 58 to 65 taps anywhere, a
        // chance of 8 in 100. The last value, 99, is shared, which leaves Kill 1 in 300.
        Action action = random.Next(100) switch
        {
            < 58 => TapControl,
            < 66 => TapAnywhere,
            < 70 => Type,
            < 78 => FillForm,
            < 84 => () => Press(Key.Escape),
            < 86 => () => Press(Any(Keys)),
            < 91 => Scroll,
            < 97 => Idle,
            < 98 => Minimise,
            < 99 => LoseSignal,
            _ => random.Next(3) == 0 ? Kill : Sleep,
        };
        action();
    }

    /// <summary>Leans to the controls that it has tapped least, which takes it to the far corners sooner.</summary>
    private void TapControl()
    {
        if (Controls() is not [_, ..] controls)
            return;
        // Draws one to five controls, possibly the same one twice, and takes the least tapped. A
        // draw of one is pure chance, so well-worn controls still get their turn.
        var control = Enumerable.Range(0, random.Next(1, 6)).Select(_ => Any(controls)).MinBy(each => tapsOn.GetValueOrDefault(each.Path))!;
        tapsOn[control.Path] = tapsOn.GetValueOrDefault(control.Path) + 1;
        Tap(control);
        if (control is InputField)
            Type();
    }

    private void Tap(Node node)
    {
        Note("tap " + Label(node));
        phone.TapAt(phone.BringIntoView(node));
    }

    /// <summary>Chance alone would seldom hit a token, and never see a match to its end.</summary>
    private void Play()
    {
        // One time in 25 it allows ten minutes, enough to reach a result, which ends the wait
        // early.
        int seconds = random.Next(25) == 0 ? 600 : 3;
        Note($"play for up to {seconds} s");
        var end = phone.World.Clock.GetUtcNow().AddSeconds(seconds);
        phone.World.PlayUntil(() => phone.World.Clock.GetUtcNow() > end || phone.ShowsResult, [phone]);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point}");
        phone.TapAt(point);
    }

    private void Press(Key key)
    {
        Note("press " + key);
        phone.Press(key);
    }

    private void Scroll()
    {
        // The step between press and release lets a frame run with the pointer down, so that the
        // app can see a drag.
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from} to {to}, and turn the wheel");
        phone.Runtime.Input.PressPointer(from);
        phone.World.Step();
        phone.Runtime.Input.ReleasePointer(to);
        phone.TurnWheel(random.Next(-8, 9));
    }

    private void Idle()
    {
        int seconds = random.Next(10) == 0 ? random.Next(20, 70) : random.Next(1, 4);
        Note($"wait {seconds} s");
        phone.Wait(seconds);
    }

    private void Minimise()
    {
        Note("minimise and restore");
        phone.Runtime.SetPaused(true);
        phone.Wait(random.Next(1, 5));
        phone.Runtime.SetPaused(false);
        phone.Runtime.SetFocused(true);
    }

    /// <summary>Minutes pass with no frames, which is also how a tournament comes to start.</summary>
    private void Sleep()
    {
        // Advancing the clock directly bypasses World.Step, so neither phones nor sandbox tick
        // until the next step, which meets the whole gap at once.
        int minutes = random.Next(1, 12);
        Note($"sleep for {minutes} min");
        phone.World.Clock.Advance(TimeSpan.FromMinutes(minutes));
        phone.Runtime.SetFocused(true);
    }

    private void Kill()
    {
        Note("kill the app and start it again");
        phone.Start();
    }

    /// <summary>
    /// The tap falls while the phone is offline, so whatever it requests meets the failure; the
    /// wait of 1 to 14 s then lets the app react before the signal returns.
    /// </summary>
    private void LoseSignal()
    {
        Note("lose the signal");
        phone.Device.IsOnline = false;
        TapControl();
        phone.Wait(random.Next(1, 15));
        Note("find the signal");
        phone.Device.IsOnline = true;
    }

    /// <summary>
    /// The upper bounds are exclusive, so the point stays inside the design area.
    /// </summary>
    private Vector2 AnyPoint() => new(random.Next((int)Runtime.DesignSize.X), random.Next((int)Runtime.DesignSize.Y));
}
