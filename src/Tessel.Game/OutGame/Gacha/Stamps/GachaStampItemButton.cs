namespace Tessel.OutGame;

/// <summary>One place on a stamp card: its number, its reward, and the stamp once it is pushed.</summary>
public sealed partial class GachaStampItemButton : Component
{
    public const string TemplatePath = "Prefab/Gacha/UIGachaStampItemButton";

    [Authored] private RichText number;
    [Authored] private Node iconRoot;
    [Authored] private ButtonExtension button;
    private CommonItemIcon? icon;
    private CommonItem? item;
    private Action<CommonItem>? onClick;

    /// <summary>A place made in the middle of its parent.</summary>
    public static GachaStampItemButton CreateGachaStampItemButton(Node parent)
    {
        var place = Templates.Of<GachaStampItemButton>().Instantiate(parent);
        place.Node.Active = true;
        place.Node.LocalScale = Vector3.One;
        place.Node.AnchoredPosition = Vector2.Zero;
        return place;
    }

    public void Set(CommonItem commonItem, Action<CommonItem> onClick, float size, int num)
    {
        (item, this.onClick) = (commonItem, onClick);
        number.SetText(num.ToString());
        icon ??= CommonItemIcon.Create(iconRoot, true, true);
        icon.Set(commonItem, size);
    }

    protected override void OnCreated() => button.SetClickAction(() =>
    {
        if (item is not null)
        {
            onClick?.Invoke(item);
        }
    });
}
