namespace Tessel.OutGame;

partial class NoctaDiaryBedController
{
    private const float DressSeconds = 0.5f;
    private static readonly Vector3 Flat = new(1, 0.05f, 1);

    /// <summary>The bed with a canopy in each course's colour; the normal course keeps the bed plain.</summary>
    public static Node Layout(string name, out NoctaDiaryBedController controller)
    {
        controller = new NoctaDiaryBedController();
        Color[] tints = [Palette.Gold, Palette.Blush, Palette.Sky];
        var canopies = tints.Select((tint, i) => Ui.Image(CanopyName(i), Skin.NoctaDiaryCanopy).Tint(tint)
            .Size(820, 520).Pivot(Anchor.Bottom).At(0, -50).NoHits().Hidden()).ToList();
        var plain = Ui.Group("Plain").Size(0).Hidden();
        controller.m_bedObjects = [.. canopies, plain];
        var root = Ui.Group(name).Size(0).With(controller).Children(
                Ui.Image("Bed", Skin.LiveStartBed).Size(760, 400).Pivot(Anchor.Bottom).At(0, -50).NoHits()
                    .Into(out controller.m_defaultBedObject))
            .Children(controller.m_bedObjects)
            .Animated(Dressings(tints.Length));
        controller.m_animator = root.Require<Animator>();
        return root;
    }

    private static string CanopyName(int index) => $"Canopy{index + 1}";

    /// <summary>
    /// The bed's states, by the names the diary plays: the bed at rest, a canopy that drops into place, one that
    /// stays, and one that lifts away and fades out. Only the canopy of the course in use is shown at a time.
    /// </summary>
    private static MotionClip[] Dressings(int count)
    {
        var (init, start, idle, end) = (MotionClip.Once(AnimStrArray[0], DressSeconds),
            MotionClip.Once(AnimStrArray[1], DressSeconds), MotionClip.Once(AnimStrArray[2], DressSeconds),
            MotionClip.Once(AnimStrArray[3], DressSeconds));
        for (var i = 0; i < count; i++)
        {
            var canopy = CanopyName(i);
            init.Scale(canopy, (0, Vector3.One)).Alpha(canopy, (0, 1f));
            start.Scale(canopy, (0, new Vector3(1, 0.1f, 1)), (DressSeconds, Vector3.One, Easing.OutBack))
                .Alpha(canopy, (0, 1f));
            idle.Scale(canopy, (0, Vector3.One)).Alpha(canopy, (0, 1f));
            end.Scale(canopy, (0, Vector3.One), (DressSeconds, Flat, Easing.InBack))
                .Alpha(canopy, (0, 1f), (DressSeconds * 0.6f, 1f), (DressSeconds, 0f));
        }

        return [init, start, idle, end];
    }
}
