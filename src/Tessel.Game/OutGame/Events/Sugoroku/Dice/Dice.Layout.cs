/*
 * Builds the die: a textured cube, its effects, a rigid body and a marker on each face. The order
 * of FaceDirections ties these together, since index i names the marker, the picture cell on that
 * side and the number reported when that marker stands highest. Changing the order therefore means
 * changing the picture and EulerOf with it.
 */
namespace Tessel.OutGame.Sugoroku;

partial class Dice
{
    /// <summary>Where each marker stands: face i of the table of rotations comes up with marker i on top.</summary>
    public static readonly Vector3[] FaceDirections =
        [Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ];

    [Template("Prefab/Sugoroku/Dice")]
    private static Node Layout(Dice dice)
    {
        var material = new Material
        {
            MainTexture = Skin.Load("Sugoroku/dice-faces")
            .Texture,
            Blend = BlendMode.Opaque
        };
        // Half a unit along each direction is the centre of that face on a cube of edge 1.
        // DecideDice compares the world heights of these points.
        Node[] markers =
            [.. FaceDirections.Select((face, i) => Ui.Point($"Face{i}").At(face.X / 2, face.Y / 2, face.Z / 2))];
        dice.faceTransforms = markers;
        return Ui.Point("Dice").With(dice).Children(
            Ui.Point("Cube").With(new MeshRenderer { Mesh = Cube(), SharedMaterial = material })
                .Into(out dice.meshRenderer),
            Ui.Point("Rolling").Into(out dice.rollingEffect),
            Ui.Point("Decided").Into(out dice.decideEffect).Children(
                Ui.Point("Ring").At(0, -0.49f, 0).Rotate(90, 0, 0).Scale(1.8f)
                    .With(new SpriteRenderer { Sprite = Skin.Ring, Color = Palette.Gold })),
            Ui.Point("Markers").Children(markers))
            .With(new Rigidbody { Mass = 8, Friction = 0.6f, Bounce = 0.2f, Drag = new(0.008f, 0.06f) })
            .Into(out dice.diceRigidbody)
            .OnLayer(Constant.LAYER_MASK_WORLD);
    }

    /// <summary>A cube of edge 1 whose face i shows cell i of a picture of three by two faces.</summary>
    public static Mesh Cube()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var face = 0; face < FaceDirections.Length; face++)
        {
            var normal = FaceDirections[face];
            // The up axis must not be parallel to the normal, or the cross product below would be
            // zero; the top and bottom faces therefore use Z.
            var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(up, normal);
            var (column, row) = (face % 3, face / 3);
            // Row 0 takes the half from v = 0.5 to 1 and row 1 the half from 0 to 0.5. Face 4 is
            // column 1, row 1, so its cell starts at (1/3, 0).
            var cell = new Rect(column / 3f, 1 - ((row + 1) / 2f), 1 / 3f, 0.5f);
            // Each face gets four vertices of its own, 24 in all, because corners shared between
            // faces would need different normals and picture positions.
            var first = vertices.Count;
            foreach (var (x, y) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
            {
                var position = (normal + (right * x) + (up * y)) / 2;
                // u runs against x: the corner at x = -1 takes the cell's right edge and the one
                // at x = 1 its left.
                var uv = new Vector2(cell.X + (cell.Width * (1 - x) / 2), cell.Y + (cell.Height * (y + 1) / 2));
                vertices.Add(new Vertex(position, uv, Color32.White) { Normal = normal });
            }

            // Two triangles, 0-1-2 and 2-3-0, share the diagonal and keep the same winding.
            indices.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
        }

        return new Mesh { Name = "Dice", Vertices = [.. vertices], Indices = [.. indices] };
    }
}
