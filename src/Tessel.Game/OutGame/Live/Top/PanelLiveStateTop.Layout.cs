/*
 * Builds the node tree of the Live tab's menu and stores the nodes that the panel's logic needs in
 * its fields. Layout puts the greeter and her message on the left and calls Menu for the column on
 * the right, which in turn uses SmallTile for its lower row. Texts that depend on the server,
 * clicks and badges are added later by OnInit and OnEnter, which rely on the fields filled here.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateTop
{
    private const float MenuWidth = 660;
    private const float BigTileHeight = 156;
    private const float SmallTileHeight = 132;
    private const float Gap = 16;

    // A campaign's badge hangs below the middle of its entry, towards the right, so the entry's texts keep to the top.
    private const Anchor CampaignRoom = Anchor.TopLeft;

    [Template]
    private static Node Layout(PanelLiveStateTop top)
    {
        // The order is fixed by SetEventButtonInfo, which reads index 0 for a running event, 1 for
        // an ended one and 2 while results are counted.
        top.eventButtonImages = [Icons.Flag, Icons.Check, Icons.Clock];
        // The picture and the message share the offset -380, so moving one means moving the other.
        // Menu is called on the same panel, so its Into calls fill that panel's fields.
        return Ui.Group("LiveTop").Fill().Children(
            Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(
                Ui.Picture("Teacher").Size(640, 920).Pivot(Anchor.Bottom).Anchor(Anchor.Bottom, -380, -250).NoHits()
                    .Into(out top.charaImage),
                Ui.Group("Message").Anchor(Anchor.Bottom, -380, FooterManager.Height + 96).Into(out top.messageRoot)),
            Ui.Group("Right").Fill(0, HeaderManager.Height, 36, FooterManager.Height).Into(out top.rightRectTransform)
                .Children(top.Menu().Anchor(Anchor.Right)));
    }

    /// <summary>
    /// The height is the sum of the four rows and the three gaps between them: 2 * 156 + 132 + 48 +
    /// 3 * 16 = 540, so a further row needs its height and a gap added. The small tiles are (660 -
    /// 2 * 16) / 3, about 209 wide. Both event tiles fill one slot, and OnEnter shows just one of
    /// them.
    /// </summary>
    private Node Menu() => Ui.Column("Menu", spacing: Gap)
        .Size(MenuWidth, 2 * BigTileHeight + SmallTileHeight + 48 + 3 * Gap).Children(
            Ui.Group("EventBattleRow").Size(MenuWidth, 48).Children(
                Ui.PillButton("LiveEventBattle", "イベントバトル開催中！", ButtonLook.Gold, height: 48).Size(320, 48)
                    .Anchor(Anchor.Right).Into(out eventBattleButton)),
            PanelCardStateTop.Tile("LiveLesson", Icons.Note, "レッスン", "カードを育ててゲストと仲良くなる", ButtonLook.Pink, CampaignRoom)
                .Size(MenuWidth, BigTileHeight).Into(out lessonButton),
            PanelCardStateTop.Tile("LiveSession", Icons.Trophy, "バトル", "ユニットを組んでライバルと競う", texts: CampaignRoom)
                .Size(MenuWidth, BigTileHeight).Into(out sessionButton),
            Ui.Grid("Others", (MenuWidth - 2 * Gap) / 3, SmallTileHeight, 3, Gap).Children(
                Ui.Group("EventSlot").Children(
                    SmallTile("LiveEvent", Icons.Flag, "イベント", "", out eventButtonImage, out eventButtonText)
                        .Fill().Into(out eventButton),
                    SmallTile("LiveEventClosing", Icons.Flag, "イベント", "開催予定なし", out _, out m_eventClosingButtonText)
                        .Fill().Into(out eventClosingButton)),
                SmallTile("LivePremium", Icons.Play, "ライブ鑑賞", "ふたりのステージ", out _, out _).Into(out premiumLiveButton),
                SmallTile("LiveDiary", Icons.Moon, "のくた日記", "ひと晩の記録", out _, out _).Into(out noctaDiaryButton)));

    /// <summary>A smaller entry: its icon above a caption and a short line.</summary>
    private static Node SmallTile(
        string name, Sprite icon, string caption, string note, out Image iconImage, out RichText noteText) =>
        Ui.Panel(name, Skin.Panel).Children(
            Ui.Image("Disc", Skin.RoundNight).Size(48).Anchor(Anchor.Top, 0, -12).NoHits()
                .Children(Ui.Icon("Icon", icon, Palette.White, 28).Into(out iconImage)),
            Ui.Label("Caption", TextStyle.Strong, caption).Dock(Anchor.Top, 32, 64, 12).OneLine().NoHits(),
            Ui.RichText("Note", TextStyle.Note, note).Dock(Anchor.Bottom, 24, 12, 12).OneLine().NoHits()
                .Into(out noteText))
            .AsButton();
}
