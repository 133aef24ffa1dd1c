namespace Zentaro.Tests.Wallet;

internal static class Impatience
{
    /// <summary>
    /// A double click, then one more click after the button lock has lifted and the overlays have gone, as they do
    /// whenever some other request is answered.
    /// </summary>
    public static Phone TapAgainAndAgain(this Phone phone, string button)
    {
        phone.DoubleTap(button).Inside(() =>
        {
            phone.Menu.DestroyScreen(MainMenuScreens.LoadingScreen);
            phone.Menu.DestroyScreen(MainMenuScreens.FetchingData);
        });
        return phone.Wait(1).TapAt(phone.Runtime.Input.PointerPosition).Wait(0.1);
    }
}
