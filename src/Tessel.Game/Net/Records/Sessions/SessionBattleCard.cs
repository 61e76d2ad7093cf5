namespace Tessel.Net;

/// <summary>A card as it goes into battle.</summary>
public sealed class SessionBattleCard
{
    public int CardId;
    public CardImageType ImageType;
    public SessionSkill? Skill;

    /// <summary>Identifies the card's picture.</summary>
    public int Hash => (CardId * 10) + (int)ImageType;
}
