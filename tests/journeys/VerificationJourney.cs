/*
 * Verifies a player's identity, moves the account to a new number, and starts the app again
 * without signing in to see that both were kept.
 */
namespace Zentaro.Tests.Journeys;

public sealed class VerificationJourney : AppTest
{
    [Fact]
    public void A_player_is_verified_changes_their_number_and_is_still_signed_in_after_a_restart()
    {
        const string NewMobile = "9000000001";
        Phone.StartSignedIn().Open(MainMenuScreens.KYC).See("Verify to withdraw").VerifyIdentity();

        Phone.Tap("close").Wait(1).Open(MainMenuScreens.KYC).See("You are verified").See("•••• 9012").See("Lotus Bank");

        // The receiver of Fill is evaluated before its arguments, so LastCode is read after the
        // code has been sent.
        Phone.Tap("edit_mobile").Tap("kyc_add_mobile").Fill("Mobile", NewMobile).Tap("Send code").Tap("OK")
            .Fill("OTP", World.Sandbox.LastCode(NewMobile)).Tap("Verify").See("Your phone");

        Phone.Start().See("Play online").Open(MainMenuScreens.KYC).See("You are verified").See(NewMobile);
    }
}
