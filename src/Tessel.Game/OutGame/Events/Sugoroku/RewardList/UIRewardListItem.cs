/*
 * Fills one row of the reward list from a SugorokuItem. SetUp may run many times on the same row
 * with different rewards, so it sets both icons, the text, the mark and the colours on each call.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>A special reward: its icon, name and amount, greyed with a mark once received.</summary>
public sealed partial class UIRewardListItem : Component
{
    [Authored] private UISugorokuItemIcon itemIcon;
    [Authored] private LoadingImage charaIcon;
    [Authored] private RichText itemText;
    [Authored] private Node getImage;
    [Authored] private Graphic[] colorLinkGraphics = [];
    private Color[] defaultColors = [];

    public void SetUp(SugorokuItem item)
    {
        // The colours are read once, before the first tint. Reading them again later would take a
        // greyed colour as the default.
        if (defaultColors.Length == 0)
        {
            defaultColors = [.. colorLinkGraphics.Select(graphic => graphic.Color)];
        }

        var reward = item.Item;
        var isVoice = reward.Type == CommonItemType.CharaVoice;
        charaIcon.Node.Active = isVoice;
        itemIcon.Node.Active = !isVoice;
        if (isVoice)
        {
            charaIcon.Load(ResourcePath.GetFaceIconImagePath(reward.AssetId));
        }
        else
        {
            // The amount is told in the name beside it.
            itemIcon.SetShowAmountEnable(false);
            itemIcon.Set(reward, 80);
        }

        itemText.SetText(string.Format(TextTemp.CommonItem, reward.Name, reward.Amount));
        getImage.Active = item.Receive;
        var tint = item.Receive ? Constant.COLOR_GRAY : Constant.COLOR_WHITE;
        // Multiplying the stored default, not the current colour, keeps grey from building up and
        // lets a row return to its normal look.
        for (var i = 0; i < colorLinkGraphics.Length; i++)
        {
            colorLinkGraphics[i].Color = defaultColors[i] * tint;
        }
    }
}
