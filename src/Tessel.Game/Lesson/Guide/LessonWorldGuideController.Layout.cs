namespace Tessel.LessonPlay;

partial class LessonWorldGuideController
{
    /// <summary>Where the heart and the buddy stand, on the floor of the stage.</summary>
    public const float StandX = 0.1f;

    public const float StandZ = 0.09f;

    [Template("Prefab/Lesson/WorldGuide")]
    private static Node Layout(LessonWorldGuideController guides) => Ui.Point("WorldGuide").Children(
            LessonWorldGuide.Layout("Hart", -StandX, StandZ, Palette.Emphasis).Into(out guides.m_hart),
            LessonWorldGuide.Layout("Buddy", StandX, StandZ, Palette.Sky).Into(out guides.m_buddy))
        .OnLayer(Constant.LAYER_MASK_WORLD);
}
