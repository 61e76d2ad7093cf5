/*
 * Offers icons as properties whose own names are the file names. A property calls Load without an
 * argument, the compiler fills in the property's name, and Skin.Load finds the sprite, so Back
 * asks for "UI/Icon/Back". Renaming a property therefore changes which drawing it loads, and a
 * name without a drawing yields Skin's plain white sprite.
 */
using System.Runtime.CompilerServices;

namespace Tessel.UI;

/// <summary>The line icons, white and 48 units square, to be tinted.</summary>
public static class Icons
{
    public static Sprite Back => Load();
    public static Sprite Bell => Load();
    public static Sprite Book => Load();
    public static Sprite Camera => Load();
    public static Sprite Cards => Load();
    public static Sprite Check => Load();
    public static Sprite Clock => Load();
    public static Sprite Close => Load();
    public static Sprite Door => Load();
    public static Sprite Down => Load();
    public static Sprite Download => Load();
    public static Sprite Exclamation => Load();
    public static Sprite Eye => Load();
    public static Sprite Flag => Load();
    public static Sprite Gift => Load();
    public static Sprite Heart => Load();
    public static Sprite Home => Load();
    public static Sprite Info => Load();
    public static Sprite Lock => Load();
    public static Sprite Log => Load();
    public static Sprite Mail => Load();
    public static Sprite Menu => Load();
    public static Sprite Minus => Load();
    public static Sprite Moon => Load();
    public static Sprite Next => Load();
    public static Sprite Note => Load();
    public static Sprite Pause => Load();
    public static Sprite Person => Load();
    public static Sprite Play => Load();
    public static Sprite Plus => Load();
    public static Sprite Question => Load();
    public static Sprite Refresh => Load();
    public static Sprite Share => Load();
    public static Sprite Skip => Load();
    public static Sprite Star => Load();
    public static Sprite Swap => Load();
    public static Sprite Trash => Load();
    public static Sprite Trophy => Load();
    public static Sprite Voice => Load();

    /// <summary>
    /// Must be called straight from the property, with no argument: called through another helper,
    /// it would receive that helper's name and look for the wrong drawing.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") => Skin.Load($"Icon/{name}");
}
