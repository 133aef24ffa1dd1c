/*
 * Opens the terms and the privacy policy through the host device.
 */
namespace Zentaro.Lobby;

public sealed class webview_open_terms : Behaviour
{
    public void tc() => Host.Device.Open(GameConstant.TERMS_AND_CONDITIONS_URL);

    public void pp() => Host.Device.Open(GameConstant.PRIVACY_POLICY_URL);
}
