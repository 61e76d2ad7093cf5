namespace Tessel.OutGame;

/// <summary>The body of the dialogs that spend a key: how many it takes, and how many the player has.</summary>
public abstract partial class KeyCostView : Component
{
    public const string NOT_ENOUGH_TEXT_COLOR = "#FF0070";

    [Authored] private RichText requireNumText;
    [Authored] private RichText possessionNumText;
    [Authored] private RichText notEnoughText;

    public Node Rect => Node;

    public void Set(int requireNum, int possessionNum, string itemName)
    {
        requireNumText.SetText(requireNum);
        possessionNumText.SetText(possessionNum);
        notEnoughText.Node.Active = possessionNum < requireNum;
        notEnoughText.Text = string.Format(TextTemp.GachaCostCaution, NOT_ENOUGH_TEXT_COLOR, itemName);
    }
}
