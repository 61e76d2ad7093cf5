/*
 * Builds the node tree of one session card and puts the nodes that change later into the item's
 * fields through Into, so it has to run before Init and Set touch them. The lock, the new mark,
 * the private badge and the balloon start hidden, and Set and SetEvent decide which of them show.
 * The balloon is a sibling of the card, not its child, so it lies outside the node that becomes
 * the button.
 */
namespace Tessel.OutGame;

partial class LiveSessionScrollItem
{
    public const float Width = 300;
    public const float Height = 392;
    /// <summary>
    /// 272 leaves 14 units on either side of the 300-wide card, equal to the drop from its top. The
    /// name strip starts 238 down and is 32 high, so it ends at 270, above the picture's lower edge
    /// at 286.
    /// </summary>
    private const float JacketSize = 272;

    [Template("Prefab/OutGame/Live/LiveSessionScrollItem")]
    private static Node Layout(LiveSessionScrollItem item) =>
        Ui.Group("LiveSession").Size(Width, Height).With(item).Children(
            Ui.Panel("Card", Skin.Panel).Fill().Children(
                    Ui.Picture("Jacket").Size(JacketSize).Anchor(Anchor.Top, 0, -14).NoHits().Into(out item.musicImage),
                    Ui.Image("Rim", Skin.RoundedRim).Size(JacketSize).Anchor(Anchor.Top, 0, -14).NoHits(),
                    Ui.RichText("Name", TextStyle.OnPicture).Size(JacketSize - 24, 32).Anchor(Anchor.Top, 0, -238)
                        .OneLine().NoHits().Into(out item.nameText),
                    Ui.LockDisc(96, 60).Anchor(Anchor.Top, 0, -102).NoHits().Hidden().Into(out item.lockImage),
                    Ui.Group("Caption").Dock(Anchor.Bottom, 92, 0, 14).NoHits().Into(out item.captionObject).Children(
                        Ui.Label("Rival", TextStyle.Tag, "ライバル").Tint(Palette.Emphasis).Anchor(Anchor.Top, 0, -8)
                            .OneLine(),
                        Ui.RichText("Pair", TextStyle.Strong).Size(Width - 28, 32).Anchor(Anchor.Top, 0, -38)
                            .OneLine().Into(out item.text)),
                    Ui.NewTag().Anchor(Anchor.TopRight, -8, -8).NoHits().Hidden().Into(out item.newObject),
                    Ui.Tag("Private", Skin.TagNight, Ui.Label("Text", TextStyle.Tag, "限定")).Padding(14, 0)
                        .Anchor(Anchor.TopLeft, 8, -8).NoHits().Hidden().Into(out item.privateBadge))
                .AsButton().Into(out item.button),
            Ui.Image("Balloon", Skin.Balloon).Size(220, 46).Anchor(Anchor.Top, 0, 22).NoHits().Hidden()
                .Into(out item.balloonObject).Children(
                    Ui.RichText("Time", TextStyle.Strong).FontSize(20).Fill(10, 0).OneLine().Into(out item.balloonText)));
}
