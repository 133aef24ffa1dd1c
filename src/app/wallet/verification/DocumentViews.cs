/*
 * Lays out the two pages that show a player's stored Aadhaar and PAN details. Both are put
 * together from the same pieces: StatusLine for the state, Line for a text value and Slot for a
 * photo. The pages start without data, and their nodes carry names by which they can be found and
 * filled, so renaming one means changing its lookups too.
 */
using static Zentaro.Wallet.KycWidgets;
using static Zentaro.Wallet.WalletParts;

namespace Zentaro.Wallet;

/// <summary>The views of the Aadhaar and PAN cards that the server holds.</summary>
internal static class DocumentViews
{
    public static Image Adhar() => Page("Aadhaar card", back: "kyc_details",
        Hero(Shade.Orange, CardArt("aadhaar_front", 140).Turned(6), "Your Aadhaar", "Its number, your name and both sides."),
        StatusLine(),
        Panel(Line("AdharNo", "Aadhaar number"), Line("AdharName", "Name on the card")),
        Grid(2, Slot("AdharFront", "aadhaar_front", 140), Slot("AdharBack", "aadhaar_back", 140)),
        Tips("Have ready",
            ("card", "The card itself, not a copy or a screenshot."), ("camera", "A camera, or photos of it on this device.")),
        PrimaryButton("Edit", "Add or update Aadhaar").Raises("edit_aadhar"));

    public static Image Pan() => Page("PAN card", back: "kyc_details",
        Hero(Shade.Blue, CardArt("pan_front", 140).Turned(6), "Your PAN", "Its number, your name and its front."),
        StatusLine(),
        Panel(Line("PanNo", "PAN"), Line("PanName", "Name on the card")),
        Slot("PanFront", "pan_front", 270),
        PrimaryButton("Edit", "Add PAN card").Raises("edit_pan"));

    /// <summary>
    /// The dot is aligned to the top, so it stays beside the first line when the text wraps. The
    /// text starts empty.
    /// </summary>
    public static Image StatusLine() => Well(
        new Image(Shapes.Box(SKColors.White, Shapes.Round)).Sized(12).Aligned(y: Align.Start).At(0, 6).Named("Lamp"),
        Paragraph().Wrapped(6).Grow().Named("Desc")).Gap(12).Pad(16, 14);

    /// <summary>
    /// Each line has an inner node called TextBg, so that name alone is ambiguous on a page; the
    /// outer name, such as AdharNo, tells them apart.
    /// </summary>
    private static Node Line(string name, string caption) =>
        Labelled(caption, Well(Value("Not added yet").Grow()).Tall(48).Named("TextBg")).Named(name);

    /// <summary>
    /// Starts with the drawn card art, an image without a picture and a hidden spinner. Loading and
    /// Label repeat in each slot, so they too must be looked up under the slot's own name, such as
    /// AdharFront or AdharBack.
    /// </summary>
    private static Image Slot(string name, string art, float height) => Panel(
        PhotoMask(art, new Image(), Spinner().Named("Loading").Hidden()).Tall(height),
        Caption().FontSize(14).Middle().Named("Label")).Pad(10).Gap(8).Named(name);
}
