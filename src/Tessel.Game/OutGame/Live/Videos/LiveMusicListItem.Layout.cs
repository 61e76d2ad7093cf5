/*
 * Builds one song card and fills the item's fields with its jacket, name, lock, kind tag and new
 * mark. The lock, the tag and the mark start hidden until Set decides on them, and the parts take
 * no hits, so that the card as a whole is the button.
 */
namespace Tessel.OutGame;

partial class LiveMusicListItem
{
    public const float Width = 300;
    public const float Height = 370;
    /// <summary>
    /// This is 28 less than the card's width, which leaves 14 on either side, equal to the jacket's
    /// offset from the top.
    /// </summary>
    private const float JacketSize = 272;

    [Template("Prefab/OutGame/Live/LiveMusicListItem")]
    private static Node Layout(LiveMusicListItem item) =>
        Ui.Group("LiveMusic").Size(Width, Height).With(item).Children(
            Ui.Panel("Card", Skin.Panel).Fill().Children(
                    Ui.Picture("Jacket").Size(JacketSize).Anchor(Anchor.Top, 0, -14).NoHits().Into(out item.jacketImage),
                    Ui.Image("Rim", Skin.RoundedRim).Size(JacketSize).Anchor(Anchor.Top, 0, -14).NoHits(),
                    Ui.RichText("Name", TextStyle.Strong).Size(JacketSize, 40).Anchor(Anchor.Bottom, 0, 22).OneLine()
                        .NoHits().Into(out item.nameText),
                    Ui.LockDisc(96, 60).Anchor(Anchor.Top, 0, -102).NoHits().Hidden().Into(out item.lockImage),
                    LiveMusicTag.Layout("Kind").Anchor(Anchor.TopLeft, 20, -24).NoHits().Hidden()
                        .Into(out item.tag),
                    Ui.NewTag().Anchor(Anchor.TopRight, -20, -24).NoHits().Hidden().Into(out item.newImage))
                .AsButton().Into(out item.button));
}
