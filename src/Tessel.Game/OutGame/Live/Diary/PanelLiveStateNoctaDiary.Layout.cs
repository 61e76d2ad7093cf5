namespace Tessel.OutGame;

// The two screens stand side by side in one tree; the course version differs in its path and in the list of
// characters beside the entries, since the screens read whether courses are open when they fill in.
partial class PanelLiveStateNoctaDiary
{
    public const string TopPath = "Prefab/OutGame/Live/NoctaDiaryTop";
    public const string CourseTopPath = "Prefab/OutGame/Live/NoctaDiaryCourseTop";

    public static PanelLiveStateNoctaDiary Template(string path) =>
        Resources.Require<Node>(path).Require<PanelLiveStateNoctaDiary>();

    [Template(TopPath)]
    private static Node Layout(PanelLiveStateNoctaDiary diary) => Build(diary, "NoctaDiary", withCharas: false);

    [Template(CourseTopPath)]
    private static Node CourseLayout(PanelLiveStateNoctaDiary diary) => Build(diary, "NoctaDiaryCourse", withCharas: true);

    private static Node Build(PanelLiveStateNoctaDiary diary, string name, bool withCharas) =>
        Ui.Group(name).Fill().Children(Ui.Group("Slide").Fill().Into(out diary.leftRectTransform).Children(
            NoctaDiaryTop.Layout("Top", out diary.topState),
            NoctaDiaryList.Layout("List", out diary.listState, withCharas)));
}
