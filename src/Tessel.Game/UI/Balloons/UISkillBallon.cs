/*
 * Shows the name and description of one of a card's skills, coloured by the skill's type. SetType
 * stores the type and sets the heading and colours; Explain requests the card and reads the texts
 * for the stored type. The overloads that take a type therefore set it first, and calling SetType
 * alone leaves the old title text and description in place.
 */
namespace Tessel.UI;

/// <summary>A balloon that explains one of a card's skills.</summary>
public sealed partial class UISkillBallon : Component
{
    [Authored] private Color m_LessonColor = Palette.Indigo;
    [Authored] private Color m_SupportColor = Palette.Sky;
    [Authored] private Color m_PairColor = Palette.Emphasis;
    [Authored] private RichText m_label;
    [Authored] private Label m_skillTitle;
    [Authored] private Label m_skillInfo;
    [Authored] private Node m_hornTransform;
    private SkillType m_type;

    public static UISkillBallon Create(Node parent, SkillType type = SkillType.LessonSkill)
    {
        var balloon = Templates.Of<UISkillBallon>().Instantiate(parent);
        balloon.SetType(type);
        return balloon;
    }

    public void SetType(SkillType type)
    {
        m_type = type;
        m_label.Text = Card.GetSkillTypeName(type);
        m_label.Color = m_skillTitle.Color = type switch
        {
            SkillType.PairSkill => m_PairColor,
            SkillType.SupportSkill => m_SupportColor,
            SkillType.LessonSkill => m_LessonColor,
            _ => m_label.Color,
        };
    }

    public void UpdateSkillInfo(UserCard userCard, SkillType type)
    {
        SetType(type);
        UpdateSkillInfo(userCard);
    }

    public void UpdateSkillInfo(Card card, SkillType type)
    {
        SetType(type);
        UpdateSkillInfo(card);
    }

    public void UpdateSkillInfo(UserCard userCard) => Explain(userCard.CardId);

    public void UpdateSkillInfo(Card card) => Explain(card.Id);

    public void Show(float offsetX = 0)
    {
        // Only the horn moves, so that it can point at something off the balloon's centre.
        m_hornTransform.SetLocalPositionX(offsetX);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The type is read when the card arrives, not when it is requested.
    /// </summary>
    private void Explain(int cardId) => GlobalDataManager.I.Data.Card.GetOrRequest(cardId, card =>
    {
        m_skillTitle.SetText(card?.GetSkillName(m_type));
        m_skillInfo.SetText(card?.GetSkillDesk(m_type));
    });
}
