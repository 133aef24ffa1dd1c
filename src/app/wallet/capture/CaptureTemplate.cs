using static Zentaro.Wallet.KycWidgets;
using static Zentaro.Wallet.KYCVerification;
using static Zentaro.Wallet.WalletParts;

namespace Zentaro.Wallet;

/// <summary>The five steps of the capture wizard.</summary>
internal static class CaptureTemplate
{
    private static readonly string[] Stages = ["Document", "Details", "Photos", "Review"];

    public static Node Build()
    {
        var script = new KYCVerification();
        script.screens = [SelectId(script), Fields(script), CaptureType(script), Capture(script), Preview(script)];
        foreach (var step in Enum.GetValues<KYCScreen>())
            script.screens[(int)step].Named(step.ToString()).Hidden();
        return Stack(script.screens).Named("Wizard").With(script);
    }

    private static Image SelectId(KYCVerification script) => Step(script, stage: 0, script.OnClickOnClose, Scroll(
        Showcase(Stack(CardArt(PAN_FRONT, 210).Turned(9).At(40, -18), CardArt(ADHAR_FRONT, 210).Turned(-7).At(-36, 22))),
        Title("Which document will you use?").Middle(),
        Option(nameof(IDType.Aadhaar), CardArt(ADHAR_FRONT, 120), "Aadhaar card", "Twelve digits, and a photo of each side")
            .Runs(() => script.OnSelectID(IDType.Aadhaar)),
        Option(nameof(IDType.PAN), CardArt(PAN_FRONT, 120), "PAN card", "Ten letters and digits, and a photo of the front")
            .Runs(() => script.OnSelectID(IDType.PAN)),
        Tips("Good to know", ("check", "One document is enough."), ("user", "It must be your own."))));

    private static Image Fields(KYCVerification script) => Step(script, stage: 1, script.LeaveField, Scroll(
        Showcase(CardArt(ADHAR_FRONT, 280).Turned(-4).Named("Card")),
        Panel(
            Heading().Wrapped(2).Middle().Into(out script.fieldHeading),
            Field("Input", "").OnChange(script.onchangeidvalue_input).EnterClicks("Next").Into(out script.fieldInput),
            PrimaryButton("Next", "Next").Runs(script.OnFieldSubmit)).Pad(20).Gap(16),
        Tips("Copy it from the card",
            ("edit", "Leave out the spaces in the number."),
            ("user", "Spell your name just as it is printed."),
            ("check", "You can check everything before it is sent."))));

    private static Image CaptureType(KYCVerification script) => Step(script, stage: 2, () => script.ShowScreen(KYCScreen.Preview), Scroll(
        Showcase(CardArt(ADHAR_FRONT, 240).Turned(4).Named("Card"), 250),
        Heading().Wrapped(2).Middle().Named("Heading"),
        Option("Camera", Artwork("identity/camera", 88), "Use the camera", "Hold the card up and take the photo now")
            .Runs(() => script.OnSelectCaptureType(isCamera: true)),
        Option("Gallery", Artwork("identity/gallery", 88), "Upload from gallery", "Pick a photo that you already have")
            .Runs(() => script.OnSelectCaptureType(isCamera: false)),
        Tips("A good photo",
            ("grid", "Shows all four corners of the card."),
            ("bolt", "Is evenly lit, with no glare."),
            ("search", "Is sharp enough to read every digit."))));

    private static Image Capture(KYCVerification script)
    {
        var camera = script.camera = new WebCamera();
        var step = Step(script, stage: 2, () => script.ShowScreen(KYCScreen.CaptureType), Column(
            Heading().Middle().Into(out script.captureHeading),
            Column(
                Viewfinder.Build(camera).Named("Preview"),
                Panel(PhotoMask(ADHAR_FRONT, new Image().Into(out script.capturedImage),
                    Stack(Chip(Icon("photo", 20, Palette.Quiet), Body("Your photo will show here")).Pad(16, 8))
                        .Into(out script.hideCapture)).Grow())
                    .Pad(10).Grow().Named("Captured")).Named("Camera").Grow().With(camera),
            Grid(2,
                SlabButton("Capture", "", Shade.Violet).Runs(script.OnClickOnCapture),
                PrimaryButton("Continue", "Continue").Runs(script.OnClickOnContinue).Into(out script.continueButton)))
            .Pad(Margin, 4, Margin, Margin).Grow());
        script.captureBtText = step.Find<Label>("Capture/Text");
        return step;
    }

    private static Image Preview(KYCVerification script) => Step(script, stage: 3, script.EditDetails, Column(
        Panel(Row(
            Column(
                Lines(Caption().Into(out script.previewIDLabel), Amount().Into(out script.previewIDNumber)),
                Lines(Caption("Name :-"), Strong().Into(out script.previewIDName))).Gap(6).Grow(),
            IconButton("EditDetails", "edit").Runs(script.EditDetails))),
        Column(
            Photo("Front", ADHAR_FRONT, Caption().Into(out script.photoLabelText), out script.front),
            Photo("Back", ADHAR_BACK, Caption("Aadhaar Back :-"), out script.back)).Named("Photos").Grow(),
        Grid(2,
            Stack(SlabButton("AddPhotos", "Add photos", Shade.Violet).Runs(() => script.ShowScreen(KYCScreen.CaptureType)),
                SecondaryButton("Retake", "Retake photos").Runs(() => script.ShowScreen(KYCScreen.CaptureType))),
            PrimaryButton("Submit", "Submit").OnClick(script.OnSubmitDetails))).Pad(Margin, 4, Margin, Margin).Grow());

    private static Image Photo(string name, string art, Label label, out Image photo) =>
        Panel(label.Pad(6, 0), PhotoMask(art, new Image().Into(out photo)).Grow()).Pad(10).Gap(6).Grow().Named(name);

    private static Image Step(KYCVerification script, int stage, Action back, Node body) => Page(
        Header(BackButton("Previous").Runs(back), Title("Add a document"), CloseButton().Runs(script.OnClickOnClose)),
        Grid(Stages.Length, Stages.Select((name, index) => Column(
            new Image(Shapes.Box(index <= stage ? Palette.Gold : Palette.Edge, Shapes.Round)).Tall(6),
            Caption(name).Colored(index == stage ? Palette.Gold : Palette.Quiet).Middle()).Gap(4))).Gap(6).Pad(Margin, 0, Margin, 10),
        body);

    private static Button Option(string name, Image art, string title, string hint) =>
        CardButton(name, art, Lines(Heading(title), Caption(hint).Wrapped(2)).Grow(), Icon("next", 20, Palette.Quiet))
            .Gap(16).Pad(16).Tall(116);
}
