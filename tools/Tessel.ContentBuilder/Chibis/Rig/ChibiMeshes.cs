/*
 * Reshapes flat cut-outs by geometry alone: Build lays a grid over each cut-out and moves its
 * points to their places on the board, while the texture coordinates stay those of the unmoved
 * points. OnHead, OnBody, Arm and Leg decide where a point goes. Hair, face and features become
 * rigid meshes relative to one bone; cape, body and arms carry bone weights and bind poses, so
 * that they bend. The fitted sets are copies that go on sharing the meshes they do not replace.
 */
using Cell = Tessel.ContentBuilder.Chibis.SkinSheet.Cell;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The meshes that all chibis share. The textures show the cast in its true proportions; these meshes make a chibi of
/// it, by widening the head, shortening hair and clothes, and turning the figure a little to the side that it faces.
/// </summary>
public sealed class ChibiMeshes
{
    /// <summary>
    /// In each stop X is a height on the cut-out and Y the height it gets on the board, so 470
    /// becomes 449. BetweenTheEyes reads these stops and HeadWidths through OnHead while statics
    /// are initialized, which goes in textual order, so both must stay above it.
    /// </summary>
    private static readonly Vector2[] HeadHeights =
        [new(-20, -16), new(270, 256), new(355, 358), new(420, 420), new(520, 478), new(920, 640)];

    // The features lie on the face turned a little further than the face itself.
    private const float FeatureTurn = 16;

    private static readonly Vector2[] HeadWidths = [new(-20, 1.14f), new(420, 1.12f), new(920, 0.92f)];
    private static readonly Vector2[] BodyHeights =
        [new(380, 384), new(440, 408), new(640, 496), new(860, 556), new(1030, 606), new(1290, 668)];

    public ChibiMeshes()
    {
        // The back hair shifts against the turn of the face, and the front hair a little further
        // with it, so the layers part as on a turned head.
        BackHair = OnBone(Cutouts.BackHair, Skeleton.Hair, point => OnHead(point, turn: -4));
        Face = OnBone(Cutouts.Face, Skeleton.Head, point => OnHead(point, turn: 12));
        FrontHair = OnBone(Cutouts.FrontHair, Skeleton.Head, point => OnHead(point, turn: 14));
        Eyes = Features(Cutouts.EyeCells);
        Marks = Features(Cutouts.MarkCells);
        Brows = Features(Cutouts.BrowCells);
        Mouths = Features(Cutouts.MouthCells);
        Cape = Skinned(new Patch(Cutouts.Cape, OnBody, Joint(Skeleton.Chest, Skeleton.Cape, 420, 520)));
        Body = Skinned(Leg(Skeleton.BackLeg), Leg(Skeleton.FrontLeg), Torso());
        Arms = Skinned(Arm(Skeleton.BackArm, side: -1), Arm(Skeleton.FrontArm, side: 1));
    }

    /// <summary>
    /// A mesh left out here would be null in the fitted sets, whose initializers replace only what
    /// they fit.
    /// </summary>
    private ChibiMeshes(ChibiMeshes other)
    {
        (BackHair, Face, FrontHair) = (other.BackHair, other.Face, other.FrontHair);
        (Eyes, Marks, Brows, Mouths) = (other.Eyes, other.Marks, other.Brows, other.Mouths);
        (Cape, Body, Arms) = (other.Cape, other.Body, other.Arms);
    }

    public Mesh BackHair { get; private init; }

    public Mesh Face { get; private init; }

    public Mesh FrontHair { get; private init; }

    /// <summary>
    /// The position in the array is the flipbook page, which MotionBaker takes from the enum's
    /// value, so the cells must keep the enum's order. The same goes for marks, brows and mouths.
    /// </summary>
    public Mesh[] Eyes { get; }

    public Mesh[] Marks { get; }

    public Mesh[] Brows { get; }

    public Mesh[] Mouths { get; }

    /// <summary>The middle of the eyes on the board, where worn glasses sit.</summary>
    public static Vector2 BetweenTheEyes { get; } = OnHead(
        new(Cutouts.EyeCells[0].View.X + Cutouts.EyeCells[0].View.Width / 2,
            Cutouts.EyeCells[0].View.Y + Cutouts.EyeCells[0].View.Height / 2),
        FeatureTurn);

    public Mesh Cape { get; private init; }

    public Mesh Body { get; private init; }

    public Mesh Arms { get; private init; }

    /// <summary>The meshes drawn from the head texture.</summary>
    public IEnumerable<Mesh> Head => [BackHair, Face, FrontHair];

    /// <summary>The same meshes with their hair and face fitted to one character's head texture.</summary>
    public ChibiMeshes FittedToHead(Coverage head) => new(this)
    {
        BackHair = head.Fit(BackHair),
        Face = head.Fit(Face),
        FrontHair = head.Fit(FrontHair),
    };

    /// <summary>The same meshes with the cape and the body fitted to one outfit's texture.</summary>
    public ChibiMeshes FittedToBody(Coverage body) => new(this) { Cape = body.Fit(Cape), Body = body.Fit(Body) };

    public IEnumerable<Mesh> All =>
        [BackHair, Face, FrontHair, Cape, Body, Arms, .. Eyes, .. Marks, .. Brows, .. Mouths];

    private static Vector2 OnHead(Vector2 point, float turn)
    {
        var across = point.X - Skeleton.Middle;
        // The shift is greatest on the middle line, gone 135 units to either side, and fades
        // between heights 420 and 560: with a turn of 12, a middle point at 490 moves by 6.
        var turned = turn * Bulge(across / 135) * Maths.InverseLerp(560, 420, point.Y);
        return new(Skeleton.Middle + across * Along(HeadWidths, point.Y) - turned, Along(HeadHeights, point.Y));
    }

    private static Vector2 OnBody(Vector2 point)
    {
        var across = point.X - Skeleton.Middle;
        return new(Skeleton.Middle + across * 0.62f - 7 * Bulge(across / 100), Along(BodyHeights, point.Y));
    }

    private static float Bulge(float share) => Math.Max(0, 1 - share * share);

    /// <summary>
    /// Interpolates between the two stops around y. Stops must rise in X and reach the largest y
    /// asked for, as past the last one FindIndex gives -1 and the first pair would be used.
    /// </summary>
    private static float Along(Vector2[] stops, float y)
    {
        var next = Math.Max(1, Array.FindIndex(stops, stop => stop.X >= y));
        return Maths.Lerp(stops[next - 1].Y, stops[next].Y, Maths.InverseLerp(stops[next - 1].X, stops[next].X, y));
    }

    private static Mesh[] Features(Cell[] cells) =>
        [.. cells.Select(cell => OnBone(cell, Skeleton.Head, point => OnHead(point, FeatureTurn)))];

    private static Patch Torso()
    {
        var waist = Joint(Skeleton.Chest, Skeleton.Hips, 490, 530);
        var hem = Joint(Skeleton.Hips, Skeleton.Skirt, 545, 620);
        // From 530 to 545 both joints give the hips alone, so changing over at 535 leaves no jump
        // in the weights.
        return new Patch(Cutouts.Torso, OnBody, y => y < 535 ? waist(y) : hem(y));
    }

    /// <summary>
    /// Points count from the upper bone's place; a side of -1 mirrors the one arm cut-out, which
    /// also reverses the winding of its triangles.
    /// </summary>
    private static Patch Arm(Limb limb, float side) =>
        new(Cutouts.Arm, point => limb.Upper.Place + point * new Vector2(side, 1), Bend(limb), Step: 14);

    private static Patch Leg(Limb limb) =>
        new(Cutouts.Leg, point => limb.Upper.Place + point - new Vector2(1000, 0), Bend(limb), Step: 18);

    private static Func<float, BoneWeight> Bend(Limb limb) =>
        Joint(limb.Upper, limb.Lower, limb.Lower.Place.Y - 28, limb.Lower.Place.Y + 28);

    /// <summary>
    /// Heights are those on the board, after placing. Between 490 and 530, a point at 500 follows
    /// the lower bone by a quarter.
    /// </summary>
    private static Func<float, BoneWeight> Joint(Bone above, Bone below, float top, float bottom) =>
        y => new BoneWeight(above.Index, below.Index, Maths.InverseLerp(top, bottom, y));

    private static Mesh OnBone(Cell cell, Bone bone, Func<Vector2, Vector2> place) =>
        Build(bone, new Patch(cell, place, WeightAt: null, Step: 30));

    private static Mesh Skinned(params Patch[] patches)
    {
        var mesh = Build(Skeleton.Body, patches);
        // Vertices are relative to the body bone, and each pose moves them to be relative to its
        // own bone. The order must be that of Skeleton.Bones, since the weights refer to bones by
        // index.
        mesh.BindPoses =
        [
            .. Skeleton.Bones.Select(bone =>
                Matrix4x4.CreateTranslation(Skeleton.ToModel(Skeleton.Body.Place - bone.Place))),
        ];
        return mesh;
    }

    private static Mesh Build(Bone origin, params Patch[] patches)
    {
        List<Vertex> vertices = [];
        List<BoneWeight> weights = [];
        List<int> indices = [];
        foreach (var (cell, place, weightAt, step) in patches)
        {
            // Weights change only with height, so columns may be coarser than rows: a cell of 100
            // by 100 with step 14 gets 3 columns and 8 rows.
            var columns = (int)MathF.Ceiling(cell.View.Width / Math.Max(step, 44));
            var rows = (int)MathF.Ceiling(cell.View.Height / step);
            for (var i = 0; i < (rows + 1) * (columns + 1); i++)
            {
                var (row, column) = Math.DivRem(i, columns + 1);
                var point = new Vector2(
                    cell.View.X + cell.View.Width * column / columns, cell.View.Y + cell.View.Height * row / rows);
                // Taken before the vertex is added, this is its own index, counted across all
                // patches. With 3 columns, the first cell is the triangles 0, 1, 4 and 4, 1, 5.
                var here = vertices.Count;
                var below = here + columns + 1;
                indices.AddRange(row < rows
                    && column < columns ? [here, here + 1, below, below, here + 1, below + 1] : []);
                vertices.Add(
                    new Vertex(Skeleton.ToModel(place(point) - origin.Place), cell.UvOf(point), Color32.White));
                // Weights pair with vertices by position, so the patches of one mesh must either
                // all have weights or all go without.
                weights.AddRange(weightAt is null ? [] : [weightAt(place(point).Y)]);
            }
        }

        return new Mesh { Vertices = [.. vertices], Weights = [.. weights], Indices = [.. indices] };
    }

    /// <summary>
    /// A grid over one cut-out: where its points go on the board, and which bones move a height there.
    /// </summary>
    private sealed record Patch(
        Cell Cell, Func<Vector2, Vector2> Place, Func<float, BoneWeight>? WeightAt, float Step = 56);
}
