namespace Tessel.OutGame;

/// <summary>One reason for granted points, with their number.</summary>
public sealed partial class UIGachaPointScrollItem : Component
{
    [Authored] private RichText pointText;
    [Authored] private RichText reasonText;

    public void Set(CommonItem item)
    {
        pointText.SetText(item.Amount.ToString("N0", Constant.CULTURE_INFO));
        reasonText.SetText(item.Params);
    }
}
