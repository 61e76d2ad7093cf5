using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// One texture that holds all three of a chibi's sheets, so that a figure takes a single material look and the
/// renderer draws it in one call however its parts take turns in covering each other. Every sheet has the same place
/// on every page, so that a model of a character can still wear the materials of another.
/// </summary>
public sealed class SkinPage
{
    // Sheets begin on rows and columns that the smaller copies of the page halve evenly, as they would alone.
    private const int Align = 32;

    private readonly Dictionary<SkinSheet, Vector2> origins = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentDictionary<Mesh, Mesh> placed = new(ReferenceEqualityComparer.Instance);

    /// <param name="top">The sheet across the top.</param>
    /// <param name="below">The sheets side by side under it.</param>
    public SkinPage(SkinSheet top, params SkinSheet[] below)
    {
        origins[top] = Vector2.Zero;
        var (x, y) = (0f, Aligned(top.Size.Y));
        foreach (var sheet in below)
        {
            origins[sheet] = new Vector2(x, y);
            x = Aligned(x + sheet.Size.X);
        }

        Size = new Vector2(
            Math.Max(top.Size.X, below.Max(sheet => origins[sheet].X + sheet.Size.X)),
            below.Max(sheet => y + sheet.Size.Y));
    }

    public Vector2 Size { get; }

    /// <summary>
    /// The same mesh with its texture coordinates moved from its sheet onto the page. A mesh is placed once, so that
    /// meshes that models share stay shared.
    /// </summary>
    public Mesh Place(Mesh mesh, SkinSheet sheet) => placed.GetOrAdd(mesh, _ =>
    {
        var origin = origins[sheet];
        return new Mesh
        {
            Name = mesh.Name,
            Vertices =
            [
                .. mesh.Vertices.Select(vertex => vertex with
                {
                    Uv = new Vector2(
                        (origin.X + (vertex.Uv.X * sheet.Size.X)) / Size.X,
                        1 - ((origin.Y + ((1 - vertex.Uv.Y) * sheet.Size.Y)) / Size.Y)),
                }),
            ],
            Weights = mesh.Weights,
            BindPoses = mesh.BindPoses,
            Indices = mesh.Indices,
        };
    });

    /// <summary>The page of one figure, from a picture of each sheet.</summary>
    public Picture Paint(params (SkinSheet Sheet, Picture Picture)[] sheets)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        string[] inputs =
        [
            CodeStamp.ThisFile(),
            $"{width}x{height}",
            .. sheets.Select(one => $"{one.Picture.Data.Key} {origins[one.Sheet]}"),
        ];
        var file = Blob.Cached(inputs, () =>
        {
            using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(page);
            canvas.Clear();
            foreach (var (sheet, picture) in sheets)
            {
                using var image = SKImage.FromEncodedData(picture.Data.Read());
                canvas.DrawImage(image, origins[sheet].X, origins[sheet].Y, SKSamplingOptions.Default);
            }

            return SvgRenderer.WebP(page);
        });
        return new Picture(file, ".webp", width, height) { Style = new() { Mipmapped = true } };
    }

    private static float Aligned(float pixels) => MathF.Ceiling(pixels / Align) * Align;
}
