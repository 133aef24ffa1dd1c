namespace Zentaro.Core;

/// <summary>Refreshes the session when a deep link says that a payment has succeeded.</summary>
public sealed class DeepLinkManager : Behaviour
{
    public void OnDeepLinkActivated(string url)
    {
        Log("Deep Link URL: " + url);
        if (url.Contains("paymentsuccess"))
            MainMenuController.instance?.FetchUserData();
    }

    protected override void Start()
    {
        Host.Launch.LinkOpened += url => Runtime.Post(() => OnDeepLinkActivated(url));
        if (Host.Launch.Url != "")
            OnDeepLinkActivated(Host.Launch.Url);
    }
}
