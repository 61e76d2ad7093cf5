/*
 * Shows one reward in a row that is filled again as the list needs. Init stores the callback and
 * the parts' normal colours, and Set then writes a reward into the row. A tap passes the current
 * reward on, and the callback decides by status what to do.
 */
namespace Tessel.OutGame;

/// <summary>A reward that a level with the character opens: a story, a voice or a talk.</summary>
public sealed partial class RoomRewardListItem : Component
{
    [Authored] private Image rewardIcon;
    [Authored] private Sprite[] rewardIconSprites;
    [Authored] private Label categoryText;
    [Authored] private Label nameText;
    [Authored] private Node lockIcon;
    [Authored] private Node releaseConditionRoot;
    [Authored] private RichText releaseCommunicationLv;
    [Authored] private Node newIcon;
    [Authored] private Node completeIcon;
    [Authored] private ButtonExtension button;
    [Authored] private Graphic[] grayTargetList;
    private Color[] defaultColors = [];
    private Action<CharaLevelReward>? onClick;
    private CharaLevelReward? data;

    /// <summary>
    /// An unknown type gives an empty caption and -1, which makes Set turn the icon off.
    /// </summary>
    public static (string Caption, int Sprite) CategoryOf(CharaLevelRewardType type) => type switch
    {
        CharaLevelRewardType.Story => ("ストーリー", 0),
        CharaLevelRewardType.Voice => ("ボイス", 1),
        CharaLevelRewardType.Talk => ("おしゃべり", 2),
        _ => ("", -1),
    };

    public void Init(Action<CharaLevelReward>? onClick)
    {
        this.onClick = onClick;
        button.SetClickAction(OnClick);
        // Taken only once: on a later Init the parts may already be dimmed by Paint, and those
        // colours would become the normal ones.
        if (defaultColors.Length == 0)
        {
            defaultColors = [.. grayTargetList.Select(graphic => graphic.Color)];
        }
    }

    public void Set(CharaLevelReward reward)
    {
        data = reward;
        var (caption, sprite) = CategoryOf(reward.Type);
        categoryText.Text = caption;
        // The upper bound matters too, as the sprites are authored apart from CategoryOf and may
        // be fewer.
        rewardIcon.Enabled = sprite >= 0 && sprite < rewardIconSprites.Length;
        rewardIcon.Sprite = rewardIcon.Enabled ? rewardIconSprites[sprite] : null;
        nameText.Text = reward.Name;
        var isLocked = reward.Status == ReadStatus.Lock;
        // The lock, new and complete marks follow Lock, Unread and Read, so no two statuses share
        // a mark.
        lockIcon.Active = releaseConditionRoot.Active = isLocked;
        releaseCommunicationLv.SetText(reward.Level);
        newIcon.Active = reward.Status == ReadStatus.Unread;
        completeIcon.Active = reward.Status == ReadStatus.Read;
        RoomRows.Paint(button, grayTargetList, defaultColors, isLocked);
    }

    public void OnClick()
    {
        // Empty until the first Set. Locked rewards are passed on as well, unlike in the voice
        // row.
        if (data is not null)
        {
            onClick?.Invoke(data);
        }
    }
}
