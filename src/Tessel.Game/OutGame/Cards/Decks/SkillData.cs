namespace Tessel.OutGame;

/// <summary>One kind of skill that a deck brings, and the deck's cards that carry it.</summary>
public readonly record struct SkillData(SkillType Type, UserCard[] UserCards);
