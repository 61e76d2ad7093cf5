/*
 * Builds the Room panel: a frame that pairs each listed RoomState with its template, and beside it
 * the background, the character picture with its tap area and the balloon's root, which the states
 * share. The Into calls fill private fields of UIPanelRoom, which OnInit and later methods use
 * without a null check, so a node removed here must also go from there.
 */
namespace Tessel.OutGame;

partial class UIPanelRoom
{
    /// <summary>
    /// The path ends in the enum member's own name, so renaming OutGamePanelType.Room also changes
    /// the path this template is registered under.
    /// </summary>
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Room))]
    private static Node Layout(UIPanelRoom panel) => panel.Frame(
            "PanelRoom",
            (RoomState.Top, Templates.Of<PanelRoomStateTop>()),
            (RoomState.CharacterTop, Templates.Of<PanelRoomStateCharacterTop>()),
            (RoomState.RewardList, Templates.Of<PanelRoomStateRewardList>()),
            (RoomState.VoiceList, Templates.Of<PanelRoomStateVoiceList>()),
            (RoomState.CardList, Templates.Of<PanelRoomStateCardList>()),
            (RoomState.TalkList, Templates.Of<PanelRoomStateTalkList>()),
            (RoomState.Profile, Templates.Of<PanelRoomStateProfile>()))
        .Children(
            Ui.Image("RoomBg").Fill().Cover(1333f / 833).Tint(Constant.COLOR_WHITE_ALPHA_ZERO).NoHits().Hidden()
                .Into(out panel.bg),
            Ui.Image("RoomChara").Size(560, 805).Pivot(Anchor.Bottom).Anchor(Anchor.Bottom, -380, -190).Hidden()
                .Into(out panel.charaImage).Children(
                    Ui.HitArea("RoomCharaTap").Size(300, 420).Anchor(Anchor.Top, 0, -40)
                        .AsButton(ButtonTapSound.None, bounces: false).Into(out panel.charaButton)),
            Ui.Group("Message").Size(538, 150).Anchor(Anchor.Bottom, -380, FooterManager.Height + 96)
                .Into(out panel.messageRoot));
}
