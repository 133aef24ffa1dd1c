namespace Zentaro.Theme;

/// <summary>The in-app browser. On a desktop it is a frame that names the page, while the page opens in the system's browser.</summary>
public sealed class WebView : Behaviour
{
    private Node frame = null!;
    private Label address = null!;

    /// <summary>The page has called back into the app with this address.</summary>
    public event Action<WebView, Uri>? MessageReceived;

    public string Url => address.Text;

    public static Node Build()
    {
        var view = new WebView();
        view.frame = new Image(Shapes.Box(Palette.Panel, 22, Palette.Edge)).Blocking().Arranged(Layout.Column).Pad(Margin).Holding(
            Well(Icon("globe", 20, Palette.Quiet), Caption().Grow().Into(out view.address)),
            Notice("globe", "Opened in your browser", "Read the page there, then come back here.").Grow(),
            SecondaryButton("Reopen", "Open it again").OnClick(() => view.LoadUrl(view.Url)));
        return Stack(view.frame.Hidden()).With(view);
    }

    public void LoadUrl(string url)
    {
        address.Text = url;
        Host.Device.Open(url);
    }

    public void Show(SKRectI area) =>
        frame.Aligned(Align.Start, Align.Start).At(area.Left, area.Top).Sized(area.Width, area.Height).Active = true;

    public void Receive(Uri message) => MessageReceived?.Invoke(this, message);
}
