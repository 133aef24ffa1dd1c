using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;

namespace Zentaro.Rig;

// What the monkey writes: nonsense, and now and then enough sense to get past a form.
public sealed partial class Monkey
{
    private static readonly string[] Nonsense =
        ["0", "-1", ".", "12.345", "1e9", new('9', 32), " ", "अर्जुन शर्मा", "\"'\\<b>{0}%s&=", "../..", "🎲", new('W', 300)];

    /// <summary>An answer for the fields whose name or hint has this word. The first that fits is used.</summary>
    private static readonly (string Word, string Answer)[] Sense =
    [
        ("ifsc", "LOTS0001234"), ("upi", "asha@upi"), ("mobile", "9123456780"), ("amount", "100"), ("name", "Asha Verma"),
        ("account", Verification.AccountNo), ("pan", Verification.Pan), ("", Verification.Aadhaar),
    ];

    private void Type() => Type(random.Next(3) == 0 ? Any(Sense).Answer : Any(Nonsense));

    private void Type(string text)
    {
        Note($"type \"{text[..Math.Min(text.Length, 20)]}\"");
        phone.Press(Key.A, KeyModifiers.Command).Type(text);
    }

    /// <summary>With no form on show, it taps instead.</summary>
    private void FillForm()
    {
        var fields = Controls().OfType<InputField>().ToArray();
        foreach (var field in fields)
        {
            Tap(field);
            string clue = $"{field.Name} {field.Hint}";
            Type(Sense.First(sense => clue.Contains(sense.Word, StringComparison.OrdinalIgnoreCase)).Answer);
        }
        if (fields is [])
            TapControl();
        else
            Press(Key.Enter);
    }
}
