namespace Tessel.Runtime;

/// <summary>The editing keys, with the platform's shortcuts already resolved.</summary>
public enum EditKey
{
    /// <summary>Not a key but committed text.</summary>
    Text,
    Backspace,
    Delete,
    Enter,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>One thing typed: an editing key or a piece of text.</summary>
public readonly record struct KeyStroke(EditKey Key, bool Shift = false, string Text = "");
