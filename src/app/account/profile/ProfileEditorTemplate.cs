/*
 * Builds the profile editor and the state picker that opens over it, both hidden at first. The
 * input fields go to save_profile_name, which checks and saves them. ProfileManager receives the
 * panel, to open it, and the state and referral fields, to fill and lock them with what the server
 * knows. The picker has a script of its own, statedialog_manager, which is given its search box,
 * list and row builder here.
 */
using Vomarek;

namespace Zentaro.Account;

/// <summary>The editor, with the state picker over it.</summary>
internal static class ProfileEditorTemplate
{
    /// <summary>
    /// Both scripts come from the caller. Building sets fields on each of them, which
    /// ProfileManager.Start and the save need later.
    /// </summary>
    public static Node Build(ProfileManager profile, save_profile_name script)
    {
        var picker = StatePicker();
        // One group spans the bundled avatars and the hidden "pic" choice.
        // ProfileManager.PickImage looks that choice up by name and turns it on when a photo has
        // been picked.
        var group = new ToggleGroup();
        // The back button only hides the panel; nothing is sent unless Save is pressed.
        var editor = Page(
            Header(BackButton("CloseEditor").OnClick(() => profile.Edit_pnl.Active = false), Title("Your player card")),
            Scroll(
                Row(
                    Artwork("dice_pair", 120),
                    Lines(Title("Make it yours"), Caption("Pick a name and a face for the table.").Wrapped()).Grow())
                    .Gap(16).Pad(4, 0),
                Panel(
                    Caption("Picture"),
                    Grid(5, [
                        .. AvatarChoice.Bundled.Select(sprite => new AvatarChoice(sprite.Name, sprite, group)),
                        UploadButton().OnClick(profile.choose_pic),
                        new AvatarChoice("pic", null, group).Hidden(),
                    ]).Into(out script.profilecontext)).Gap(8),
                Panel(
                    Labelled("Name",
                        Field("Name", "As other players will see it", limit: 40).EnterClicks("Save").Focused().Into(out script.name_txt)),
                    Labelled("State", StateField(script, picker)),
                    Labelled("Referral code",
                        Field("Referral", "Optional: a friend's code", limit: 20).EnterClicks("Save").Into(out script.referralcode)),
                    Labelled("Mobile number",
                        Field("Mobile", "").Set(field => field.Interactable = false).Into(out script.mobilenumber_txt)))),
            Stack(PrimaryButton("Save", "Save").OnClick(script.Save_name_btn)).Pad(Margin, 0, Margin, Margin));
        (profile.countryname_edit, profile.referredby_edit) = (script.state, script.referralcode);
        return Stack(editor.With(script).Hidden().Into(out profile.Edit_pnl), picker);
    }

    /// <summary>
    /// As large as an avatar, so that it fits the same grid. It is no AvatarChoice, so a search for
    /// the chosen picture passes over it.
    /// </summary>
    private static Button UploadButton() =>
        Tappable("BtnUploadPicture", Shapes.Box(Palette.Well, Shapes.Round, Palette.Faint, 2), Shapes.Round,
                Icon("camera", 26, Palette.Gold), Caption("Photo").FontSize(13).Middle())
            .Sized(AvatarChoice.Side).Arranged(Layout.Column).Justified(Align.Center);

    // A state is picked and never typed, so the field hands the keyboard straight to the picker.
    private static InputField StateField(save_profile_name script, Node picker)
    {
        var field = Field("State", "Choose your state").Into(out script.state);
        // The field takes its Interactable from this button, so the button is the one to switch
        // off when the state is to be locked. ProfileManager finds it by the name
        // "BtnEditCountry".
        field.Add(Tappable("BtnEditCountry", null, 8, Icon("down", 22, Palette.Gold)).Sized(30).Aligned(Align.End))
            .OnClick(() => picker.Active = true).Restyled(button => field.Interactable = button.Interactable).Into(out script.edit_state);
        // Focus can only open the picker: once Active is true, losing the focus leaves it true,
        // and closing is done elsewhere.
        return field.Restyled(_ => picker.Active |= field.HasFocus);
    }

    private static Image StatePicker()
    {
        // StateRow is passed as a method, which makes one row for the state name it is given.
        var script = new statedialog_manager { sate_template = StateRow };
        // The close button is also handed to Dismissible, so it must be made within the popup
        // first.
        return Popup(
            PopupHeader(Heading("Where do you play from?"), CloseButton("ClosePicker").OnClick(() => script.Node.Active = false).Into(out var close)),
            Field("Search", "Search states").Focused().OnChange(script.search).Into(out script.searchinput),
            Stack(
                Scroll().Set(list => script.context_state = list.Content.Gap(6).Pad(0, 0, 12, 0)),
                Notice("search", "No such state", "Check the spelling, or type less of it.").Hidden().Into(out script.nothingFound))
                .Tall(560)).With(script).With(new Dismissible(close)).Hidden();
    }

    /// <summary>
    /// The state's name is both the row's own name and its caption.
    /// </summary>
    private static Button StateRow(string state) =>
        Tappable(state, Shapes.Well, 14, Icon("pin", 20, Palette.Gold), Body(state).Grow()).Arranged(Layout.Row, Gap).Pad(14, 0).Tall(48);
}
