using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The layers of a character's head, from back to front: <see cref="BackHair"/>, <see cref="Skin"/>,
/// <see cref="Features(string)"/>, <see cref="FrontHair"/>. The chin is at (300, 420) and the crown at (300, 90).
/// </summary>
public sealed class HeadArt
{
    private readonly ArtKit kit;
    private readonly CharacterLook look;

    public HeadArt(ArtKit kit, CharacterEntry character, Palette? style = null)
    {
        this.kit = kit;
        look = character.Look;
        Palette = (style ?? new Palette())
            .With("hair", look.Hair)
            .With("tips", look.HairTip)
            .With("iris", look.Iris)
            .With("skin", look.Skin)
            .With("theme", character.Colors.Base)
            .On(look.Build == BodyBuild.Feminine ? "feminine" : "masculine");
        BackHair = Accessories(".back")
            + kit.Paint("cast/back-hair/crown", Palette)
            + kit.Paint($"cast/back-hair/{look.BackHair}", Palette);
        Skin = kit.Paint("cast/face/skin", Palette) + OnFace(Markup.Moved(HairShadow(), 3, 11)) + Accessories(".skin");
        FrontHair = kit.Paint("cast/front-hair/crown", Palette)
            + kit.PaintIfAny($"cast/back-hair/{look.BackHair}.front", Palette)
            + kit.Paint($"cast/front-hair/{look.FrontHair}", Palette.On("lit"))
            + Accessories("");
    }

    public Palette Palette { get; }

    public string BackHair { get; }

    /// <summary>Ears and a face without features.</summary>
    public string Skin { get; }

    /// <summary>The fringe, the locks in front of the shoulders, and whatever is worn on the head.</summary>
    public string FrontHair { get; }

    /// <summary>Eyes, mouth and brows for one of cast/expressions.xml.</summary>
    public string Features(string expression)
    {
        var part = kit[$"cast/expressions/{expression}"];
        return Features(part["eyes"], part["mouth"], part["brows"])
            + kit.Paint($"cast/expressions/{expression}", Palette);
    }

    /// <param name="eyes">"open", "wink", or a part of cast/eyes.xml such as "happy" or "closed".</param>
    /// <param name="mouth">A part of cast/mouths.xml.</param>
    /// <param name="brows">A part of cast/brows.xml.</param>
    public string Features(string eyes, string mouth, string brows) =>
        Eyes(eyes)
        + kit.Paint($"cast/mouths/{mouth}", Palette)
        + kit.Paint($"cast/brows/{brows}", Palette);

    public string Eyes(string eyes) =>
        Eye(eyes == "wink" ? "open" : eyes, "left") + Markup.Mirrored(Eye(eyes == "wink" ? "happy" : eyes, "right"));

    /// <summary>All layers but the back hair, with the brows showing through the fringe.</summary>
    public string Front(string expression)
    {
        var brows = kit.Paint($"cast/brows/{kit[$"cast/expressions/{expression}"]["brows"]}", Palette);
        return Skin + Features(expression) + FrontHair + brows;
    }

    /// <summary>All layers but the back hair, with features chosen one by one.</summary>
    public string Front(string eyes, string mouth, string brows) =>
        Skin + Features(eyes, mouth, brows) + FrontHair + kit.Paint($"cast/brows/{brows}", Palette);

    /// <summary>Cuts a drawing to the outline of the face.</summary>
    public string OnFace(string content) =>
        Markup.Clipped(content, $"<path d=\"{Outlines.Symmetric(kit["cast/face/outline"]["half"])}\"/>");

    private string Eye(string state, string side)
    {
        var eye = kit.Paint($"cast/eyes/{(state == "open" ? look.Eyes : state)}", Palette.On(side));
        return look.Build == BodyBuild.Masculine ? Markup.Transformed(eye, "matrix(.96 0 0 .86 10 45)") : eye;
    }

    private string HairShadow() =>
        kit.Paint($"cast/front-hair/{look.FrontHair}", Palette with { Flat = Palette.Resolve("skin.flush") });

    private string Accessories(string layer) => string.Concat(look.Accessories.Select(name =>
        layer == "" ? kit.Paint($"cast/accessories/{name}", Palette)
            : kit.PaintIfAny($"cast/accessories/{name}{layer}", Palette)));
}
