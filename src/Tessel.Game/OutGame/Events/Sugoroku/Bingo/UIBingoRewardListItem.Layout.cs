/*
 * Builds a reward row of 400 by 96: an icon on the left, title and item beside it, and two
 * overlays for a received reward. Both backgrounds fill the row, and SetUp enables one of them.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIBingoRewardListItem
{
    public const float Width = 400;
    public const float Height = 96;

    /// <summary>
    /// Icon and Chara share the square from x 10 to 90, so the texts start at 102 and end at 382.
    /// GreyOut comes after the content it covers, and Got after GreyOut, so that the tag is not
    /// dimmed.
    /// </summary>
    [Template("Prefab/Sugoroku/UIBingoRewardListItem")]
    private static Node Layout(UIBingoRewardListItem item) =>
        Ui.Group("BingoReward").Size(Width, Height).With(item).Children(
            Ui.Image("Normal", Skin.Cell).Fill().Into(out item.NormalBgImage),
            Ui.Image("Complete", Skin.Cell).Fill().Tint(Palette.Gold).Into(out item.CompleteBgImage),
            Ui.Group("Icon").Size(80).Anchor(Anchor.Left, 10).Into(out item.iconRoot),
            Ui.Picture("Chara").Size(80).Anchor(Anchor.Left, 10).Hidden().Into(out item.charaIcon),
            Ui.Image("TitleBg", Skin.Capsule).Size(280, 34).Anchor(Anchor.Left, 102, 18).Into(out item.titleTextBg)
                .Children(Ui.RichText("Title", TextStyle.Tag).Fill(12, 0).OneLine().Into(out item.titleText)),
            Ui.RichText("Item", TextStyle.Strong).Size(280, 36).Anchor(Anchor.Left, 102, -20).Align(Anchor.Left)
                .OneLine(14).Into(out item.itemText),
            Ui.Image("GreyOut", Skin.Cell).Fill().Tint(Palette.Ink.WithAlpha(0.45f)).NoHits().Into(out item.greyOutImage),
            Ui.Tag("Got", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "獲得済み")).Size(96, 30)
                .Anchor(Anchor.Right, -10).NoHits().Hidden().Into(out item.getIconObj));
}
