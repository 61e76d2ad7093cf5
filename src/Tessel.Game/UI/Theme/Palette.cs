namespace Tessel.UI;

/// <summary>The theme's colours. A layout names these and holds none of its own.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2b2350);
    public static readonly Color Night = Color.Rgb(0x232a5c);
    public static readonly Color Paper = Color.Rgb(0xfbfaff);
    public static readonly Color Emphasis = Color.Rgb(0xff0060);
    public static readonly Color Sky = Color.Rgb(0x32b6fa);
    public static readonly Color Gold = Color.Rgb(0xffc94d);

    public static readonly Color White = Color.White;
    public static readonly Color Black = Color.Black;

    /// <summary>Icons and links on paper.</summary>
    public static readonly Color Indigo = Color.Rgb(0x4a48a8);

    /// <summary>Quiet text on paper.</summary>
    public static readonly Color Slate = Color.Rgb(0x736c9c);

    /// <summary>Icons and quiet text on night.</summary>
    public static readonly Color Lavender = Color.Rgb(0xc9c6f2);

    /// <summary>Rules and tracks on paper.</summary>
    public static readonly Color Mist = Color.Rgb(0xd9d4f2);

    /// <summary>Wells and tracks on night.</summary>
    public static readonly Color Midnight = Color.Rgb(0x14163c);

    public static readonly Color Blush = Color.Rgb(0xff8fae);
    public static readonly Color PaleGold = Color.Rgb(0xffe28a);

    /// <summary>What a sky is multiplied by to look later in the evening.</summary>
    public static readonly Color Cooling = Color.Rgb(0xe0e6ff);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Rgb(0x0d0a2a, 0.62f);

    /// <summary>For areas that take taps and show nothing.</summary>
    public static readonly Color Invisible = Color.Clear;

    /// <summary>What a button's pictures are multiplied by: at rest, under the pointer, pressed and disabled.</summary>
    public static readonly ColorBlock ButtonStates =
        new(White, White, Color.Rgb(0xd2cee6), Color.Rgb(0xa9a6bc, 0.7f), FadeDuration: 0.1f);
}
