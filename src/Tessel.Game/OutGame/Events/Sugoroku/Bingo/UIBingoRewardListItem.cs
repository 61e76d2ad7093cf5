/*
 * Fills a reward row from a reward record. SetUp rewrites the texts, backgrounds and received
 * marks on each call, so a row can be reused for another reward. The icon is the exception: it is
 * created by the first call that asks for it and then kept.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>A reward of a bingo page: what it is for, the item, and whether it has been received.</summary>
public sealed partial class UIBingoRewardListItem : Component
{
    private const float IconSize = 80;
    private static readonly Color TITLE_TEXT_BG_COLOR_NORMAL = new(52 / 255f, 0, 88 / 255f);
    /// <summary>
    /// Despite its name, this goes with the Complete reward, received or not; the received state
    /// shows in the tag and the grey overlay.
    /// </summary>
    private static readonly Color TITLE_TEXT_BG_COLOR_RECIEVED = new(1, 0, 96 / 255f);

    [Authored] private Node iconRoot;
    [Authored] private Node charaIcon;
    [Authored] private RichText titleText;
    [Authored] private Image titleTextBg;
    [Authored] private RichText itemText;
    [Authored] private Image NormalBgImage;
    [Authored] private Image CompleteBgImage;
    [Authored] private Image greyOutImage;
    [Authored] private Node getIconObj;
    private CommonItemIcon? icon;

    public void SetUp(SugorokuBingoRewardInfo reward, bool isShowIcon)
    {
        // When false, no icon is created and an existing one is left unchanged.
        if (isShowIcon)
        {
            icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false);
            icon.Set(reward.Item, IconSize);
        }

        charaIcon.Active = false;
        titleText.SetText(reward.Name);
        itemText.SetText(string.Format(TextTemp.CommonItem, reward.Item.Name, reward.Item.Amount));
        var isComplete = reward.Type == SugorokuBingoRewardType.Complete;
        CompleteBgImage.Enabled = isComplete;
        NormalBgImage.Enabled = !isComplete;
        titleTextBg.Color = isComplete ? TITLE_TEXT_BG_COLOR_RECIEVED : TITLE_TEXT_BG_COLOR_NORMAL;
        getIconObj.Active = reward.Received;
        greyOutImage.Enabled = reward.Received;
    }
}
