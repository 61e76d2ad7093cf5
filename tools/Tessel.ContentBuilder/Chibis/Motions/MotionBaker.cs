namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// Turns a motion's stances into a clip for the rig, and adds the life that nobody should have to write.
/// </summary>
internal sealed class MotionBaker(Motion motion)
{
    private const float Frame = 1 / 15f;
    private const float Lag = 0.13f;
    private const float LyingHairTurn = 20;
    private const float LyingHairGather = 0.25f;

    private readonly MotionClip clip = motion.Loops
        ? MotionClip.Looping(motion.Name, motion.Length)
        : MotionClip.Once(motion.Name, motion.Length);

    public static MotionClip Bake(Motion motion) => new MotionBaker(motion).Bake();

    private MotionClip Bake()
    {
        AddBones();
        AddFollowThrough();
        AddFeature(time => IsBlinking(time) ? Eyes.Closed : LookAt(time).Eyes);
        AddFeature(time => IsBetweenSyllables(time) ? Mouth.Talk : LookAt(time).Mouth);
        AddFeature(time => LookAt(time).Brows);
        AddFeature(time => LookAt(time).Marks);
        foreach (var (time, method, argument) in motion.Calls)
        {
            clip.Call(time, method, argument);
        }

        return clip;
    }

    // In the model forwards is +x, so tipping forwards is a turn below 0 and swinging a limb forwards one above.
    private void AddBones()
    {
        Keyed(Skeleton.Body, "LocalPosition", s => new Vector3(s.Forward, s.Up, 0) * Skeleton.Unit);
        Keyed(Skeleton.Body, "LocalRotation", s => new Vector3(0, s.Twirl, -s.Tip));
        Keyed(Skeleton.Body, "LocalScale", s => new Vector3(1 - s.Stretch * 0.6f, 1 + s.Stretch, 1));
        Keyed(Skeleton.Head, "LocalPosition", s => Skeleton.Head.LocalPosition + Skeleton.ToModel(new(0, s.Droop)));
        Turned(Skeleton.Chest, s => -s.Lean);
        Turned(Skeleton.Head, s => -s.Nod);
        AddArm(
            Skeleton.FrontArm, Skeleton.FrontGrip, outwards: 1, s => s.FrontArm, turnsGrip: motion.PuttingOn is null);
        AddArm(Skeleton.BackArm, Skeleton.BackGrip, outwards: -1, s => s.BackArm);
        if (motion.PuttingOn is { } puttingOn)
        {
            AddWornItem(puttingOn);
        }

        Turned(Skeleton.FrontLeg.Upper, s => s.Legs.Front);
        Turned(Skeleton.FrontLeg.Lower, s => -s.Knees.Front);
        Turned(Skeleton.BackLeg.Upper, s => s.Legs.Back);
        Turned(Skeleton.BackLeg.Lower, s => -s.Knees.Back);
    }

    private void AddArm(
        Limb arm, Bone grip, float outwards, Func<Stance, (float Shoulder, float Elbow)> angles, bool turnsGrip = true)
    {
        Turned(arm.Upper, s => angles(s).Shoulder * outwards);
        Turned(arm.Lower, s => angles(s).Elbow * outwards);
        if (turnsGrip)
        {
            Turned(grip, s => s.Lean - s.Aim - (angles(s).Shoulder + angles(s).Elbow) * outwards);
        }

        Keyed(arm.Lower, "LocalPosition", s => arm.Lower.LocalPosition * Reach(angles(s).Shoulder));
    }

    // A raised arm grows longer, or it would never get past the head.
    private static float Reach(float shoulder) => 1 + Maths.InverseLerp(55, 105, shoulder) * 0.6f;

    // The front grip leaves the hand for the eyes: each frame it is put where the eyes are seen from the forearm,
    // worked out in the chest's space, which holds both the head and the arm. Worn, it turns with the head.
    private void AddWornItem((float From, float By) puttingOn)
    {
        var (grip, arm, head) = (Skeleton.FrontGrip, Skeleton.FrontArm, Skeleton.Head);
        var eyes = Skeleton.ToModel(ChibiMeshes.BetweenTheEyes - head.Place).XY();
        var frames = Frames(1 / 30f).Select(time =>
        {
            var (shoulder, elbow) = (At(time, s => s.FrontArm.Shoulder), At(time, s => s.FrontArm.Elbow));
            var nod = At(time, s => s.Nod);
            var held = (Place: grip.LocalPosition.XY(), Turn: At(time, s => s.Lean - s.Aim) - shoulder - elbow);

            var headPlace = head.LocalPosition.XY() + Skeleton.ToModel(new(0, At(time, s => s.Droop))).XY();
            var forearm = arm.Upper.LocalPosition.XY()
                + Turn(arm.Lower.LocalPosition.XY() * At(time, s => Reach(s.FrontArm.Shoulder)), shoulder);
            var seen = headPlace + Turn(eyes, -nod) - forearm;
            var worn = (Place: Turn(seen, -shoulder - elbow), Turn: -nod - shoulder - elbow);

            var on = time >= puttingOn.By
                ? 1
                : Easing.InOutSine.At(Maths.InverseLerp(puttingOn.From, puttingOn.By, time));
            var place = Vector2.Lerp(held.Place, worn.Place, on);
            return (time, Place: place, Turn: float.Lerp(held.Turn, worn.Turn, on));
        }).ToArray();
        Track(grip.Path, "LocalPosition", frames.Select(frame =>
            new Keyframe(frame.time, new Vector4(frame.Place, 0, 0), Easing.Linear)));
        Track(grip.Path, "LocalRotation", frames.Select(frame =>
            new Keyframe(frame.time, new Vector4(0, 0, frame.Turn, 0), Easing.Linear)));
    }

    private static Vector2 Turn(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));

    private void AddFollowThrough()
    {
        static float HeadTilt(Stance s) => s.Tip + s.Lean + s.Nod;

        // Hair hangs towards the ground from a figure that stands or leans. On one that lies, it gathers under the head
        // and along the back, as it would on a bed, rather than hang off the bed's front.
        static float Lying(float tilt) => Math.Clamp((Math.Abs(tilt) - 30) / 45, 0, 1);
        static float Hang(float tilt) => float.Lerp(tilt * 0.45f, -MathF.Sign(tilt) * LyingHairTurn, Lying(tilt));

        Sampled(Skeleton.Hair, time => Hang(At(time, HeadTilt)) + Trail(time, HeadTilt) * 0.4f);
        Sampled(Skeleton.Skirt, time => Trail(time, s => s.Tip + s.Lean - s.Legs.Front * 0.2f) * 0.6f);
        Sampled(Skeleton.Cape, time =>
            At(time, s => s.Lean * 0.3f) + Trail(time, s => HeadTilt(s) - s.Legs.Front * 0.2f));

        // What hangs loose flares as the figure drops, and clings as it rises.
        foreach (var (bone, looseness, gathers) in new[] { (Skeleton.Hair, 0.04f, LyingHairGather), (Skeleton.Skirt, 0.14f, 0) })
        {
            Track(bone.Path, "LocalScale", Frames().Select(time =>
            {
                var flare = Math.Clamp(-Trail(time, s => s.Up + s.Stretch * 400) / 70, -1, 1) * looseness;
                var across = 1 - (Lying(At(time, HeadTilt)) * gathers);
                return new Keyframe(time, new Vector4((1 + flare) * across, 1 - flare, 1, 0), Easing.Linear);
            }));
        }
    }

    private void AddFeature<T>(Func<float, T> shownAt)
        where T : struct, Enum =>
        Track(
            $"{Skeleton.Head.Path}/{typeof(T).Name}",
            nameof(Chibi.MeshFlipbook.Page),
            Frames().Select(time => new Keyframe(time, new Vector4(Convert.ToInt32(shownAt(time))), Easing.Linear)));

    private void Turned(Bone bone, Func<Stance, float> degrees) =>
        Keyed(bone, "LocalRotation", stance => new Vector3(0, 0, degrees(stance)));

    private void Keyed(Bone bone, string member, Func<Stance, Vector3> value) => Track(
        bone.Path, member, motion.Keys.Select(key =>
            new Keyframe(key.Time, value(key.Stance).AsVector4(), key.Easing)));

    private void Sampled(Bone bone, Func<float, float> degrees) => Track(
        bone.Path,
        "LocalRotation",
        Frames()
            .Select(time => new Keyframe(time, new Vector4(0, 0, MathF.Round(degrees(time), 1), 0), Easing.Linear)));

    // Keys in the middle of a stretch without change say nothing.
    private void Track(string path, string member, IEnumerable<Keyframe> keys)
    {
        Keyframe[] all = [.. keys];
        clip.Drive(path, member, [.. all.Where((key, i) =>
            i == 0 || key.Value != all[i - 1].Value || (i + 1 < all.Length && key.Value != all[i + 1].Value))]);
    }

    private IEnumerable<float> Frames(float step = Frame) =>
        Enumerable.Range(0, (int)MathF.Ceiling(motion.Length / step)).Select(i => i * step).Append(motion.Length);

    private float Trail(float time, Func<Stance, float> value) => At(time, value) - At(time - Lag, value);

    private float At(float time, Func<Stance, float> value)
    {
        var (from, to, share) = Around(time);
        return float.Lerp(value(from.Stance), value(to.Stance), to.Easing.At(share));
    }

    // The face changes early in a move, as it does before the body follows.
    private Look LookAt(float time)
    {
        var (from, to, share) = Around(time);
        return (share < 0.2f ? from : to).Stance.Look;
    }

    private (Motion.Key From, Motion.Key To, float Share) Around(float time)
    {
        time = motion.Loops ? Maths.Repeat(time, motion.Length) : time;
        var next = Math.Clamp(motion.Keys.Count(key => key.Time <= time), 1, motion.Keys.Count - 1);
        var (from, to) = (motion.Keys[next - 1], motion.Keys[next]);
        return (from, to, Maths.InverseLerp(from.Time, to.Time, time));
    }

    private bool IsBlinking(float time) =>
        LookAt(time).Eyes == Eyes.Open && (time + 1.5f) % 2.9f < 2 * Frame && time + 0.2f < motion.Length;

    private bool IsBetweenSyllables(float time) =>
        motion.Speech.Any(span => time >= span.From && time < span.To && (time - span.From) % (4 * Frame) < 2 * Frame);
}
