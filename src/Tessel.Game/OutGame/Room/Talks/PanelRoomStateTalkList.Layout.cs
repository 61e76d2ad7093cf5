/*
 * Builds the talk page and fills the state's fields. On the left are the character's name and a
 * box of two captioned counts; on the right a panel holds two tabs, an unread-only filter and two
 * lists. Both lists fill the same area, so the state has to show one at a time. The filter has an
 * On and an Off look stacked in one button, with On hidden at first.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateTalkList
{
    [Template]
    private static Node Layout(PanelRoomStateTalkList state)
    {
        // Gathers the tabs in the order they are built: index 0 is the pair talks, index 1 the
        // long talks. The second is also kept in longTalkTab.
        var tabs = new List<ButtonExtension>();
        // The count box stands 20 above the footer and the name 18 below the header, so both
        // follow those heights. The lists begin at 80 to leave room for the tabs and the filter.
        var root = Ui.Group("RoomTalkList").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Widget<CharaNameMosaic>("CharaName").Anchor(Anchor.TopLeft, 30, -(HeaderManager.Height + 18))
                    .Into(out state.charaName),
                Ui.Image("Counts", Skin.RoundedSmall).Size(560, 112)
                    .Anchor(Anchor.BottomLeft, 30, FooterManager.Height + 20).Into(out state.completeCharaBg)
                    .Children(
                        Ui.Image("Sheet", Skin.Rounded).Fill(6).Tint(Palette.White.WithAlpha(0.92f)),
                        Ui.Label("CharaCaption", TextStyle.Note).FontSize(17).Size(180, 80)
                            .Anchor(Anchor.Left, 22).Into(out state.completeCharaName),
                        Ui.Label("CharaCount", TextStyle.Heading).Size(90, 50).Anchor(Anchor.Left, 196)
                            .Into(out state.completeNumChara),
                        Ui.Label("TotalCaption", TextStyle.Note).FontSize(17).Size(170, 60).Anchor(Anchor.Left, 288)
                            .Into(out state.totalCaption),
                        Ui.Label("TotalCount", TextStyle.Heading).Size(96, 50).Anchor(Anchor.Left, 458)
                            .Into(out state.completeNumAll))),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Talks").Size(700, 520).Anchor(Anchor.Right, -30, -16).Children(
                    Ui.Row("Tabs", spacing: 10).Anchor(Anchor.TopLeft, 20, -16).Children(
                        Ui.Choice("RoomPairTalkTab", "おしゃべり", 180).Into(tabs),
                        Ui.Choice("RoomLongTalkTab", "ミニ劇場", 180).Into(tabs).Into(out state.longTalkTab)),
                    Ui.Image("TalkFilter", Skin.TabOff).Size(160, 50).Anchor(Anchor.TopRight, -20, -16).Children(
                            Ui.Image("On", Skin.TabOn).Fill().Hidden().Into(out state.filterOn).Children(
                                Ui.Label("Text", TextStyle.Value, "未読のみ").OneLine()),
                            Ui.Group("Off").Fill().Into(out state.filterOff).Children(
                                Ui.Label("Text", TextStyle.Value, "未読のみ").Tint(Palette.Indigo).OneLine()))
                        .AsButton(ButtonTapSound.ChangeTab).Into(out state.filterButton),
                    Ui.Group("FilterWithKey").Size(160, 50).Anchor(Anchor.TopRight, -20, -16)
                        .Into(out state.m_noctaKeyExistFillterButtonPos),
                    RoomTalkListScrollView.Layout(out state.lessonTalkList).Fill(15, 80, 15, 12),
                    RoomLongTalkListScrollView.Layout(out state.longTalkList).Fill(15, 80, 15, 12))));
        // Must follow the building of the tree, which is what fills the list; copied earlier, the
        // array would be empty.
        state.tabButtons = [.. tabs];
        return root;
    }
}
