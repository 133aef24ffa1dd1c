using System.Web;
using Zentaro.Wallet;

namespace Zentaro.Core;

// The page that lies over the menu, and the message by which a payment page says that it is done.
public sealed partial class NativeFunctionalityIntegration
{
    /// <summary>The share of the screen's height left free above the page. Half as much again is left below it.</summary>
    private const float WebViewMargin = 0.104166f;

    public WebView? webViewObject { get; private set; }

    public void OpenWebView(string url) => Run(() => LoadWebView(url));

    public void CloseWebView() => UnLoadWebView();

    private void UnLoadWebView()
    {
        webViewObject?.MessageReceived -= OnWebViewMessage;
        webViewObject?.Node.Destroy();
        webViewObject = null;
    }

    private async Step LoadWebView(string url)
    {
        Log("Showing webView url = " + url);
        UnLoadWebView();
        var view = webViewObject = Node.Add(WebView.Build()).Get<WebView>()!;
        view.MessageReceived += OnWebViewMessage;

        await Wait(0.1f);
        if (view != webViewObject)
            return;
        view.LoadUrl(url);
        var screen = Runtime.DesignSize;
        float margin = screen.Y * WebViewMargin;
        view.Show(SKRectI.Create(0, (int)margin, (int)screen.X, (int)(screen.Y - 2.5f * margin)));
    }

    private void OnWebViewMessage(WebView view, Uri message)
    {
        Log("Scheme: " + view.Url);
        Log("Received a new message from web view.");
        Log($"Host: {message.Host}.");
        if (!message.OriginalString.Contains("PaymentDone/1"))
            return;
        CloseWebView();
        if (WalletManager.instance is not { IsEnabled: true } wallet)
            return;
        wallet.OnClickOnBack();
        var query = HttpUtility.ParseQueryString(message.Query);
        string arguments = Json.Write(query.AllKeys.OfType<string>().ToDictionary(key => key, key => query[key]));
        MainMenuController.instance?.ShowMessage($"Log {message.Host}{message.Scheme}{message.OriginalString}{arguments}");
    }
}
