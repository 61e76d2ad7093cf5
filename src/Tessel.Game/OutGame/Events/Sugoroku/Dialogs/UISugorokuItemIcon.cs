namespace Tessel.OutGame.Sugoroku;

/// <summary>The reward icon of the board: on squares, in a passing square's list, for the trade item and in
/// lists.</summary>
public sealed partial class UISugorokuItemIcon : Component
{
    public const float DEFAULT_ICON_SIZE = 100;

    [Authored] private CommonItemIcon icon;
    private bool isActive;

    public bool IsActive => isActive;

    public Node rectTransform => Node;

    public void Set(CommonItem item, float size)
    {
        Set(item);
        SetSize(size);
    }

    public void Set(CommonItem item)
    {
        icon.Set(item, Node.Size.X > 0 ? Node.Size.X : DEFAULT_ICON_SIZE);
        isActive = true;
        Node.Active = true;
    }

    public void SetSize(float size)
    {
        Node.SizeDelta = new Vector2(size);
        icon.SetSize(size);
    }

    public void SetEmpty()
    {
        isActive = false;
        Node.Active = false;
    }

    public void SetColor(Color color) => icon.SetColor(color);

    /// <summary>Whether the icon tells the amount beneath its picture, where nothing beside it does.</summary>
    public void SetShowAmountEnable(bool enable) => icon.SetShowAmountEnable(enable);
}
