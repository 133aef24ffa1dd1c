namespace Zentaro.Platform.Input;

public enum Key
{
    Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
    A, C, L, O, S, V, X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Command = 2,
}
