/*
 * Makes the pictures that depend on the character alone, using one figure artist, its palette and
 * the normal look of the default card. Characters are handled in parallel. The name, button and
 * autograph pictures are composed as markup by the helpers below, and the name plates go into the
 * build's resources instead of a bundle.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The pictures of a character rather than of a card: faces, buttons, names, autographs.</summary>
internal sealed class CharacterRecipe : Recipe
{
    /// <summary>
    /// The order is part of the resource paths: the faces are numbered from 1, so smile is 1, joy 2
    /// and surprised 3. Reordering them would swap the pictures.
    /// </summary>
    private static readonly string[] IconFaces = ["smile", "joy", "surprised"];
    private static readonly (string Rarity, string Rim)[] NamePlates =
        [("n", "#d8d4f0"), ("r", "#8fd0fa"), ("ssr", "#ffc94d")];

    public override void Describe(ContentBuild build) => Parallel.ForEach(GameCatalog.Default.Characters, character =>
    {
        var kit = ArtKit.Of(build);
        var artist = new FigureArt(kit, character);
        var palette = artist.Head.Palette;
        var uniform = character.DefaultCard.Normal;
        var ground = kit.Paint("backdrops/tiling", palette);
        var figure = artist.Draw(uniform);
        var id = character.Id;

        foreach (var (index, face) in IconFaces.Index())
        {
            build.Bundle(ResourcePath.GetFaceIconImagePath(id, index + 1))
                .Add(Framing.Badge(ground + artist.Draw(uniform with { Face = face }), 192).AtDensity(1.5f));
        }

        build.Bundle(ResourcePath.GetRoomCharaImagePath(id)).Add(Framing.Stand(artist.Draw(artist.Casual)));
        build.Bundle(ResourcePath.GetPanelMissionCharaImagePath(id)).Add(Framing.Bust.Compact(figure, 420));
        build.Bundle(ResourcePath.GetCharaNameImagePath(id)).Add(Name(character, palette));
        build.Bundle(ResourcePath.GetCharaButtonIconImagePath(id, true)).Add(Button(character, ground + figure, true));
        build.Bundle(ResourcePath.GetCharaButtonIconImagePath(id, false))
            .Add(Button(character, ground + figure, false));
        // Sign 0 is inked in the character's theme colour and sign 1 in one fixed colour that
        // every character shares.
        build.Bundle(ResourcePath.GetSignImagePath(id, 0)).Add(Autograph(kit, character, palette.Resolve("theme")));
        build.Bundle(ResourcePath.GetSignImagePath(id, 1)).Add(Autograph(kit, character, Rgb.Parse("#f0a818")));
        foreach (var (rarity, rim) in NamePlates)
        {
            var plate = kit.Paint("marks/name-plate", palette.With("tint", rim))
                + Markup.Text(character.Name, 180, 43, 31, Palette.White, anchor: "middle");
            // The width asked for is the view's width times the density, 360 × 1.5 = 540, so the
            // three numbers have to change together.
            var picture = new View(360, 64).Clear(plate, 540).AtDensity(1.5f).Mipmapped();
            build.Resources.Add($"UI/Card/Name/{id}_{rarity}", picture);
        }
    });

    private static Picture Name(CharacterEntry character, Palette palette)
    {
        var rim = palette.Resolve("theme.deep");
        var text = Markup.Text(character.Name, 280, 92, 76, Palette.White, rim, "middle")
            + Markup.Text(character.EnglishName.ToUpperInvariant(), 280, 142, 28, Palette.White, rim, "middle");
        return new View(560, 160).Clear(text, 840).AtDensity(1.5f);
    }

    private static Picture Button(CharacterEntry character, string portrait, bool isActive)
    {
        // Left unclosed on purpose: each use adds its own fill or stroke and the closing, so the
        // shade, the rim and the clip share one outline.
        const string Tile = """<rect x="3" y="3" width="154" height="154" rx="22" """;
        var face = Framing.Icon.Place(portrait, 0, -8, 160)
            + $"""<rect y="126" width="160" height="34" fill="{character.Colors.DiaryName}"/>"""
            + Markup.Text(character.GivenName, 80, 149, 20, Palette.White, anchor: "middle")
            + (isActive ? "" : $"""{Tile}fill="{Palette.Ink}" fill-opacity=".55"/>""");
        // Drawn after the clip, which would cut off the outer half of the stroke. That half
        // reaches 2.5 beyond the tile, to 0.5 and 159.5, and so still fits the view of 160.
        var rim = $"""{Tile}fill="none" stroke="{(isActive ? "#fff" : "#9a94b8")}" stroke-width="5"/>""";
        return new View(160, 160).Compact(Markup.Clipped(face, Tile + "/>") + rim, 240).AtDensity(1.5f);
    }

    /// <summary>The given name in kana, written down the middle of a strip that is taller than the card.</summary>
    private static Picture Autograph(ArtKit kit, CharacterEntry character, Rgb ink)
    {
        // The reading must hold a space with the given name after it; without one this index
        // throws.
        var name = character.Reading.Split(' ')[1];
        // Long names are packed closer to fit a height of 370: three letters keep the full 112,
        // while five get 74 each.
        var step = Math.Min(112, 370f / name.Length);
        // Letters are spread evenly about the middle, 14 higher: three at a step of 112 fall at
        // -126, -14 and 98. The tilt comes from the letter's code and the character's id, so it
        // varies between letters yet repeats from build to build; a sum of 20 leaves 3, which
        // gives -9 degrees.
        var letters = name.Select((letter, index) => Markup.Transformed(
            Markup.Text($"{letter}", 0, step * 0.36f, step * (index == 0 ? 1.1f : 0.92f), ink, Palette.White, "middle"),
            $"translate({(index % 2 == 0 ? 2 : 16)} {(index - (name.Length - 1) / 2f) * step - 14}) "
            + $"rotate({(letter + character.Id) % 17 - 12}) skewX(-10)"));
        var flourish = kit.Paint("marks/autograph", new Palette().With("tint", ink));
        return new View(-160, -640, 320, 1280).Clear(Markup.Moved(flourish + string.Concat(letters), 20, 0), 256)
            .Mipmapped();
    }
}
