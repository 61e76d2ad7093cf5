/*
 * Builds the lesson group card as a template and stores the parts that Set and SetTimer later fill
 * or switch. The lock, the tags and the time left are built once here and only turned on or off
 * afterwards. The whole panel is the button, and the parts placed directly on it are marked
 * NoHits.
 */
namespace Tessel.OutGame;

partial class UILiveLessonScrollViewItem
{
    /// <summary>
    /// UILiveLessonScrollView.ViewSize is computed from Width and Height, so a change here resizes
    /// the list as well.
    /// </summary>
    public const float Width = 360;
    public const float Height = 300;
    /// <summary>
    /// Places the time strip too: its offset from the top anchor is -(220 - 30) = -190, so it moves
    /// along with the photo's lower edge.
    /// </summary>
    private const float PhotoHeight = 220;

    [Template("Prefab/OutGame/LiveLessonGroupItem")]
    private static Node Layout(UILiveLessonScrollViewItem item) =>
        Ui.Panel("LessonGroup", Skin.Panel).Size(Width, Height).Children(
            Ui.Image("Frame", Skin.RoundedSmall).Tint(Palette.Night).Dock(Anchor.Top, PhotoHeight, 12, 12).NoHits()
                .Children(Ui.Picture("Photo").Fill(4).NoHits().Into(out item.photoImage)),
            Ui.Label("Name", TextStyle.Heading).Dock(Anchor.Bottom, 44, 18, 16).OneLine().NoHits()
                .Into(out item.nameText),
            Ui.Image("Fade", Skin.RoundedSmall).Tint(Palette.Dim).Fill().NoHits().Into(out item.fadeImage),
            Ui.Image("LockDisc", Skin.RoundNight).Size(88).Anchor(Anchor.Center, 0, 30).NoHits()
                .Children(Ui.Icon("Lock", Icons.Lock, Palette.White, 48)).Into(out item.lockImage),
            Ui.Tag("Playing", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "中断中")).Padding(14, 0)
                .Anchor(Anchor.TopLeft, 22, -20).NoHits().Into(out item.playingIcon),
            Ui.NewTag().Anchor(Anchor.TopRight, -22, -20).NoHits().Into(out item.newObject),
            Ui.Image("Limit", Skin.Capsule).Tint(Palette.Ink.WithAlpha(0.8f)).Size(220, 34)
                .Anchor(Anchor.Top, 0, -(PhotoHeight - 30)).NoHits().Into(out item.limitObject)
                .Children(Ui.Icon("Clock", Icons.Clock, Palette.Gold, 22).Anchor(Anchor.Left, 14),
                    Ui.RichText("Text", TextStyle.Value).Fill(40, 0, 12, 0).OneLine().Into(out item.limitText)))
            .AsButton(ButtonTapSound.Tap).Into(out item.button);
}
