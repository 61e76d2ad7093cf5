/*
 * Renders a chibi as a flat WebP picture, straight from the meshes and textures of its model. Draw
 * decides what covers what purely by the order of its Paint calls, as nothing sorts by depth.
 * Paint draws a group of meshes with one texture, and Place turns their model positions back into
 * drawing-board points.
 */
using SkiaSharp;
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Draws a chibi standing at rest, for lists that show a picture in place of the model.</summary>
public static class ChibiStill
{
    private const int Side = 384;

    private static readonly View Frame = new(-55, -8, 710, 710);

    public static Picture Draw(ChibiMeshes meshes, ChibiSkin skin, Picture body)
    {
        string[] inputs = [CodeStamp.ThisFolder(), skin.Head.Data.Key, skin.Features.Data.Key, body.Data.Key];
        var file = Blob.Cached(inputs, () =>
        {
            using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // The scale comes first so that the shift after it counts in board units: (-55, -8)
            // lands on pixel (0, 0), and 710 units fill 384 pixels.
            canvas.Scale(Side / Frame.Width);
            canvas.Translate(-Frame.X, -Frame.Y);
            Paint(canvas, body, Skeleton.Body, meshes.Cape);
            Paint(canvas, skin.Head, Skeleton.Hair, meshes.BackHair);
            Paint(canvas, body, Skeleton.Body, meshes.Body);
            Paint(canvas, skin.Head, Skeleton.Head, meshes.Face);
            Paint(canvas, skin.Features, Skeleton.Head, meshes.Eyes[0], meshes.Mouths[(int)Mouth.Open]);
            Paint(canvas, skin.Head, Skeleton.Head, meshes.FrontHair);
            // Painted after the front hair, so that the hair does not hide the brows.
            Paint(canvas, skin.Features, Skeleton.Head, meshes.Brows[0]);
            Paint(canvas, body, Skeleton.Body, meshes.Arms);
            return SvgRenderer.WebP(bitmap);
        });
        return new Picture(file, ".webp", Side, Side);
    }

    private static void Paint(SKCanvas canvas, Picture texture, Bone origin, params Mesh[] meshes)
    {
        using var image = SKImage.FromEncodedData(texture.Data.Read());
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        using var paint = new SKPaint { Shader = shader };
        foreach (var mesh in meshes)
        {
            SKPoint[] places = [.. mesh.Indices.Select(index => Place(mesh, index, origin))];
            SKPoint[] texels =
            [
                .. mesh.Indices.Select(index => mesh.Vertices[index].Uv)
                    .Select(uv => new SKPoint(uv.X * image.Width, (1 - uv.Y) * image.Height)),
            ];
            canvas.DrawVertices(SKVertexMode.Triangles, places, texels, null, paint);
        }
    }

    // The arms are modelled hanging straight down, which nobody's do.
    private static SKPoint Place(Mesh mesh, int index, Bone origin)
    {
        // Undoes Skeleton.ToModel: both axes flip, and 0.15 in the model is 610 on the board. From
        // Body at (300, 690), a vertex at (0, 0.15) lands on (300, 80).
        var place = origin.Place - mesh.Vertices[index].Position.XY() / Skeleton.Unit;
        var bone = mesh.Weights.Length > 0 ? Skeleton.Bones[mesh.Weights[index].First] : null;
        // With y running down, a positive angle swings a hanging arm towards lower x, so 28 for
        // the front arm and -28 for the back one both turn outwards from the shoulder.
        float spread = bone == Skeleton.FrontArm.Upper ? 28 : bone == Skeleton.BackArm.Upper ? -28 : 0;
        place = Vector2.Transform(place, Matrix3x2.CreateRotation(spread * Maths.DegToRad, bone?.Place ?? place));
        return new SKPoint(place.X, place.Y);
    }
}
