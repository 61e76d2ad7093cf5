namespace Tessel.UI;

/// <summary>The count or attention mark on a button's corner.</summary>
public sealed partial class CommonBadge : Component
{
    public const int BADGE_MAX = 99;

    /// <summary>The count that stands for the attention mark.</summary>
    public const int Attention = -1;

    [Authored] private Image attensionImage;
    [Authored] private RichText countText;

    public static CommonBadge Create(Node parent) => Templates.Of<CommonBadge>().Instantiate(parent);

    public void SetBadge(int count, Vector2 offset)
    {
        Node.AnchoredPosition = offset;
        Node.Active = count != 0;
        attensionImage.Enabled = count == Attention;
        countText.Enabled = count != Attention;
        countText.Text = count > BADGE_MAX ? $"{BADGE_MAX}+" : count > 0 ? $"{count}" : "";
    }
}
