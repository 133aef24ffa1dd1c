namespace Zentaro.Core;

/// <summary>
/// Marks a sheet, popup or menu within a page. The back key closes the one on top, as its close button would, before it acts
/// on the screen beneath.
/// </summary>
public sealed class Dismissible(Button close) : Behaviour
{
    private readonly Button closeButton = close;

    /// <summary>False when no such node is open and on top.</summary>
    public static bool DismissTop()
    {
        var runtime = Runtime.Current;
        var top = runtime.Root.ActiveTree().Select(node => node.Get<Dismissible>()).LastOrDefault(found => found is { IsEnabled: true });

        // Its close button stands for it: a popup of the screens above would cover that too.
        if (top is null || runtime.Input.IsCovered(top.closeButton))
            return false;
        top.closeButton.Click();
        return true;
    }
}
