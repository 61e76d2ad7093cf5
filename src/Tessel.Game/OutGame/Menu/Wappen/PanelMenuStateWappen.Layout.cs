/*
 * Builds the badge screen between header and footer: the two worn slots and a hint on the left,
 * the tabs, filter and lists on the right, and the detail dialog. The slots are only empty holders
 * here, which Received fills with EquippingWappen instances once the server has answered.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateWappen
{
    /// <summary>
    /// Both lists take the same place in the panel, and the event list starts hidden; SetType later
    /// shows one and hides the other. The tabs get their captions and actions in OnInit, by
    /// position, so the normal tab must stay first and the event tab second.
    /// </summary>
    [Template]
    private static Node Layout(PanelMenuStateWappen state) =>
        Ui.Group("MenuWappen").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Panel("Slots").Size(300, 540).Anchor(Anchor.Left, 30, 0).Children(
                    Ui.TitleBar("装備中"),
                    Ui.Column("Pair", spacing: 24).Anchor(Anchor.Top, 0, -96).Children(
                        Ui.Group("Main").Size(EquippingWappen.Width, EquippingWappen.Height).Into(out state.mainEqWappenRoot),
                        Ui.Group("Sub").Size(EquippingWappen.Width, EquippingWappen.Height).Into(out state.subEqWappenRoot)),
                    Ui.Label("Hint", TextStyle.Emphasis with { Size = 19 }, "ワッペンを選んでください")
                        .Size(260, 60).Anchor(Anchor.Bottom, 0, 20).Into(out state.pleaseSelectedText))),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("List").Size(940, 540).Anchor(Anchor.Right, -30, 0).Children(
                    Ui.TabBar("WappenTabs", 200, ("", null), ("", null)).Anchor(Anchor.TopLeft, 24, -18)
                        .Into(out state.tabGroup),
                    Ui.Choice("WappenAcquired", "所持のみ", 170).Anchor(Anchor.TopRight, -24, -20)
                        .Into(out state.acquiredButton)
                        .Children(Ui.Icon("On", Icons.Check, Palette.White, 26).Anchor(Anchor.Left, 12)
                            .Into(out state.acquiredButtonActive)),
                    Ui.RoundButton("WappenHelp", Icons.Question, look: ButtonLook.Night, size: 56)
                        .Anchor(Anchor.TopRight, -210, -14).Into(out state.helpButton),
                    WappenScrollView.Layout("MainList", out state.mainScrollView),
                    WappenScrollView.Layout("EventList", out state.eventScrollView).Hidden())),
            PanelMenuStateWappenDetailDialog.Layout(out state.detailDialog));
}
