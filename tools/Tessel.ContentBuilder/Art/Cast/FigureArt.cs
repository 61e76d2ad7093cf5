using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>Draws a character from the crown to the knees (y 1250), in any outfit, pose and expression.</summary>
public sealed class FigureArt(ArtKit kit, CharacterEntry character, Palette? style = null)
{
    public HeadArt Head { get; } = new(kit, character, style);

    /// <summary>What the character wears out of class.</summary>
    public CardLook Casual => character.Cards.First(card => card.Rarity == CardRarity.R).Normal;

    /// <summary>The colours of the character in an outfit: "main" and "accent" besides those of the head.</summary>
    public Palette Dress(CardLook look)
    {
        var outfit = kit[$"cast/outfits/{look.Outfit}"];
        var palette = Head.Palette.With("main", look.Main).With("accent", look.Accent);
        return outfit.Read(outfit.Element, () => (outfit.Setting("trimmed") is null ? palette : palette.On("trimmed"))
            .With("sleeve", palette.Resolve(outfit.Setting("cloth") ?? "main"))
            .With("cuff", palette.Resolve(outfit.Setting("cuff") ?? "main")));
    }

    public string SleeveOf(CardLook look)
    {
        var outfit = kit[$"cast/outfits/{look.Outfit}"];
        return (Head.Palette.IsOn("feminine") ? outfit.Setting("feminine-sleeve") : null) ?? outfit["sleeve"];
    }

    /// <param name="upright">Keeps the head still in every pose, so that another face fits over it.</param>
    public string Draw(CardLook look, bool upright = false)
    {
        var palette = Dress(look);
        var pose = kit[$"cast/poses/{look.Pose}"];
        var sleeve = SleeveOf(look);
        var arms = pose.Element.Elements("arm")
            .Select(arm => pose.Read(arm, () => new ArmArt(kit, arm, sleeve, palette))).ToArray();
        if (arms.Length != 2)
        {
            throw pose.Error(pose.Element, "A pose has two arms.");
        }

        var tilt = $"rotate({(upright ? "0" : pose["tilt"])} 300 420)";
        return Body(kit.PaintIfAny($"cast/outfits/{look.Outfit}.back", palette))
            + Markup.Transformed(Head.BackHair, tilt)
            + Body(arms[0].Behind + Markup.Mirrored(arms[1].Behind) + kit.Paint($"cast/outfits/{look.Outfit}", palette))
            + Markup.Transformed(Head.Front(look.Face), tilt)
            + Body(Markup.Mirrored(arms[1].InFront) + arms[0].InFront);
    }

    private string Body(string content)
    {
        var breadth = (character.Look.Build == BodyBuild.Masculine ? 1.1f : 1)
            + (character.Profile.Height - 160) / 300f;
        return Markup.Transformed(content, $"translate(300 0) scale({breadth:0.##} 1) translate(-300 -10)");
    }
}
