namespace Tessel.LessonPlay;

/// <summary>The colours of the three elements on the lesson's screens, as the gems of the catalog have them.</summary>
public static class LessonPalette
{
    public static readonly Color Passion = Color.Rgb(0xff3d7a);
    public static readonly Color Cool = Color.Rgb(0x32b6fa);
    public static readonly Color Elegant = Color.Rgb(0xffb830);

    /// <summary>The fever's gauge and banner.</summary>
    public static readonly Color Fever = Color.Rgb(0xff5fd2);

    public static Color Of(ElementType element) => element switch
    {
        ElementType.Cool => Cool,
        ElementType.Elegant => Elegant,
        _ => Passion,
    };
}
