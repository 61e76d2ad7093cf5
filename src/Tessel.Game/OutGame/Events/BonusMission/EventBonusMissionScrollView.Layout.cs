/*
 * Builds the mission list: the tabs, a well with the scrolling rows, and the help button that
 * OpenDialog passes on as header content. It also gives the view the row template and the parts
 * that its code fills, moves or switches.
 */
namespace Tessel;

partial class EventBonusMissionScrollView
{
    private const float ListHeight = 400;

    [Template("Prefab/Events/BonusMissionList")]
    private static Node Layout(EventBonusMissionScrollView view)
    {
        view.missionResource = Templates.Of<EventBonusMissionScrollItem>();
        var tabs = new List<ButtonExtension>();
        var rows = Ui.Column("Rows", spacing: RowGap).Width(EventBonusMissionScrollItem.Width).Padding(0, 10)
            .Into(out view.missionItemRoot);
        var list = Ui.ScrollArea("Scroll", rows).Fill(20, 10).WithScrollbar(Ui.ThinScrollbar());
        // FitWidth resizes the parent of this area, so the area has to stay a direct child of the
        // well.
        view.scrollRect = list.Get<ScrollArea>()!;
        // CreateItemsImpl disables this graphic while the rows slide in, and enables it again at
        // the end.
        view.scrollRaycastImage = view.scrollRect.Viewport.Get<Graphic>()!;
        var root = Ui.Column("BonusMissionList", spacing: 10).Width(DIALOG_WIDTH).Hidden().With(view).Children(
            Ui.Row("Tabs", spacing: 10, Anchor.Left).Size(DIALOG_WIDTH, 50).Into(out view.tabBar).Children(
                Ui.Choice("BonusMissionLessonTab", "レッスン", 180).Into(tabs),
                Ui.Choice("BonusMissionSessionTab", "バトル", 180).Into(tabs)),
            Ui.Well("Well").Size(DIALOG_WIDTH, ListHeight).Children(list),
            Ui.Row("Header", align: Anchor.Right).Size(80, 56).Into(out view.headerButtonObject).Children(
                Ui.RoundButton("BonusMissionHelp", Icons.Question, size: 52).Into(out view.helpButton)));
        // ShowEventMissions takes index 0 for lessons and any other for sessions, so the lesson
        // tab must come first.
        view.tabButtons = [.. tabs];
        return root;
    }
}
