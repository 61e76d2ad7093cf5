namespace Tessel.OutGame;

/// <summary>A row of a deck's skill list: the kind of skill, then a line for each card that carries it.</summary>
public sealed partial class UILiveSkillScrollItem : Component
{
    [Authored] private Label captionText;
    [Authored] private Node lines;
    [Authored] private Node itemResource;

    public static string GetSkillText(SkillType type) => Card.GetSkillTypeName(type);

    /// <summary>Lines are added, not replaced: each list makes its rows anew.</summary>
    public void Set(SkillType type, UserCard[] userCards)
    {
        captionText.Text = GetSkillText(type);
        captionText.Color = UIDeckSkillList.ColorOf(type);
        foreach (var card in userCards)
        {
            var line = Utility.InstantiateGetComponent<UILiveSkillContent>(itemResource, lines);
            line.Node.Active = true;
            line.Set(type, card);
        }

        itemResource.Active = false;
    }
}
