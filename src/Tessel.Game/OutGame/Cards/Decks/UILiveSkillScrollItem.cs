namespace Tessel.OutGame;

/// <summary>A row of a deck's skill list: the kind of skill, then a line for each card that carries it.</summary>
public sealed partial class UILiveSkillScrollItem : Component
{
    [Authored] private Label captionText;
    [Authored] private Node lines;
    [Authored] private Node lineResource;

    public void Set(SkillType type, UserCard[] userCards)
    {
        captionText.Text = Card.GetSkillTypeName(type);
        captionText.Color = UIDeckSkillList.ColorOf(type);
        foreach (var card in userCards)
        {
            var line = lineResource.Instantiate(lines);
            line.Active = true;
            var texts = line.GetAllInChildren<Label>();
            texts[0].Text = card.GetSkillName(type, isLevel: true);
            texts[1].Text = card.GetSkillDesc(type);
            var icon = CardIcon.Create(line.Find("Icon")!, 88, CardDetail.Element | CardDetail.RarityEffect);
            icon.UpdateIcon(card);
        }
    }
}
