/*
 * Holds one large item icon with an optional amount tag. Init creates the icon and hides the node;
 * Show, which needs that icon, fills both and activates the node.
 */
namespace Tessel;

/// <summary>An item that springs up in front of turning rays.</summary>
public sealed partial class ItemGetDirection : Component
{
    [Authored] private Node iconRoot;
    [Authored] private RichText amount;
    [Authored] private Node countBalloon;
    private CommonItemIcon icon;

    public void Init()
    {
        icon = CommonItemIcon.Create(iconRoot, isShowAmount: false, isShowFrame: false);
        Node.Active = false;
    }

    public void Show(CommonItem item, bool isCountBalloonEnabled)
    {
        Node.Active = true;
        // The icon takes its size from the root's width, which the layout sets to 200.
        icon.SetLarge(item, iconRoot.Rect.Width);
        amount.Text = string.Format(TextTemp.CommonItemAmount, item.Amount);
        countBalloon.Active = isCountBalloonEnabled;
    }
}
