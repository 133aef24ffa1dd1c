/*
 * Keeps the text of the box together with its caret and selection, and applies keys, typing and
 * pasting to them. Press turns a key into a caret move, clipboard work or a call to Type, which
 * filters the characters and puts them in place of the selection. Typing and the Text setter both
 * end in Edit, which stores the text, places the caret and then raises Changed. MoveCaret alone
 * writes the caret, clamped to the current text, so the text must be stored before it is called.
 */
using System.Globalization;
using Zentaro.Platform.Device;
using Zentaro.Platform.Input;

namespace Zentaro.Platform.Controls;

public enum ContentType
{
    Standard,
    Digits,
    Alphanumeric,

    /// <summary>Letters and spaces, each word starting with a capital.</summary>
    Name,
    Password,
}

public sealed partial class InputField
{
    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves, so it may lie on either side
    /// of it. When the two are equal, nothing is selected.
    /// </summary>
    private int anchor;

    /// <summary>Raised whether typing or code changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Set from code, the text is taken as it is. Only typing and pasting are filtered.</summary>
    public string Text
    {
        get => text;
        // A handler that only changes the case of what was typed must not move the caret.
        set => Edit(value ??= "", value.Length == text.Length ? caret : value.Length);
    }

    public ContentType ContentType { get; set => Restyle(ref field, value); }

    public int CharacterLimit { get; set; } = 500;

    /// <summary>Changes each typed character after the content type has accepted it.</summary>
    public Func<char, char>? Transform { get; set; }

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    /// <summary>
    /// Replaces the selection, so an empty string deletes it. If no character is accepted, the
    /// selection is left alone. With a limit of 5 and "bc" selected in "abcd", pasting "wxyz" keeps
    /// "a" and "d", adds "wxy" and drops the "z".
    /// </summary>
    internal void Type(string typed)
    {
        string head = Text[..Selection.Start], tail = Text[Selection.End..];
        int before = head.Length;
        foreach (char c in typed)
        {
            // Accept is given the head as it grows, so "ann lee" pasted into an empty Name field
            // becomes "Ann Lee".
            if (head.Length + tail.Length < CharacterLimit && Accept(c, head) is { } accepted)
                head += Transform?.Invoke(accepted) ?? accepted;
        }
        if (typed == "" || head.Length > before)
            Edit(head + tail, head.Length);
    }

    internal void SelectAll()
    {
        anchor = 0;
        MoveCaret(Text.Length, extend: true);
    }

    internal void Press(Key key, KeyModifiers modifiers, IDevice device)
    {
        bool extend = modifiers.HasFlag(KeyModifiers.Shift), command = modifiers.HasFlag(KeyModifiers.Command);
        // Without Shift, an arrow key first drops the selection to its edge: with 2 to 5 selected,
        // Left goes to 2 and Right to 5.
        bool collapses = caret != anchor && !extend;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? Selection.Start.Value : Previous(), extend);
                break;
            case Key.Right:
                MoveCaret(collapses ? Selection.End.Value : Next(), extend);
                break;
            case Key.Up or Key.Down when IsMultiline:
                MoveCaret(IndexOnNeighbouringLine(key), extend);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, extend);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so one
                // deletion path serves both cases. At the end of the text this selects nothing and
                // Changed is not raised.
                if (caret == anchor)
                    MoveCaret(key == Key.Backspace ? Previous() : Next(), extend: true);
                Type("");
                break;
            case Key.Enter when IsMultiline:
                Type("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.A when command:
                SelectAll();
                break;
            // A password is neither copied nor cut; the key then matches no case and does nothing.
            case Key.C or Key.X when command && caret != anchor && ContentType != ContentType.Password:
                device.Clipboard = Text[Selection];
                if (key == Key.X)
                    Type("");
                break;
            case Key.V when command && device.Clipboard is { Length: > 0 } pasted:
                Type(pasted);
                break;
        }
    }

    /// <summary>
    /// Changed comes last, so a handler sees the new text and caret and may set Text again.
    /// </summary>
    private void Edit(string edited, int caretAfter)
    {
        bool changed = edited != text;
        text = edited;
        MoveCaret(caretAfter, extend: false);
        if (changed)
            Changed?.Invoke(text);
    }

    /// <summary>
    /// Null drops the character. Control characters go too, except a line break in a multiline
    /// field, so a pasted "\r\n" leaves only "\n".
    /// </summary>
    private char? Accept(char c, string before) => ContentType switch
    {
        ContentType.Digits => char.IsAsciiDigit(c) ? c : null,
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c) ? c : null,
        ContentType.Name when !IsNamePart(c) => null,
        ContentType.Name => before == "" || before[^1] == ' ' ? char.ToUpperInvariant(c) : c,
        _ => !char.IsControl(c) || (c == '\n' && IsMultiline) ? c : null,
    };

    /// <summary>
    /// Combining marks do not count as letters, yet names in scripts such as Devanagari need them.
    /// </summary>
    private static bool IsNamePart(char c) => char.IsLetter(c) || c is ' ' or '\''
        || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>
    /// Steps by whole text elements, so a surrogate pair or a letter with its accents is never
    /// split. Gives 0 when nothing lies before the caret.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int Next() => caret + StringInfo.GetNextTextElementLength(Text.AsSpan(caret));

    private void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        anchor = extend ? anchor : caret;
        Repaint();
    }
}
