/*
 * Builds one row of the cast list: two name plates with a cross between them. Their images and
 * texts go to the item's fields, which Set later paints.
 */
namespace Tessel.OutGame;

partial class UILivePremiumCharaCombiScrollItem
{
    /// <summary>
    /// The row's content takes 380 + 16 + 28 + 16 + 380 = 820 of this width, so wider plates need a
    /// wider row.
    /// </summary>
    public const float Width = 860;
    public const float Height = 64;

    [Template("Prefab/OutGame/Live/LivePremiumCharaCombiItem")]
    private static Node Layout(UILivePremiumCharaCombiScrollItem item) =>
        Ui.Row("PremiumCombi", spacing: 16).Size(Width, Height).With(item).Children(
            Plate("Heart", Icons.Heart, out item.mainPlate, out item.mainNameText),
            Ui.Icon("Times", Icons.Close, Palette.Slate, 28),
            Plate("Buddy", Icons.Star, out item.subPlate, out item.subNameText));

    private static Node Plate(string name, Sprite icon, out Image plate, out RichText text) =>
        Ui.Image(name, Skin.Capsule).Size(380, 56).Into(out plate).Children(
            Ui.Icon("Mark", icon, Palette.White, 30).Anchor(Anchor.Left, 18),
            Ui.RichText("Name", TextStyle.Strong).Fill(56, 0, 16, 0).OneLine().Into(out text));
}
