/*
 * Maps an element type to its display name, session colour and icon sprites through plain
 * switches, with no state of its own. The icon getters build a file name and pass it to Load,
 * which prefixes the shared folder. An unlisted type gives an empty name, white, or no sprite.
 */
namespace Tessel.OutGame;

/// <summary>What the screens show of an element: its name, colour and icons.</summary>
public static class ElementInfo
{
    public const string ElementImagePath = "UI/Element/";

    public static readonly Color COLOR_SESSION_PASSION = Color.Rgb(0xff2f00);
    public static readonly Color COLOR_SESSION_COOL = Color.Rgb(0x00ebff);
    public static readonly Color COLOR_SESSION_ELEGANT = Color.Rgb(0xffff00);

    public static string GetElementName(ElementType type) => type switch
    {
        ElementType.Passion => TextTemp.CommonPassion,
        ElementType.Cool => TextTemp.CommonCool,
        ElementType.Elegant => TextTemp.CommonElegant,
        _ => "",
    };

    public static Color GetSessionColor(ElementType type) => type switch
    {
        ElementType.Passion => COLOR_SESSION_PASSION,
        ElementType.Cool => COLOR_SESSION_COOL,
        ElementType.Elegant => COLOR_SESSION_ELEGANT,
        _ => Constant.COLOR_WHITE,
    };

    public static Sprite? GetIcon(ElementType type) => Load(GetIconPath(type));

    public static Sprite? GetNoFrameIcon(ElementType type) => Load(GetNoFrameIconPath(type));

    private static string GetIconPath(ElementType type) => type switch
    {
        ElementType.Passion => "element_Passion_icon",
        ElementType.Cool => "element_cool_icon",
        ElementType.Elegant => "element_elegant_icon",
        _ => "",
    };

    /// <summary>
    /// Derived from the framed name, so "element_cool_icon" becomes "element_cool_icon_noframe". An
    /// empty name stays empty, since a bare suffix would get past the check in Load.
    /// </summary>
    private static string GetNoFrameIconPath(ElementType type) =>
        GetIconPath(type) is { Length: > 0 } framed ? framed + "_noframe" : "";

    /// <summary>
    /// The empty name means an unknown element and returns null without a resource lookup.
    /// </summary>
    private static Sprite? Load(string name) => name == "" ? null : Resources.Load<Sprite>(ElementImagePath + name);
}
