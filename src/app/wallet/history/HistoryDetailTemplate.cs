/*
 * Builds the detail sheet for one money record and the person rows used in it. The nodes carry
 * names instead of texts, because the content depends on the record, and the empty column for
 * further people goes into script.transaction_profile_context.
 */
namespace Zentaro.Wallet;

internal static class HistoryDetailTemplate
{
    /// <summary>
    /// The name "status" occurs three times, for the picture, the status line and the avatar's
    /// frame, so only the parent tells them apart; keep the nesting when changing the layout.
    /// </summary>
    public static Image Build(TransactionRecord script) => Sheet(
        PopupHeader(Heading("Details"), CloseButton().Raises("closeView").Into(out var close)),
        Column(
            new Image().Sized(84).Named("status"),
            Lines(Caption().Middle().Named("Header_"), Title().Middle().Named("Header_small"), Caption().Middle().Named("Date")),
            new Image().Tall(84).Pad(16, 0, 16, Shapes.SlabDepth).Named("Image")
                .Holding(Title().FontSize(42).Middle().Shadowed().Named("Amount")))
            .Named("RechargeHistoryElement"),
        Well(Strong().Middle().Grow().Named("status")).Pad(14, 12),
        Well(Body().Grow().Named("WithdrawFee"), Strong().Colored(Palette.Gold).Named("Recived")).Pad(16, 14).Named("withdrawdetails"),
        Column(
            Person(Stack(Avatar(48, Palette.Gold).Named("profile")).Named("status")).Named("RechargeHistoryElement_profile"),
            Column().Gap(8).Into(out script.transaction_profile_context)).Gap(8)).With(new Dismissible(close));

    public static Image transaction_profile_win_loss() => Person(Avatar(48));

    private static Image Person(Node picture) =>
        Well(picture, Lines(Strong().Named("Header_"), Caption().Named("Header_small")).Grow()).Gap(Gap);
}
