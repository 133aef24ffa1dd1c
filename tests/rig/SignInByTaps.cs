namespace Zentaro.Rig;

/// <summary>The way in that a person takes, against the world's sandbox.</summary>
public static class SignInByTaps
{
    extension(Phone phone)
    {
        /// <summary>Starts the app, signs a new number up, names the player and ends on the home screen.</summary>
        public Phone SignUpByTaps(string name = "Asha", string mobile = ScriptedSession.Mobile)
        {
            _ = phone.World.Sandbox;
            return phone.Start().SubmitNumber(mobile).EnterCode().ChooseName(name);
        }

        /// <summary>Waits for the keypad, and submits the latest code that the sandbox has sent to this phone's number.</summary>
        public Phone EnterCode() =>
            phone.See("Please type verification code").TapCode(phone.World.Sandbox.LastCode(phone.Player.mobileNo)).Tap("Verify");

        /// <summary>Fills in the editor that a newcomer lands on, and goes on to the home screen.</summary>
        public Phone ChooseName(string name) => phone.See("Your player card").Fill("Name", name).Tap("State").Tap("Goa").Tap("Save")
            .See("Profile is updated successfully").Tap("OK").Tap("Let's play").See("Play online").Wait(0.6);
    }
}
