/*
 * Builds the node tree of the lesson group list and hands its parts to the view's fields. The
 * scrolling strip and the fixed row are both laid out here, and the view later shows one of them.
 * The fixed row starts without cards; SetFixedView makes them from itemTemplate.
 */
namespace Tessel.OutGame;

partial class UILiveLessonScrollView
{
    public const float Gap = 28;
    /// <summary>
    /// Room for three cards, the two gaps between them and a margin of 12 at both ends: 3 * 360 + 2
    /// * 28 + 24 = 1160 wide, and 300 + 24 = 324 high.
    /// </summary>
    public static readonly Vector2 ViewSize = new(
        FIXED_CONTENT_SIZE * UILiveLessonScrollViewItem.Width + (FIXED_CONTENT_SIZE - 1) * Gap + 24,
        UILiveLessonScrollViewItem.Height + 24);

    public static Node Layout(out UILiveLessonScrollView view)
    {
        var list = view = new UILiveLessonScrollView { itemTemplate = Templates.Of<UILiveLessonScrollViewItem>() };
        return Ui.Group("LessonGroups").Size(ViewSize.X, ViewSize.Y).Children(
            list.Strip("Scrolling", Ui.Widget<UILiveLessonScrollViewItem>("LessonGroupCell"), gap: Gap, margin: 12,
                    hasArrows: false)
                .Fill().Into(out list.viewPortObject),
            Ui.Row("Fixed", spacing: Gap).Anchor(Anchor.Center).Into(out list.fixedView),
            MoveArrow.Layout("GroupsPrev", MoveArrow.Direction.Left).Into(out list.arrowLeft),
            MoveArrow.Layout("GroupsNext", MoveArrow.Direction.Right).Into(out list.arrowRight));
    }
}
