using System.Text.RegularExpressions;
using Zentaro.Platform.Controls;

namespace Zentaro.Rig;

// Showing that a state can be left: by taps alone, with neither the back key nor a restart.
public sealed partial class Monkey
{
    private const int Patience = 120;

    private void FindWayHome()
    {
        var tried = new Dictionary<string, int>();
        for (int tries = 0; !IsHome(); tries++)
        {
            if (tries == Patience)
                throw new RigException($"There is no way out of {Place}. On screen: {string.Join(" | ", phone.Texts)}");
            Do(() => TryWayOut(tried));
        }
    }

    /// <summary>The home screen, or the sign-in screen, with its own controls in reach.</summary>
    private bool IsHome() => Screens switch
    {
        [Home] => phone.Reachable(node => node.Name == "SideMenu").Any(),
        [SignIn, SignIn + "/Login"] => Controls().OfType<InputField>().Any(),
        _ => false,
    };

    /// <summary>Tries what looks like a way out first, and everything else once that has not helped.</summary>
    private void TryWayOut(Dictionary<string, int> tried)
    {
        var controls = Controls();
        random.Shuffle(controls);
        if (controls.MinBy(control => tried.GetValueOrDefault(control.Path) + (WayOut().IsMatch(Label(control)) ? 0 : 4)) is not { } chosen)
        {
            Note("wait for a control");
            return;
        }
        tried[chosen.Path] = tried.GetValueOrDefault(chosen.Path) + 1;
        Tap(chosen);
    }

    [GeneratedRegex(@"\b(Back|Close\w*|Cancel|Ok|Yes|Home|Leave\w*)\b", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
