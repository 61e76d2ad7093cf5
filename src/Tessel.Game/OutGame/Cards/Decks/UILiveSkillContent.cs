namespace Tessel.OutGame;

/// <summary>One card's line in a row of a deck's skill list: its icon, its skill with the level, and what it does.</summary>
public sealed partial class UILiveSkillContent : Component
{
    private const float IconSize = 120;

    [Authored] private Node iconRoot;
    [Authored] private Label skillNameText;
    [Authored] private Label skillDescText;
    private CardIcon? icon;

    public void Set(SkillType type, UserCard userCard)
    {
        icon ??= CardIcon.Create(iconRoot, CardIcon.DefaultSize, CardDetail.Default);
        icon.Initialize(IconSize, CardDetail.Default, ElementType.Cool);
        icon.UpdateIcon(userCard, null, isGetChara: true);
        skillNameText.Text = userCard.GetSkillName(type, isLevel: true);
        skillDescText.Text = userCard.GetSkillDesc(type);
    }
}
