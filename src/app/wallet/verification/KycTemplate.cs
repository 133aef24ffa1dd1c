using static Zentaro.Wallet.KycWidgets;

namespace Zentaro.Wallet;

/// <summary>The verification screen: its overview and bank views, and the frame that holds all the others.</summary>
internal static class KycTemplate
{
    private const string PageTitle = "Verification (KYC)";

    public static Node Build()
    {
        var script = new KYCScreenScript();
        script.kycScreens = [.. Enum.GetValues<KYCScreens>().Select(screen => View(screen, script).Named(screen.ToString()).Hidden())];
        script.waitingView = Page(PageTitle, back: "close",
            Showcase(Artwork("identity/shield", 190), 440),
            Lines(Heading("Your status isn't here yet").Middle(),
                Paragraph("Check your connection if it does not come.").Colored(Palette.Quiet).Middle()),
            PrimaryButton("Reload", "Try again").Wide(240).OnClick(script.RequestRecord));
        script.fieldPopUp = FieldPopup(script).Hidden();
        script.verifyAadharPanScreen = CaptureTemplate.Build().Hidden();
        return Stack([script.waitingView, .. script.kycScreens, script.fieldPopUp, script.verifyAadharPanScreen]).With(script);
    }

    private static Node View(KYCScreens screen, KYCScreenScript script) => screen switch
    {
        KYCScreens.Details => Details(script),
        KYCScreens.MobileChangeOrVerify => MobileViews.ChangeOrVerify(),
        KYCScreens.EnterMobile => MobileViews.EnterNumber(),
        KYCScreens.MobileOtpVerification => MobileViews.EnterCode(),
        KYCScreens.Adhar => DocumentViews.Adhar(),
        KYCScreens.Pan => DocumentViews.Pan(),
        _ => Bank(),
    };

    private static Image Details(KYCScreenScript script) => Page(PageTitle, back: "close",
        Hero(Shade.Violet, Artwork("identity/shield", 88), "Verify to withdraw",
            "Confirm who you are once, and your winnings are yours to take out.")
            .Named("NotApproved"),
        Hero(Shade.Green, Artwork("identity/shield", 88), "You are verified", "Withdrawals are open. Keep these details up to date.")
            .Named("Approved"),
        Section("1", "Your phone"),
        Check(Artwork("identity/phone", 76), "Mobile number", Status("Status"), TextBg("Not added yet"))
            .Named("MobileNo").Raises("edit_mobile"),
        Section("2", "One identity document"),
        Column(
            Check(CardArt("aadhaar_front", 92), "Aadhaar card", Status("Status"), Stack(TextBg("Not added yet")).Named("Adhar"))
                .Raises("kyc_adhar"),
            Check(CardArt("pan_front", 92), "PAN card", Status("StatusPan"),
                    Stack(TextBg("Not added yet", IconButton("Edit", "edit", 32).Raises("edit_pan"))).Named("Pan"))
                .Runs(() => script.ShowKYCScreen(KYCScreens.Pan))).Named("Document"),
        Section("3", "Where winnings go"),
        Check(Artwork("identity/bank", 76), "Bank account", Caption().Named("Status"), TextBg("Not added yet"))
            .Named("BankDetails").Raises("kyc_bank"));

    private static Node Section(string number, string title) => Row(
        new Image(Shapes.Gradient(Shade.Gold.Light, Shade.Gold.Dark, Shapes.Round)).Sized(28)
            .Holding(Strong(number).Colored(Palette.Ink).Middle()),
        Heading(title)).Gap(10).Pad(2, 8, 0, 0);

    private static Button Check(Image art, string title, Node status, Node value) => CardButton("",
        Stack(art).Wide(92),
        Column(Row(Strong(title).Grow(), status).Tall(30), value).Gap(8).Grow(),
        Icon("next", 20, Palette.Quiet)).Pad(14, 16, 10, 18);

    private static Image Status(string name) => Chip(Strong().FontSize(15).Named(name));

    private static Image TextBg(string hint, params Node[] trailing) =>
        Well([Value(hint).Grow(), .. trailing]).Pad(14, 0, 6, 0).Tall(42).Named("TextBg");

    private static Image Bank() => Page("Bank account", back: "kyc_details",
    [
        Hero(Shade.Blue, Artwork("identity/bank", 96), "Get paid to your bank",
            "Use an account in your own name, as it stands on your document."),
        DocumentViews.StatusLine(),
        .. BankField.All.Select(field => CardButton(field.Child,
            Badge(field.Icon, Shade.Violet, 46),
            Lines(Caption(field.Caption), Value("Tap to add")).Grow(),
            Icon("edit", 22, Palette.Gold)).Pad(14, 16, 18, 16).Raises(field.Event)),
        PrimaryButton("Submit", "Submit bank details").Raises("submit_bank_details"),
    ]);

    private static Image FieldPopup(KYCScreenScript script) => Popup(
        PopupHeader(Heading().Named("Text"), CloseButton().Raises("close_field").Into(out var close)).Named("Header"),
        Row(Artwork("identity/bank", 56), Paragraph().Grow().Into(out script.fieldPopUpDesc)),
        Field("Input", "").Focused().EnterClicks("Save").Into(out script.fieldPopUpInputField),
        PrimaryButton("Save", "Save").Raises("submit_field")).With(new Dismissible(close));
}
