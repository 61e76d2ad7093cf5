/*
 * Pairs an item's icon with a button that hands the item to a callback when tapped. Set must run
 * first: it builds the icon, gives it and the button the same size, and stores the item and
 * callback that OnClick reads at the time of the tap.
 */
namespace Tessel.UI;

/// <summary>An item's icon that can be tapped.</summary>
public sealed class CommonItemButton : Component
{
    [Authored] private ButtonExtension button;
    private Action<CommonItem>? onClick;
    private CommonItem commonItem;
    private CommonItemIcon? icon;

    public static CommonItemButton CreateCommonItemButton(Node parent) =>
        Templates.Of<CommonItemButton>().Instantiate(parent);

    /// <param name="parentTrans">Where the icon goes; the button itself when null.</param>
    public void Set(CommonItem commonItem, Action<CommonItem>? onClick, float size, Node? parentTrans = null)
    {
        (this.commonItem, this.onClick) = (commonItem, onClick);
        icon?.Node.DestroyNow();
        icon = CommonItemIcon.Create(parentTrans ?? Node);
        icon.Set(commonItem, size);
        // The icon's layout ends with NoHits, so its image and frame are made to take hits here.
        icon.SetRaycastTarget(true);
        Node.SetSizeDelta(size);
        button.SetIColorTint();
        button.SetClickAction(OnClick);
    }

    public void OnClick() => onClick?.Invoke(commonItem);

    [Template("Prefab/Common/CommonItemButton")]
    private static Node Layout(CommonItemButton item) =>
        Ui.Group("CommonItemButton").Size(CommonItemIcon.DEFAULT_ICON_SIZE).AsButton().Into(out item.button);
}
