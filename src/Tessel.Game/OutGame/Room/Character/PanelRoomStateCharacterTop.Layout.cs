/*
 * Builds the character's top screen and hands its nodes to the state. The left side has the name
 * header and the profile button; the right side has two panels at the same edge, the status with
 * its list buttons, and the profile. The profile panel and the coming-soon text start hidden, so
 * the status is what shows until the state changes that.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateCharacterTop
{
    /// <summary>
    /// The sizes depend on each other. Two columns of 216 with a gap of 20 make the grid's 452, and
    /// two rows of 128 with the same gap make its 276, so the four buttons fill it and a fifth
    /// would need a third row. Standing 28 above the bottom of the 480 panel, the grid reaches up
    /// to 304, which leaves 26 below the status block of 150. The coming-soon text lies outside
    /// both the status block and the grid, so it can be shown while they are hidden.
    /// </summary>
    [Template]
    private static Node Layout(PanelRoomStateCharacterTop state)
    {
        // A plain value that belongs to no node, so it is set apart from the tree. The profile
        // button itself starts at (-140, 170).
        state.invisibleCharaProfileIconPosition = new Vector2(-420, -250);
        return Ui.Group("RoomCharacterTop").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Group("Header").Size(560, 110).Anchor(Anchor.TopLeft, 20, -(HeaderManager.Height + 8))
                    .Into(out state.headerBase).Children(
                        Ui.Image("Pattern", Skin.RoundedSmall).Fill(-6, 4, 40, 4)
                            .NoHits().Into(out state.patternBase),
                        Ui.Widget<CharaNameMosaic>("CharaName").Anchor(Anchor.Left, 10).Into(out state.charaName),
                        Ui.Image("Dorm").Size(64).Anchor(Anchor.Left, 372).NoHits().Into(out state.dormIcon)),
                Ui.RoundButton("RoomProfile", Icons.Person, "プロフィール").At(-140, 170)
                    .Into(out state.profileIconButton)),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Status").Size(520, 480).Anchor(Anchor.Right, -40, -14).Children(
                    Ui.Group("UserChara").Dock(Anchor.Top, 150).Into(out state.userCharaStatusRoot).Children(
                        Ui.Row("Level", spacing: 10).Anchor(Anchor.TopLeft, 36, -30).Children(
                            Ui.Icon("Heart", Icons.Heart, Palette.Emphasis, 40),
                            Ui.Label("Caption", TextStyle.Heading, "コミュLv."),
                            Ui.RichText("Number", TextStyle.Heading).FontSize(40).Into(out state.communicationLv)),
                        Ui.Label("Point", TextStyle.Note).Align(Anchor.Right).Size(200, 30)
                            .Anchor(Anchor.TopRight, -36, -38).Into(out state.communicationPoint),
                        Ui.Gauge("Gauge", Skin.GaugePink, out state.communicationGauge).Size(448, 14)
                            .Anchor(Anchor.Top, 0, -92),
                        Ui.Row("Rewards", spacing: 10).Anchor(Anchor.TopRight, -36, -114).Children(
                            Ui.Label("Caption", TextStyle.Note, "到達報酬"),
                            Ui.RichText("Count", TextStyle.Strong).Into(out state.rewardText))),
                    Ui.Grid("Buttons", 216, 128, columns: 2, spacing: 20, Anchor.TopLeft).Size(452, 276)
                        .Anchor(Anchor.Bottom, 0, 28).Into(out state.buttonsRoot).Children(
                            ListButton("RoomReward", Icons.Gift, "報酬").Into(out state.rewardListButton),
                            ListButton("RoomVoice", Icons.Voice, "ボイス").Into(out state.voiceListButton),
                            ListButton("RoomCard", Icons.Cards, "カード").Into(out state.cardListButton),
                            ListButton("RoomTalk", Icons.Note, "おしゃべり").Into(out state.talkListButton)),
                    Ui.RichText("ComingSoon", TextStyle.Banner).Anchor(Anchor.Top, 0, -80).Hidden()
                        .Into(out state.comingSoon)),
                Ui.Panel("Profile").Size(880, 450).Anchor(Anchor.Right, -30, -14).Hidden().Children(
                    CardListItemDetailProfile.Layout(out state.profile).Scale(0.78f)).Into(out state.profileRoot)));
    }

    /// <summary>
    /// The size repeats the cell size of the button grid, so change both together. The button is
    /// returned unassigned, and the caller files it with Into.
    /// </summary>
    private static Node ListButton(string name, Sprite icon, string caption) =>
        Ui.Image(name, Skin.Cell).Size(216, 128).Children(
                Ui.Icon("Icon", icon, Palette.Indigo, 52).At(0, 16),
                Ui.Label("Text", TextStyle.Strong, caption).At(0, -36))
            .AsButton();
}
