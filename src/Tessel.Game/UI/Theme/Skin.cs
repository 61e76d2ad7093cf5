/*
 * Finds the theme's sprites by property name. A property calls Theme, which receives that name
 * from the compiler and puts the folder before it, and Load asks Resources for the result. Nothing
 * is stored in this class, so a property makes its request again at each read. When Resources has
 * no such sprite, Load returns a plain white one, so a misspelt name shows as a white area and
 * callers need no null check.
 */
using System.Runtime.CompilerServices;

namespace Tessel.UI;

/// <summary>
/// The theme's sprites, drawn in content/art/ui/Theme. The white ones are meant to be tinted from the
/// <see cref="Palette"/>. A feature adds its own as a file of this class, with a folder of drawings beside the theme's.
/// </summary>
public static partial class Skin
{
    // White shapes.
    public static Sprite White => Theme();
    /// <summary>
    /// Serves as both track and handle of the thin scrollbar, told apart by their tints.
    /// </summary>
    public static Sprite RoundedSmall => Theme();
    public static Sprite Rounded => Theme();
    public static Sprite RoundedRim => Theme();
    public static Sprite Capsule => Theme();
    public static Sprite CapsuleThin => Theme();
    public static Sprite Circle => Theme();
    public static Sprite Ring => Theme();
    public static Sprite Diamond => Theme();
    public static Sprite Sparkle => Theme();
    public static Sprite Glow => Theme();
    public static Sprite Fade => Theme();
    public static Sprite Tiles => Theme();

    // Surfaces.
    public static Sprite Backdrop => Theme();
    public static Sprite Shadow => Theme();
    public static Sprite Panel => Theme();
    public static Sprite PanelNight => Theme();
    public static Sprite PanelGlass => Theme();
    public static Sprite Well => Theme();
    public static Sprite Field => Theme();
    public static Sprite Cell => Theme();
    public static Sprite DialogTitle => Theme();
    public static Sprite Bar => Theme();
    public static Sprite Ribbon => Theme();
    public static Sprite Balloon => Theme();
    public static Sprite BalloonHorn => Theme();

    // Controls.
    public static Sprite ButtonPink => Theme();
    /// <summary>
    /// PillButton doesn't use these properties but builds the same path from the ButtonLook, as in
    /// "Theme/ButtonPaper", so the names of the enum and the drawings must change together.
    /// </summary>
    public static Sprite ButtonPaper => Theme();
    public static Sprite ButtonSky => Theme();
    public static Sprite ButtonGold => Theme();
    public static Sprite ButtonNight => Theme();
    public static Sprite ButtonGrey => Theme();
    /// <summary>
    /// RoundButton likewise builds its path from the look, and these are the looks that have a
    /// round drawing named here.
    /// </summary>
    public static Sprite RoundPink => Theme();
    public static Sprite RoundPaper => Theme();
    public static Sprite RoundNight => Theme();
    public static Sprite TabOn => Theme();
    /// <summary>
    /// Also the plate of an invalid tab, which Choices.Tab tints to set it apart.
    /// </summary>
    public static Sprite TabOff => Theme();
    public static Sprite Knob => Theme();
    public static Sprite Arrow => Theme();

    // Gauges and marks.
    public static Sprite GaugeTrack => Theme();
    public static Sprite GaugePink => Theme();
    public static Sprite GaugeSky => Theme();
    public static Sprite GaugeGold => Theme();
    public static Sprite GaugeGreen => Theme();
    public static Sprite TagPink => Theme();
    public static Sprite TagSky => Theme();
    public static Sprite TagGold => Theme();
    public static Sprite TagNight => Theme();
    public static Sprite Badge => Theme();
    public static Sprite Star => Theme();
    public static Sprite Coin => Theme();
    public static Sprite Gem => Theme();

    /// <summary>The sprite drawn in content/art/ui/<paramref name="path"/>.svg.</summary>
    public static Sprite Load(string path) => Resources.Load<Sprite>($"UI/{path}") ?? new Sprite(Texture.White);

    /// <summary>
    /// Works for properties that call it directly: Panel gives "Theme/Panel", which Load extends to
    /// "UI/Theme/Panel".
    /// </summary>
    private static Sprite Theme([CallerMemberName] string name = "") => Load($"Theme/{name}");
}
