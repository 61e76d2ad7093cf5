using Tessel.Chibi;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The bones of every chibi. They are placed on a drawing board like the cast's: y runs down, the middle is at x 300
/// and the figure faces left. A model is seen turned half way round, so its own x runs against the board's.
/// </summary>
public static class Skeleton
{
    public const float Middle = 300;
    public const float Floor = 690;

    /// <summary>The size of one unit of the board in the model.</summary>
    public const float Unit = 0.15f / 610;

    public static readonly Bone Body = new(null, "j_body", new(Middle, Floor));
    public static readonly Bone Hips = new(Body, NameOf(ChibiCharaChild.Type.Hip), new(Middle, 540));
    public static readonly Bone Skirt = new(Hips, "j_skirt", new(Middle, 520));
    public static readonly Bone Chest = new(Hips, "j_chest", new(Middle, 520));
    public static readonly Bone Cape = new(Chest, "j_cape", new(Middle, 425));
    public static readonly Bone Head = new(Chest, NameOf(ChibiCharaChild.Type.Head), new(Middle, 412));
    public static readonly Bone Hair = new(Head, "j_hair", new(Middle, 260));

    /// <summary>The limbs on the side that the figure faces are its right ones.</summary>
    public static readonly Limb FrontArm = Limb.Of(Chest, "upperarm_r", "forearm_r", new(246, 440), 52);
    public static readonly Limb BackArm = Limb.Of(Chest, "upperarm_l", "forearm_l", new(354, 440), 52);
    public static readonly Limb FrontLeg = Limb.Of(Hips, "thigh_r", "shin_r", new(271, 540), 72);
    public static readonly Limb BackLeg = Limb.Of(Hips, "thigh_l", "shin_l", new(329, 540), 72);

    public static readonly Bone FrontGrip = new(FrontArm.Lower, NameOf(ChibiCharaChild.Type.Item01), new(246, 548));
    public static readonly Bone BackGrip = new(BackArm.Lower, NameOf(ChibiCharaChild.Type.Item02), new(354, 548));
    public static readonly Bone Lap = new(Chest, NameOf(ChibiCharaChild.Type.Item03), new(296, 506));

    /// <summary>Parents before children. A mesh's weights count in this order.</summary>
    public static readonly Bone[] Bones =
    [
        Body, Hips, Skirt, Chest, Cape, Head, Hair, FrontArm.Upper, FrontArm.Lower, BackArm.Upper, BackArm.Lower,
        FrontLeg.Upper, FrontLeg.Lower, BackLeg.Upper, BackLeg.Lower, FrontGrip, BackGrip, Lap,
    ];

    /// <summary>A stretch on the board as one in the model.</summary>
    public static Vector3 ToModel(Vector2 onBoard) => new(-onBoard * Unit, 0);

    public static string NameOf(ChibiCharaChild.Type node) => ChibiCharaChild.ChildNameDictionary[node];
}

/// <summary>A joint, upright at rest.</summary>
public sealed record Bone(Bone? Parent, string Name, Vector2 Place)
{
    /// <summary>From the animated node.</summary>
    public string Path => $"{Parent?.Path ?? Skeleton.NameOf(ChibiCharaChild.Type.Root)}/{Name}";

    public int Index => Array.IndexOf(Skeleton.Bones, this);

    public Vector3 LocalPosition => Skeleton.ToModel(Place - (Parent?.Place ?? Place));
}

/// <summary>Two bones that hang straight down at rest.</summary>
public sealed record Limb(Bone Upper, Bone Lower)
{
    public static Limb Of(Bone parent, string upper, string lower, Vector2 root, float upperLength)
    {
        var first = new Bone(parent, upper, root);
        return new Limb(first, new Bone(first, lower, root + new Vector2(0, upperLength)));
    }
}
