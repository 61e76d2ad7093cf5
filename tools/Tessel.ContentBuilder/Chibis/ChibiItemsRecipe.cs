/*
 * Builds a flat, textured quad for each item drawing and files it under the path that the game
 * derives from the item's number. Placement comes from the drawing's own view, converted to model
 * space, and optional settings choose the layer and a short burst. The head set alone gets a
 * wrapper from Worn.
 */
using Tessel.Chibi;
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Makes a built-in held item of each part of art/chibi/items.xml.</summary>
internal sealed class ChibiItemsRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var part in kit.PartsOf("chibi/items"))
        {
            if (Outlines.Numbers(part["view"]) is not [var x, var y, var width, var height]
                || !int.TryParse(part["number"], out var number))
            {
                throw part.Error(part.Element, "An item needs a whole number and a view of x, y, width and height.");
            }

            var path = ChibiChara.GetItemPath(number);
            var drawing = kit.Paint($"chibi/items/{part.Id}", new Palette { LineWidth = 4 });
            var picture = new View(x, y, width, height).Clear(drawing, (int)width);
            picture = picture with { Style = new() { Mipmapped = true } };
            var material =
                new Material { MainTexture = build.Resources.Add(path + "_picture", picture).Link<Texture>() };

            // The view's right and bottom edges become the rectangle's least x and y, as the
            // model's axes run the other way. The quad's texture area of (1, 0, -1, 1) reverses
            // the picture across to match.
            var corner = Skeleton.ToModel(new Vector2(x + width, y + height));
            var area = new Rect(corner.XY(), new Vector2(width, height) * Skeleton.Unit);
            // Only the presence of the setting counts, not its value: with it the item is drawn
            // one step over the arms, without it one step under.
            var order = part.Setting("covers-hands") is null ? ChibiRig.ArmOrder - 1 : ChibiRig.ArmOrder + 1;
            var item = ChibiRig.Plain(Path.GetFileName(path), Mesh.Quad(area, new(1, 0, -1, 1)), material, order);
            if (part.Setting("bursts") is not null)
            {
                item.PlaysClips(true, MotionClip.Once("burst", 0.3f).Scale("", (0, 0.2f), (0.3f, 1, Easing.OutBack)));
            }

            build.Resources.Add(path, number == ChibiChara.HeadSetItemId ? Worn(item) : item);
        }
    }

    // The game moves the head set and gives it a quarter turn, which the picture undoes to sit on the neck.
    private static Node Worn(Node picture)
    {
        // Rotation is set first because the next line uses it to turn the negated offset into the
        // wrapper's turned space. The wrapper takes over the item's name, so the game's move lands
        // on it and leaves these values alone.
        picture.LocalRotation = Euler.ToRotation(0, 0, -90);
        picture.LocalPosition = Vector3.Transform(-ChibiChara.HeadSetPosition, picture.LocalRotation);
        return Ui.Point(picture.Name).Children(picture.Named("Picture"));
    }
}
