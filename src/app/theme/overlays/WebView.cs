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
        view.frame = Stack(Panel(
            Well(Icon("globe", 20, Palette.Gold), Caption().Grow().Into(out view.address)).Pad(14, 12),
            Column(
                Showcase(Artwork("pages/browser", 290), 320),
                Lines(
                    Title("Opened in your browser").Middle(),
                    Paragraph("Read the page there, then come back here.").Colored(Palette.Quiet).Middle()))
                .Justified(Align.Center).Grow(),
            SecondaryButton("Reopen", "Open it again").OnClick(() => view.LoadUrl(view.Url)))).Pad(Margin, 0).Blocking();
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
