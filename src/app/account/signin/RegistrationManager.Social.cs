/*
 * Copies a social account into the Player record and logs in with a request built from that
 * record, or resets the record and starts the Facebook login.
 */
namespace Zentaro.Account;

public sealed record SocialRegistrationDTO(string userId, string name, string email, string profileurl, bool isFB);

// The social sign-in. No provider is connected, so its buttons are kept out of view.
public sealed partial class RegistrationManager
{
    public void OnSocialLoginCompleted(SocialRegistrationDTO account)
    {
        (Player.socialId, Player.userName) = (account.userId, account.name);
        (Player.emailId, Player.imageUrl) = (account.email, account.profileurl);
        // OnLoginRefused offers the Facebook sign-up for the facebook type alone.
        Player.loginType = account.isFB ? LoginType.facebook : LoginType.google;
        SendUnderOverlay(RequestType.Login, SessionRequests.Refresh(Player));
    }

    public void OnClickOnFbMobile(string number)
    {
        Player.mobileNo = number;
        FacebookHandller.instance?.Login();
    }

    private static void StartFacebookLogin()
    {
        (Player.mobileNo, Player.loginType) = ("", LoginType.facebook);
        FacebookHandller.instance?.LogOut();
        FacebookHandller.instance?.Login();
    }

    private void OfferFacebookSignUp()
    {
        // While the number is empty, ShowScreen answers a call for the code sub-screen by asking
        // for a number first.
        Player.mobileNo = "";
        FacebookHandller.instance?.LogOut();
        Menu.ShowMessage(
            "Account not exist with this facebook account, Register with facebook?",
            () => ShowScreen(RegistrationScreens.Registration), null, "Yes", "No");
    }
}
