namespace Tessel.OutGame;

/// <summary>One gacha's banner in the row; away from the middle it shrinks, to at most a third smaller.</summary>
public sealed partial class GachaSnapScrollItem : Component
{
    public const float Width = 232;
    public const float Height = 96;
    private const float Smallest = 0.65f;

    [Authored] private ButtonExtension button;
    [Authored] private LoadingImage image;
    [Authored] private Node badge;
    [Authored] private Node art;
    private int index;
    private Action<int>? action;

    /// <summary>
    /// How large a banner is at a place in the row: 1 in the middle, falling to a floor at the edges.
    /// </summary>
    public static float ScaleAt(float rate) => Math.Clamp(rate, Smallest, 1);

    public void Init(Action<int> clickAction)
    {
        action = clickAction;
        button.SetClickAction(Click, true);
    }

    public void Set(Gacha gacha, int index)
    {
        this.index = index;
        button.Node.Name = $"GachaBanner{gacha.Id}";
        image.Load(ResourcePath.GetGachaButtonPath(gacha.Id));
        badge.Active = gacha.Stamp is not null;
    }

    public void Click() => action?.Invoke(index);

    public void SnapAction(float t)
    {
        var scale = ScaleAt(t);
        art.LocalScale = new Vector3(scale, scale, 1);
    }
}
