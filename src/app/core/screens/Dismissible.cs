namespace Zentaro.Core;

/// <summary>Marks a sheet that the back key hides before it acts on the screen beneath.</summary>
public sealed class Dismissible : Behaviour
{
    /// <summary>False when no such sheet is on top.</summary>
    public static bool DismissTop()
    {
        var runtime = Runtime.Current;
        if (runtime.Services.Find<Dismissible>() is not { IsEnabled: true } sheet || runtime.Input.IsCovered(sheet.Node))
            return false;
        sheet.Node.Active = false;
        return true;
    }

    protected override void OnEnable() => Runtime.Services.Register(this);
}
