namespace Zentaro.Core;

/// <summary>The close button of the web view that opens over the sign-in screens.</summary>
public sealed class cclose_terms_wb : GameBehaviour
{
    public void closewebview()
    {
        Native.CloseWebView();
        Node.Destroy();
    }
}
