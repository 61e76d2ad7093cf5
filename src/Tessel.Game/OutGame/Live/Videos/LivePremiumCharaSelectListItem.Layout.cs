/*
 * Builds a character button with a picture and two frames, one for the heart and one for the
 * buddy. Both frames start hidden, and Set shows at most one of them.
 */
namespace Tessel.OutGame;

partial class LivePremiumCharaSelectListItem
{
    public const float Size = 168;

    [Template("Prefab/OutGame/Live/LivePremiumCharaSelectListItem")]
    private static Node Layout(LivePremiumCharaSelectListItem item) =>
        Ui.Group("PremiumChara").Size(Size).With(item).Children(
            Ui.Picture("Chara").Size(150).NoHits().Into(out item.charaImage),
            Frame("Heart", Palette.Emphasis, Icons.Heart).Into(out item.mainCharaObj),
            Frame("Buddy", Palette.Sky, Icons.Star).Into(out item.subCharaObj))
            .AsButton().Into(out item.button);

    /// <summary>
    /// The ring and the mark share one colour to tell the role. The frame takes no hits, so it
    /// doesn't get in the way of the item's button.
    /// </summary>
    private static Node Frame(string name, Color color, Sprite icon) =>
        Ui.Group(name).Size(164).NoHits().Hidden().Children(
            Ui.Image("Ring", Skin.RoundedRim).Fill().Tint(color),
            Ui.Image("Mark", Skin.Circle).Size(44).Anchor(Anchor.TopRight, 6, 6).Tint(color)
                .Children(Ui.Icon("Icon", icon, Palette.White, 28)));
}
