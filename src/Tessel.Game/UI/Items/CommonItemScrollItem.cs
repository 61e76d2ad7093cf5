/*
 * Shows one item as an icon, a name and an amount. Init must run before Set, because it makes the
 * icon that Set fills.
 */
namespace Tessel;

/// <summary>A row of a <see cref="CommonItemScrollView"/>.</summary>
public sealed class CommonItemScrollItem : Component
{
    [Authored] private Node iconRoot;
    [Authored] private Label itemNameText;
    [Authored] private RichText amountText;
    private CommonItemIcon icon;

    /// <summary>
    /// A repeated call keeps the icon that is there. Its own amount is off, since the row writes
    /// the amount in a text of its own.
    /// </summary>
    public void Init() => icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false);

    public void Set(CommonItem item)
    {
        icon.Set(item);
        itemNameText.Text = item.Name;
        amountText.Text = string.Format(TextTemp.CommonItemAmount, item.Amount);
    }

    [Template]
    private static Node Layout(CommonItemScrollItem row) => Ui.Image("ItemRow", Skin.Cell).Size(660, 128).Children(
        Ui.Group("IconRoot").Size(100).Anchor(Anchor.Left, 16, 2).Into(out row.iconRoot),
        Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).ShrinkToFit().Fill(136, 10, 150, 14)
            .Into(out row.itemNameText),
        Ui.RichText("Amount", TextStyle.Emphasis).Align(Anchor.Right).OneLine().Size(120, 40)
            .Anchor(Anchor.Right, -26, 2).Into(out row.amountText));
}
