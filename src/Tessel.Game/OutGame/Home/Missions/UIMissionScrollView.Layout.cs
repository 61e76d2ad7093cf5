/*
 * Builds what surrounds the mission rows: the notice for an empty list, the category tabs and the
 * side column. PanelHomeStateMission.Layout calls these methods while it builds the screen, and
 * they store their nodes in the view's fields through out arguments, so InitView can wire the
 * buttons afterwards. Captions and visibility given here are starting values that InitView and
 * UpdateMissions replace.
 */
namespace Tessel.OutGame;

partial class UIMissionScrollView
{
    /// <summary>What an empty list says.</summary>
    public Node Empty() => Ui.Label("Empty", TextStyle.Note, "該当するチャレンジはありません").Hidden().Into(out emptyText);

    /// <summary>A tab for each category.</summary>
    public Node Tabs() => Ui.TabBar(
            "MissionTabs",
            164,
            ("チャレンジ", null),
            ("デイリー", null),
            ("ウィークリー", null),
            ("イベント", null),
            ("スペシャル", null))
        .Into(out tabGroup);

    /// <summary>The filter, the way to the panel missions and the button that takes every reward at once.</summary>
    public Node Side()
    {
        // Has to be set while the tree is built: InitView shows this sprite first, and
        // UpdatePanelMissionButton returns to it when no image is named.
        panelMissionDefaultSprite = Icons.Trophy;
        return Ui.Panel("Side").Fill(0, 24, 0, 24).Children(
            Ui.Column("Controls", spacing: 18).Fill(24, 28, 24, 28).Children(
                Ui.PillButton("MissionFilter", "", ButtonLook.Paper, 60).Width(292)
                    .Into(out normalMissionFilterButton).Children(
                        Ui.RichText("State", TextStyle.ButtonOnPaper).Into(out normalMissionFilterButtonText)),
                Ui.Image("PanelMission", Skin.TabOff).Size(292, 120).Children(
                        Ui.Picture("Icon").Size(64).Anchor(Anchor.Left, 22).Into(out panelMissionIcon),
                        Ui.Label("Caption", TextStyle.Strong, "スペシャル\nチャレンジ").Fill(100, 8, 12, 8))
                    .AsButton().Hidden().Into(out panelMissionButton),
                Ui.Spring(),
                Ui.PillButton("MissionReceiveAll", "一括受け取り").Width(292).Into(out receiveAllButton)));
    }
}
