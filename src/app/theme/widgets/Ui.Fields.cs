namespace Zentaro.Theme;

public static partial class Ui
{
    public static InputField Field(
        string name, string hint, ContentType type = ContentType.Standard, int limit = 60, TextStyle? style = null) =>
        new InputField(Shapes.Box(Palette.Well, 14, Palette.Edge), style ?? Styles.Body with { Size = 19 })
        {
            Hint = hint,
            HintColor = Palette.Faint,
            AccentColor = Palette.Gold,
            FocusedGround = Shapes.Box(Palette.Well, 14, Palette.Gold, 2),
            ContentType = type,
            CharacterLimit = limit,
        }.Named(name).Pad(16, 12).Tall(54).Restyled(field => field.Opacity = field.Interactable ? 1 : 0.6f);

    public static InputField TextArea(string name, string hint, int limit = 1000) =>
        Field(name, hint, limit: limit).Tall(200).Set(field => field.IsMultiline = true);

    /// <summary>A phone's number pad. The digit keys come back indexed by their digit.</summary>
    public static Node Keypad(out Button[] digits, out Button backspace)
    {
        digits = [.. "0123456789".Select(digit => Key("Key" + digit, Title($"{digit}").Middle()))];
        return Grid(3, [.. digits[1..], Spacer(), digits[0], Key("Backspace", Icon("backspace", 30)).Into(out backspace)]).Gap(10);

        static Button Key(string name, Node face) => SlabCard(name, Shade.Indigo, 18, face).Pad(0, 0, 0, Shapes.SlabDepth).Tall(62);
    }

    /// <summary>A control under its caption.</summary>
    public static Node Labelled(string caption, Node control) => Column(Caption(caption).Pad(4, 0), control).Gap(4);

    extension(InputField input)
    {
        /// <summary>Enter in the field clicks the nearest button of this name.</summary>
        public InputField EnterClicks(string buttonName) => input.Set(_ => input.Submitted += () =>
            input.Ancestry().SelectMany(node => node.ActiveTree()).OfType<Button>()
                .FirstOrDefault(button => button.Name == buttonName && button.Interactable)?.Click());

        public InputField OnChange(Action handler) => input.Set(_ => input.Changed += _ => handler());

        /// <summary>The field takes the keyboard whenever it appears.</summary>
        public InputField Focused() => input.With(new TakeFocus(input));
    }

    private sealed class TakeFocus(InputField input) : Behaviour
    {
        protected override void OnEnable() => input.Focus();
    }
}
