using System.Numerics;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Scene;

namespace Zentaro.Rig;

// Reading the screen.
public sealed partial class Phone
{
    /// <summary>The texts that a player can read now or scroll to, leaving out what lies under a popup or another screen.</summary>
    public IReadOnlyList<string> Texts => [.. Reachable().Select(TextOf).OfType<string>().Where(text => text != "")];

    public bool Shows(string text) => Reachable(node => TextOf(node)?.Contains(text) == true).Any();

    /// <summary>Waits for a text, or a part of one, to be on screen.</summary>
    public Phone See(string text, double seconds = 10) => WaitUntil(() => Shows(text), seconds, $"Seeing \"{text}\"");

    /// <summary>The topmost node in reach with this text, name, end of path or event name.</summary>
    public T Find<T>(string target) where T : Node =>
        Matches(target).OfType<T>().LastOrDefault()
            ?? throw new RigException($"No {typeof(T).Name} \"{target}\" is in reach. {Describe()}");

    /// <summary>Every active node, in drawing order, that is on the screen or in a list that is, and is not covered.</summary>
    public IEnumerable<Node> Reachable(Func<Node, bool>? filter = null) =>
        Runtime.Root.ActiveTree().Where(node => (filter?.Invoke(node) ?? true) && IsOnScreen(node) && !Runtime.Input.IsCovered(node));

    private static string? TextOf(Node node) => node switch
    {
        Label label => label.Text,
        InputField field => field.ShownText,
        _ => null,
    };

    private bool IsOnScreen(Node node) =>
        !node.IsDestroyed && node.WorldBounds is { Width: > 0, Height: > 0 } && node.Ancestry().All(each => each.Opacity > 0)
        && Runtime.Root.Contains((node.Ancestry().OfType<ScrollView>().LastOrDefault() ?? node).WorldPosition);

    private IEnumerable<Node> Matches(string target) => Reachable(node =>
        TextOf(node) == target || (node as Button)?.EventName == target
        || (node.Name != "" && target.EndsWith(node.Name, StringComparison.Ordinal)
            && ("/" + node.Path).EndsWith("/" + target, StringComparison.Ordinal)));

    internal Vector2 BringIntoView(Node node)
    {
        foreach (var view in node.Ancestry().OfType<ScrollView>())
            Inside(() => view.Reveal(node));
        return node.WorldPosition;
    }

    private string Describe() => runtime is null ? "" : "On screen: " + string.Join(" | ", Texts);
}
