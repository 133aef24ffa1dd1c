namespace Zentaro.Theme;

/// <summary>What a phone would draw over the app: toasts, the share sheet, a text message.</summary>
public sealed class SystemOverlays : Behaviour
{
    private const float ToastSeconds = 2;
    private const float TextMessageSeconds = 20;

    private Node? toast;
    private Node? textMessage;
    private (Node Node, Action Cancel)? dialog;

    public static SystemOverlays instance => Runtime.Current.Services.Get<SystemOverlays>();

    public void ShowToast(string text) => ShowBriefly(ref toast, ToastSeconds, Stack(
        new Image(Shapes.Box(Palette.Text, 22)).Pad(22, 12).Aligned(Align.Center, Align.End).With(new Entrance(new Vector2(0, 20)))
            .Holding(Paragraph(text).Colored(Palette.Well).Middle())).Pad(40, 120));

    /// <summary>A notification at the top of the window. A tap dismisses it.</summary>
    public void ShowTextMessage(string sender, string text) => ShowBriefly(ref textMessage, TextMessageSeconds, Stack(
        Tappable("TextMessage", Shapes.Box(Palette.Text, 20), 20,
                Badge("chat", Shade.Green),
                Lines(Caption(sender).Colored(Palette.Edge), Strong(text).Colored(Palette.Well).Wrapped(2)).Grow())
            .OnClick(DismissTextMessage)
            .Arranged(Layout.Row, Gap).Pad(14, 10).Aligned(y: Align.Start).With(new Entrance(new Vector2(0, -60)))).Pad(12));

    public void DismissTextMessage() => textMessage?.Destroy();

    /// <summary>Reports whether the player copied the text. A share without a subject is headed by the sheet's own title.</summary>
    public void ShowShareSheet(string? subject, string text, Action<bool> done)
    {
        ShowDialog(() => done(false), Sheet(
            PopupHeader(Heading(subject ?? "Share"), CloseButton().OnClick(() => CancelDialog())),
            Well(Paragraph(text).Grow()).Pad(16),
            PrimaryButton("Copy", "Copy").OnClick(() =>
            {
                CloseDialog();
                Host.Device.Clipboard = text;
                ShowToast("Copied. Paste it wherever you like.");
                done(true);
            })));
    }

    /// <summary>Stands in for the gallery on a desktop that has no file dialog.</summary>
    public void ShowDropPrompt(Action cancelled) => ShowDialog(cancelled, Popup(
        Notice("photo", "Drop a picture here", "Drag a PNG or JPEG file onto this window.").Pad(0, 10),
        SecondaryButton("Cancel", "Cancel").OnClick(() => CancelDialog())));

    /// <summary>False when no dialog was open.</summary>
    public bool CancelDialog()
    {
        var open = dialog;
        CloseDialog();
        open?.Cancel();
        return open is not null;
    }

    public void CloseDialog()
    {
        dialog?.Node.Destroy();
        dialog = null;
    }

    protected override void Awake() => Runtime.Services.Register(this);

    private void ShowDialog(Action cancel, Node node)
    {
        CancelDialog();
        dialog = (Node.Add(node), cancel);
    }

    private void ShowBriefly(ref Node? slot, float seconds, Node node)
    {
        slot?.Destroy();
        slot = Node.Add(node.Set(n => n.Order = 1));
        After(seconds, node.Destroy);
    }
}
