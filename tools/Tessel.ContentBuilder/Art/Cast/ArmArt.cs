using System.Xml.Linq;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// An arm on the left of the picture, built on the joints that a pose gives. Its two bones are drawn in the sheets
/// lying along the y axis, and are turned and stretched into place here.
/// </summary>
internal sealed class ArmArt
{
    private const float BoneLength = 170;
    private static readonly Vector2 Shoulder = new(208, 516);

    public ArmArt(ArtKit kit, XElement joints, string sleeve, Palette palette)
    {
        var (elbow, wrist) = Outlines.TwoPoints((string?)joints.Attribute("joints") ?? "");
        var bend = (float?)joints.Attribute("bend") ?? 0;
        var hand = Markup.Transformed(
            kit.Paint($"cast/hands/{(string?)joints.Attribute("hand")}", palette),
            $"translate({Outlines.Text(wrist)}) rotate({Angle(elbow, wrist) + 180 + bend}) "
            + $"scale({(joints.Attribute("flip") is null ? 1 : -1)} 1)");

        string Bone(string layer, Vector2 from, Vector2 to) => Markup.Transformed(
            kit.PaintIfAny($"cast/sleeves/{sleeve}.{layer}", palette),
            $"translate({Outlines.Text(from)}) rotate({Angle(from, to)}) "
            + $"scale(1 {Vector2.Distance(from, to) / BoneLength})");

        var drape = kit.PaintIfAny($"cast/sleeves/{sleeve}.drape", palette);
        var middle = Vector2.Lerp(elbow, wrist, 0.3f);
        Behind = Markup.Moved(drape, middle.X, Math.Max(middle.Y, elbow.Y - 40))
            + Bone("elbow", elbow, wrist) + Bone("upper", Shoulder, elbow);
        var forearm = hand + Bone("lower", elbow, wrist);
        if (joints.Attribute("behind") is null)
        {
            InFront = forearm;
        }
        else
        {
            Behind += forearm;
        }
    }

    /// <summary>What the torso covers.</summary>
    public string Behind { get; }

    /// <summary>What covers the torso and the hair.</summary>
    public string InFront { get; } = "";

    private static float Angle(Vector2 from, Vector2 to) =>
        MathF.Round(float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y)), 1);
}
