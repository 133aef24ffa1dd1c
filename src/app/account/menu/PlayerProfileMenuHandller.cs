/*
 * Acts on the events that the account menu's buttons raise: it opens another screen, shows or
 * hides the password popup, or asks before logging out. A password change starts in
 * ChangePassword, which checks the three entries and sends them, and ends in
 * OnServerResponseFound, which stores the new password once the server reports success. Both work
 * on the popup's fields, which are emptied whenever the popup is opened or closed.
 */
namespace Zentaro.Account;

/// <summary>The account hub: the ways to the profile and the records, the password change and the logout.</summary>
public sealed class PlayerProfileMenuHandller : MenuBehaviour, IButtonEvents
{
    /// <summary>
    /// Events that do nothing but open a screen. A key must equal the name that a button raises, or
    /// the tap ends in the default case and is only logged.
    /// </summary>
    private static readonly Dictionary<string, MainMenuScreens> Destinations = new()
    {
        ["profile"] = MainMenuScreens.Profile,
        ["kyc"] = MainMenuScreens.KYC,
        ["transactions"] = MainMenuScreens.TransactionHistory,
        ["referRecord"] = MainMenuScreens.RefferRecord,
        ["support"] = MainMenuScreens.Support,
    };

    internal Image changePasswordPopUp = null!;
    internal InputField oldPassowordField = null!;
    internal InputField newPassordField = null!;
    internal InputField confirmPasswordField = null!;

    public static PlayerProfileMenuHandller? instance => Runtime.Current.Services.Find<PlayerProfileMenuHandller>();

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            // The table is tried before the cases below, so a key added to it would hide a case of
            // the same name.
            case var _ when Destinations.TryGetValue(eventName, out var screen):
                Menu.ShowScreen(screen);
                break;
            // Must stay above the plain case, which then serves only players who signed in by
            // phone.
            case "changePassword" when Player.loginType != LoginType.phone:
                Menu.ShowMessage("You have login with social platform you cannot change your password");
                break;
            case "changePassword":
                ToggleChangePassowordPopUp(true);
                break;
            case "submitChangePassword":
                ChangePassword(oldPassowordField.Text, newPassordField.Text, confirmPasswordField.Text);
                break;
            // The popup's close button shares the back key's path, which closes the popup because
            // it is open.
            case "back" or "changePasswordBack":
                OnClickOnBackKey();
                break;
            case "logout":
                // LogOut is passed as the action for "Yes", and "No" has none, so the tap alone
                // logs nobody out.
                Menu.ShowMessage("Are you sure you want to logout?", LogOut, null, "Yes", "No");
                break;
            default:
                UnknownEvent.Log("UnHandlled Event found in PlayerProfileMenuHandller = " + eventName);
                break;
        }
    }

    public void OnClickOnBackKey()
    {
        // With the popup open, the first press only closes it and the next one leaves for the main
        // menu.
        if (changePasswordPopUp.Active)
            ToggleChangePassowordPopUp(false);
        else
            Menu.ShowScreen(MainMenuScreens.MainMenu);
    }

    public void ToggleChangePassowordPopUp(bool isShow)
    {
        changePasswordPopUp.Active = isShow;
        // Emptied both ways, so that no typed password is left in the fields for the next opening.
        oldPassowordField.Text = newPassordField.Text = confirmPasswordField.Text = "";
    }

    public void OnServerResponseFound(RequestType requestType, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // On a problem the popup and its fields are left as they are, and the player hears of it
        // only if isShowErrorMessage is set.
        if (ServerReply.Problem(serverResponse, errorMessage) is { } problem)
        {
            if (isShowErrorMessage)
                Menu.ShowMessage(problem);
            return;
        }
        if (requestType != RequestType.ChangePassword)
        {
            Log("unhandled server response found = " + requestType);
            return;
        }

        var reply = JsonTree.Parse(serverResponse);
        // Shown for success and refusal alike; after a refusal the popup stays open for another
        // try.
        Menu.ShowMessage(reply["message"].Text);
        if (reply["success"].Int != 1)
            return;
        // Has to come before the popup is closed, since closing empties the field and an empty
        // password would be stored.
        Player.password = newPassordField.Text;
        ToggleChangePassowordPopUp(false);
    }

    protected override void Awake() => Runtime.Services.Register(this);

    private static void LogOut()
    {
        Game.LogOut();
        Menu.ShowScreen(MainMenuScreens.MainMenu);
    }

    private void ChangePassword(string oldPassword, string newPassword, string confirmPassword)
    {
        // The first check to fail supplies the message: the old password, then the new one, then
        // whether the new one was repeated exactly. Null means that they passed.
        string? objection =
            !Utility_my.IsValidPassword(oldPassword) ? "Old password must contains atleast 3 characters"
            : !Utility_my.IsValidPassword(newPassword) ? "New password must contains atleast 3 characters"
            : newPassword != confirmPassword ? "Old and new password does not matched."
            : null;
        if (objection is not null)
        {
            Native.showToastMessage(objection);
            return;
        }
        var change = new ChangePasswordData
        {
            userId = Player.userId,
            oldPassword = oldPassword,
            newPassword = newPassword,
            confirmPassword = confirmPassword,
        };
        Menu.SendUnder(MainMenuScreens.LoadingScreen, RequestType.ChangePassword, change, OnServerResponseFound);
    }
}
