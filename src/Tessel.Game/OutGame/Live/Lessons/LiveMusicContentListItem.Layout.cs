/*
 * Builds the node tree of one lesson row and stores the nodes that change in the row's authored
 * fields, which Init and Set of LiveMusicContentListItem fill later. The mission line and the
 * opening-time capsule share one place, and Set shows one of the two. The lock's shade and its hit
 * area are separate nodes that Set switches together.
 */
namespace Tessel.OutGame;

partial class LiveMusicContentListItem
{
    /// <summary>
    /// PanelLiveStateLessonSelect makes its list 24 wider than this, 664, so a new width changes
    /// the list's size too.
    /// </summary>
    public const float Width = 640;
    public const float Height = 132;

    [Template("Prefab/OutGame/LiveLessonRow")]
    private static Node Layout(LiveMusicContentListItem row)
    {
        // Select is lazy: the stars are made, and the row's arrays filled, only when
        // Children(stars) walks the sequence below. The arrays must already hold three slots,
        // because Into writes to the slot at index.
        var stars = Enumerable.Range(0, 3).Select(index => Ui.Group($"Star{index + 1}").Size(30).Children(
            Ui.Image("Base").Fill().Into(out row.starBaseImages[index]),
            Ui.Image("Achieved").Fill().Into(out row.starImages[index])));
        // The mission caption must stay a direct child of the Mission row, because Set hides the
        // whole line through missionText.Node.Parent.
        return Ui.Image("LessonRow", Skin.Cell).Size(Width, Height).Children(
            Ui.Group("Guest").Size(100).Anchor(Anchor.Left, 16).NoHits().Into(out row.cardIconRoot),
            Ui.Label("Chara", TextStyle.Heading).Align(Anchor.Left).OneLine().Anchor(Anchor.TopLeft, 134, -16)
                .Size(300, 34).NoHits().Into(out row.charaText),
            Ui.Row("Mission", spacing: 6).Anchor(Anchor.Left, 134, 0).NoHits().Children(
                Ui.Label("Caption", TextStyle.Note).OneLine().Size(110, 30).Align(Anchor.Left).Into(out row.missionText))
                .Children(stars),
            Ui.Row("Sensitivity", spacing: 6).Anchor(Anchor.BottomLeft, 134, 18).NoHits().Children(
                    Ui.Label("Caption", TextStyle.Note, "ゲスト感度").OneLine().Size(110, 24).Align(Anchor.Left))
                .Children(Ui.Group("Gauge").Size(182, 12).NoHits().Into(out row.guestStoryGaugeRoot))
                .Children(Ui.RichText("Count", TextStyle.Strong).OneLine().Size(56, 28).Into(out row.SensitivityGaugeText)),
            Ui.Image("Cost", Skin.Capsule).Tint(Palette.Night).Size(128, 44).Anchor(Anchor.Right, -22, 10).NoHits()
                .Children(Ui.Label("Lp", TextStyle.NoteOnNight, "LP").Anchor(Anchor.Left, 18),
                    Ui.RichText("Value", TextStyle.Value).Anchor(Anchor.Right, -20).OneLine().Into(out row.requirePoint)),
            Ui.Tag("Playing", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "中断中")).Padding(14, 0)
                .Anchor(Anchor.TopRight, -20, -12).Into(out row.playingImage),
            Ui.NewTag().Anchor(Anchor.TopLeft, 8, -6).Into(out row.newObject),
            Ui.Group("Locked").Fill().NoHits().Into(out row.lockImage).Children(
                Ui.Image("Fade", Skin.Cell).Fill().Tint(Palette.Dim).NoHits(),
                Ui.Image("LockDisc", Skin.RoundNight).Size(64).Anchor(Anchor.Left, 34)
                    .Children(Ui.Icon("Lock", Icons.Lock, Palette.White, 36))),
            Ui.Image("StartLock", Skin.Capsule).Tint(Palette.Ink.WithAlpha(0.85f)).Size(260, 40)
                .Anchor(Anchor.Left, 134, 0).NoHits().Into(out row.startLockObject)
                .Children(Ui.RichText("Text", TextStyle.Value).OneLine().Fill(16, 0).Into(out row.startLockText)),
            Ui.HitArea("LockClick").Fill().Into(out row.lockClickImage))
            .AsButton(ButtonTapSound.Tap).Into(out row.button);
    }
}
