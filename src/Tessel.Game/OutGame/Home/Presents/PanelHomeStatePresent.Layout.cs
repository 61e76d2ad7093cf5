/*
 * Lays out the present box as a list on the left and a column of controls on the right, with the
 * filter's body kept hidden beside them. Layout creates the scroll view object itself and stores
 * it in the state, so the rows, the empty notice and the dialogs belong to the same view that the
 * state later drives.
 */
namespace Tessel.OutGame;

partial class PanelHomeStatePresent
{
    private const float ListWidth = UIPresentScrollViewItem.Width + 40;
    private const float SideWidth = 340;
    private const float Gap = 24;

    [Template]
    private static Node Layout(PanelHomeStatePresent state)
    {
        var view = new UIPresentScrollView();
        state.scrollView = view;
        // Each side is shifted by half of the other's width plus half the gap, so the pair is
        // centred as a whole.
        return Ui.Group("HomePresent").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").FullHeight(ListWidth, -(SideWidth + Gap) / 2)
                .Into(out state.leftRectTransform).Children(
                    Ui.Panel("List").Fill(0, 24, 0, 24).Children(
                        view.Empty(),
                        view.Rows("Presents", UIPresentScrollViewItem.Layout(), gap: 8, margin: 14).Fill(6))),
            Ui.Group("Right").FullHeight(SideWidth, (ListWidth + Gap) / 2)
                .Into(out state.rightRectTransform).Children(state.Side()),
            state.FilterBody(),
            view.Dialogs());
    }

    /// <summary>
    /// The list choice must be added before the history choice, because a button's index is cast to
    /// PresentDisplayType. Rows are 292 wide: the side's 340 less 24 on each edge, which also fits
    /// two choices of 140 with 12 between them. The spring pushes the pager and the receive button
    /// to the bottom.
    /// </summary>
    private Node Side() => Ui.Panel("Side").Fill(0, 24, 0, 24).Children(
        Ui.Column("Controls", spacing: 18).Fill(24, 28, 24, 28).Children(
            Ui.Row("Contents", spacing: 12).Children(
                Ui.Choice("PresentList", "一覧", 140).Into(contentButtons),
                Ui.Choice("PresentHistory", "履歴", 140).Into(contentButtons)),
            Ui.PillButton("PresentFilter", TextTemp.HomePresentFilter, ButtonLook.Paper, 60).Width(292)
                .Into(out filterButton),
            Ui.Well("Count").Size(292, 60).Children(
                Ui.Label("Caption", TextStyle.Note).Anchor(Anchor.Left, 20).Into(out countCaption),
                Ui.RichText("Amount", TextStyle.Heading).Anchor(Anchor.Right, -20).Into(out countText)),
            Ui.Spring(),
            Ui.Group("Pager").Size(292, 60).Children(
                Ui.Group("PageLeft").Size(60).Anchor(Anchor.Left).Children(
                        Ui.Icon("Arrow", Skin.Arrow, Palette.White, 44).Rotate(180))
                    .AsButton().Into(out pageLeftButton),
                Ui.RichText("Page", TextStyle.Heading).Into(out pageText),
                Ui.Group("PageRight").Size(60).Anchor(Anchor.Right).Children(
                        Ui.Icon("Arrow", Skin.Arrow, Palette.White, 44))
                    .AsButton().Into(out pageRightButton)),
            Ui.PillButton("PresentReceiveAll", "一括受け取り").Width(292).Into(out allReceiveButton)));

    /// <summary>
    /// OpenFilter shows this body inside a dialog. The one group in it is a template that
    /// InitFilter copies for each filter type.
    /// </summary>
    private Node FilterBody() => Ui.Column("FilterBody", spacing: 24).Size(860, 420).Hidden().Into(out bodyRect)
        .Children(Ui.Widget<PresentFilterGroup>("FilterGroup").Into(out filterResource));
}
