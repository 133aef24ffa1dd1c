using Zentaro.Core;

namespace Zentaro.Rig;

/// <summary>A signed-in player whose server is the world's sandbox.</summary>
public static class SandboxSession
{
    extension(Phone phone)
    {
        /// <summary>The sum of the ledger rows of the account that is signed in here.</summary>
        public decimal LedgerBalance => phone.World.Sandbox.Balance(phone.Player.mobileNo);

        /// <summary>Gives the phone a new account without the sign-in screens, starts the app and waits for the home screen.</summary>
        public Phone StartSignedIn(string name = "Asha", string mobile = ScriptedSession.Mobile)
        {
            var player = phone.World.Sandbox.SignUp(name, mobile, phone.Device.Info.UniqueId);
            phone.Start().Inside(() => phone.Game.SetPlayerPersonalDetails(PlayerPersonalDetails.Guest() with
            {
                userId = $"{player.Id}",
                userName = name,
                mobileNo = mobile,
                isMobileVerified = true,
                accessToken = player.AccessToken,
                refreshToken = player.RefreshToken,
            }));
            return phone.See("Play online").Wait(0.6);
        }
    }
}
