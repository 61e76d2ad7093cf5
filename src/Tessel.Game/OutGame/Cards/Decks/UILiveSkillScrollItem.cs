namespace Tessel.OutGame;

/// <summary>A row of a deck's skill list: the kind of skill, then a line for each card that carries it.</summary>
public sealed partial class UILiveSkillScrollItem : Component
{
    /// <summary>The plate behind the kind of skill, the same for every kind.</summary>
    public static readonly Color DEFAULT_COLOR = new(0.25490198f, 0, 0.43137255f, 1);

    [Authored] private Image captionImage;
    [Authored] private Label captionText;
    [Authored] private Node lines;
    [Authored] private Node itemResource;

    public static string GetSkillText(SkillType type) => Card.GetSkillTypeName(type);

    /// <summary>Lines are added, not replaced: each list makes its rows anew.</summary>
    public void Set(SkillType type, UserCard[] userCards)
    {
        captionText.Text = GetSkillText(type);
        captionImage.Color = DEFAULT_COLOR;
        foreach (var card in userCards)
        {
            var line = Utility.InstantiateGetComponent<UILiveSkillContent>(itemResource, lines);
            line.Node.Active = true;
            line.Set(type, card);
        }

        itemResource.Active = false;
    }
}
