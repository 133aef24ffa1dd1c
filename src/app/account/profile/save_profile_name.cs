/*
 * Checks and saves what the player enters in the profile editor. Save_name_btn stops at the first
 * objection, then hands a ticked picture to ProfileManager and sends the name, state and referral
 * code through UpdateName. The picture and the name travel as separate requests, and neither waits
 * for the other. A new name reaches the player's data and the profile page only after the server
 * has accepted it.
 */
using Vomarek;

namespace Zentaro.Account;

/// <summary>The profile editor: name, state, referral code and picture.</summary>
public sealed class save_profile_name : MenuBehaviour
{
    internal InputField name_txt = null!;
    internal InputField referralcode = null!;
    internal InputField mobilenumber_txt = null!;
    internal InputField state = null!;
    internal Button edit_state = null!;
    internal Label p_name_txt = null!;
    internal Node profilecontext = null!;

    public static save_profile_name? instance => Runtime.Current.Services.Find<save_profile_name>();

    /// <summary>
    /// Null when no picture is ticked, in which case saving leaves the current one alone.
    /// </summary>
    private AvatarChoice? Chosen => profilecontext.Children.OfType<AvatarChoice>().FirstOrDefault(choice => choice.IsOn);

    public void Save_name_btn()
    {
        if (!Menu.AcceptTap())
            return;
        if (Objection() is { } objection)
        {
            Menu.ShowMessage(objection);
            return;
        }

        if (Chosen is { } choice)
            ProfileManager.instance!.OnClickOnAvatar(choice.Picture);
        if (string.IsNullOrWhiteSpace(name_txt.Text))
            Menu.ShowMessage("Please Enter A Valid Name");
        else
            Menu.Run(() => UpdateName(name_txt.Text));
    }

    /// <summary>For when a picture is chosen elsewhere, which saving must not undo.</summary>
    public void ForgetAvatarChoice() => Chosen?.IsOn = false;

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        // A name with the mark is not offered for editing, so the field stays empty and shows its
        // hint.
        if (!Player.userName.Contains(PlayerPersonalDetails.UnnamedMark))
            name_txt.Text = Player.userName;
        mobilenumber_txt.Text = Player.mobileNo;
    }

    /// <summary>
    /// Gives the first objection found, or null. A blank name is not caught here but in
    /// Save_name_btn.
    /// </summary>
    private string? Objection()
    {
        if (name_txt.Text.Contains(PlayerPersonalDetails.UnnamedMark))
            return "Please enter valid name";
        // The code is optional, so an empty one passes. The player's own code is refused in any
        // case of letters: "ab12" counts as "AB12".
        if (referralcode.Text != "" && referralcode.Text.Equals(Player.referralCode, StringComparison.OrdinalIgnoreCase))
            return "Please enter valid referral Code";
        // Three characters are the least accepted, so "Goa" passes and an empty field does not.
        return state.Text.Length <= 2 ? "Please select state" : null;
    }

    // It runs on the menu, so that a name which the server has taken is kept even if the editor is closed first.
    private async Step UpdateName(string name)
    {
        // Remembered so that a reply arriving after another player has signed in is dropped
        // instead of renaming that player.
        string owner = Player.userId;
        if (await ProfileRequests.UpdateName(owner, name, state.Text, referralcode.Text) is not { } answer || Player.userId != owner)
            return;
        if (answer.success != 1)
        {
            Menu.ShowMessage(answer.message ?? ServerReply.NotFound);
            return;
        }
        p_name_txt.Text = Player.userName = name;
        Game.SetPlayerPersonalDetails(Player);
        // Switching off edit_state locks the state field too, which follows its button.
        referralcode.Interactable = edit_state.Interactable = false;
        // The editor is closed by the message's callback, not straight away.
        Menu.ShowMessage("Profile is updated successfully", () => Node.Active = false);
    }
}
