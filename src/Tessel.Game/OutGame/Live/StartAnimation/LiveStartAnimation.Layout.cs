/*
 * Builds the stage on which the sequences play: the night scenery, the bed, the sheep and the
 * effects in the canvas, and a set of invisible points in the world. The sequences make the
 * characters children of those points and read the end points as targets. Layout also fills the
 * camera, effect and marker fields, so it has to run before any sequence starts.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

// A world unit is 2200 layout units, as in the talks, so the characters start off even the widest screen. The bed
// and the effects stand in the scenery's canvas; the characters stand in the world just in front of it.
partial class LiveStartAnimation
{
    /// <summary>
    /// Links the two scales: the session's start markers at 0.22 world units from the centre stand
    /// 484 layout units from it.
    /// </summary>
    private const float UnitsPerWorldUnit = 2200;
    private const int SunglassItemId = 51;

    /// <summary>
    /// The end markers are children of the start markers, so their places are relative: the left
    /// one, 0.04 inside a start at -0.22, lies at -0.18, and the right one mirrors it at 0.18.
    /// Since a character is also a child of its start marker, a sequence can use the end marker's
    /// local X as a target without converting it.
    /// </summary>
    [Template(ILiveStartAnimation.TemplatePath)]
    private static Node Layout(LiveStartAnimation animation)
    {
        var root = TalkStage.Layout("LiveStart", UnitsPerWorldUnit, cameraDepth: 15, out var stage, "タップでスキップ");
        animation.m_worldCamera = stage.Camera;
        // Loaded while the stage is built, so that WearSunglasses only has to copy it in the
        // middle of the animation.
        animation.m_sunglassTemplate = Resources.Require<Node>(ChibiChara.GetItemPath(SunglassItemId));
        stage.Floor.Parent!.Children(
            Ui.Image("Moon", Skin.LiveStartMoon).Size(420).Anchor(Anchor.TopRight, -120, 40).NoHits(),
            Ui.Image("Clouds", Skin.LiveStartClouds).Dock(Anchor.Bottom, 300).NoHits());
        // The moon and the clouds were just added after the floor, so the floor moves to the end
        // to be drawn in front of them.
        stage.Floor.MoveToLastSibling();
        // Later children are drawn over earlier ones: the sheep appear behind the bed, and the
        // effects above it.
        stage.Floor.Children(
            Ui.Group("Sheep").Fill().Into(out animation.m_sheepEffect).Children(
                Sheep(-560, 150, 0), Sheep(-430, 210, 0.15f), Sheep(450, 190, 0.3f), Sheep(580, 130, 0.45f)),
            Ui.Image("Bed", Skin.LiveStartBed).Size(760, 400).Pivot(Anchor.Bottom).At(0, -50).NoHits()
                .Into(out animation.m_bed),
            Ui.Group("LessonEffects").Fill().Children(
                Effect("Reaction", Skin.LiveStartReaction, -260, 400).Into(out animation.m_reactionEffect),
                Effect("Sleep", Skin.LiveStartSleep, -160, 360).Into(out animation.m_sleepEffect)),
            Ui.Group("SessionEffects").Fill().Children(
                Effect("ReactionLeft", Skin.LiveStartReaction, -380, 400).Into(out Node reactionLeft),
                Effect("ReactionRight", Skin.LiveStartReaction, 380, 400).Into(out Node reactionRight),
                Effect("SleepLeft", Skin.LiveStartSleep, -250, 360).Into(out Node sleepLeft),
                Effect("SleepRight", Skin.LiveStartSleep, 280, 360, 0.2f).Into(out Node sleepRight)));
        // Left and right are kept as pairs because the session sequence switches both on in the
        // same step.
        animation.m_sessionReactionEffect = [reactionLeft, reactionRight];
        animation.m_sessionSleepEffect = [sleepLeft, sleepRight];

        // Each start marker's own place is where the run ends; the end markers inside them are where the jump ends.
        return root.Children(
            Ui.Point("Lesson").At(-0.15f, 0).Into(out animation.m_lessonBase).Children(
                Ui.Point("BedInStart").Into(out animation.m_lessonBedInStartPos)),
            Ui.Point("Session").Into(out animation.m_sessionBase).Children(
                Ui.Point("BedInStartLeft").At(-0.22f, 0).Into(out animation.m_sessionBedInStartPos_left).Children(
                    Ui.Point("BedInEndLeft").At(0.04f, 0).Into(out animation.m_sessionBedInEndPos_left)),
                Ui.Point("BedInStartRight").At(0.22f, 0).Into(out animation.m_sessionBedInStartPos_right).Children(
                    Ui.Point("BedInEndRight").At(-0.04f, 0).Into(out animation.m_sessionBedInEndPos_right))))
            .OnLayer(Constant.LAYER_MASK_WORLD);
    }

    /// <summary>
    /// The caller gives each sheep its own delay, from 0 to 0.45 in steps of 0.15, so that the four
    /// do not start together.
    /// </summary>
    private static Node Sheep(float x, float y, float delay) =>
        Ui.Image("Sheep", Skin.LiveStartSheep).Size(120, 96).At(x, y).NoHits()
            .With(new LiveStartBounce { height = 40, seconds = 0.4f, delay = delay });

    /// <summary>
    /// Leaves the bounce's duration at its default, unlike Sheep. SleepRight alone passes a delay,
    /// which sets it off from SleepLeft.
    /// </summary>
    private static Node Effect(string name, Sprite sprite, float x, float y, float delay = 0) =>
        Ui.Image(name, sprite).Size(120).At(x, y).NoHits().With(new LiveStartBounce { height = 14, delay = delay });
}
