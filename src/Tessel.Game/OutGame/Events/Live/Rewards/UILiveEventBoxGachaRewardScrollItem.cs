/*
 * Shows one prize of a box as a row. Layout builds the row with its fade and its mark switched
 * off, and Set fills it from a prize. Set can run again on the same row: it keeps the icon it made
 * the first time and writes both the on and the off state of the mark, so nothing is left from the
 * prize before.
 */
namespace Tessel.OutGame;

/// <summary>A prize of a box: its item, how many the box holds, and whether all of them have been drawn.</summary>
public sealed partial class UILiveEventBoxGachaRewardScrollItem : Component
{
    private const float IconSize = 80;

    [Authored] private Node itemRoot;
    [Authored] private RichText totalText;
    [Authored] private Label itemNameText;
    [Authored] private Image getImage;
    [Authored] private Image imageFade;
    private CommonItemIcon? icon;

    public void Set(PrizeItem reward)
    {
        icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
        icon.Set(reward.Item, IconSize);
        // Holding 3 of 5 leaves the fade and the mark off; 5 of 5 turns them on, as would an
        // amount of 0.
        var isEmpty = reward.HasAmount >= reward.Amount;
        (getImage.Enabled, imageFade.Enabled, getImage.Node.Active) = (isEmpty, isEmpty, isEmpty);
        itemNameText.Text = string.Format(TextTemp.CommonItem, reward.Item.Name, reward.Item.Amount);
        // Whole number with digit grouping, by the rules of Constant.CULTURE_INFO and not those of
        // the device's current culture.
        totalText.Text = reward.Amount.ToString("N0", Constant.CULTURE_INFO);
    }

    [Template("Prefab/OutGame/Event/LiveEventBoxGachaRewardItem")]
    private static Node Layout(UILiveEventBoxGachaRewardScrollItem row) =>
        Ui.Image("PrizeRow", Skin.Cell).Size(UILiveEventRewardScrollItem.Width, 100).Children(
            Ui.Group("Icon").Size(IconSize).Anchor(Anchor.Left, 16).Into(out row.itemRoot),
            Ui.Label("Name", TextStyle.Body).Size(460, 40).Anchor(Anchor.Left, 116).Align(Anchor.Left).OneLine()
                .Into(out row.itemNameText),
            Ui.RichText("Total", TextStyle.Heading).Size(120, 40).Anchor(Anchor.Right, -180).Align(Anchor.Right)
                .OneLine().Into(out row.totalText),
            Ui.Image("Fade", Skin.Cell).Tint(Palette.Dim).Fill().NoHits().With<Image>(image => image.Enabled = false)
                .Into(out row.imageFade),
            Ui.Image("Got", Skin.TagPink).Size(140, 44).Anchor(Anchor.Right, -24).NoHits()
                .With<Image>(image => image.Enabled = false).Into(out row.getImage)
                .Children(Ui.Label("Text", TextStyle.Tag, "獲得済み").Fill().OneLine()));
}
