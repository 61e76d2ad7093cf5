namespace Tessel.Catalog;

/// <summary>One skill, and the cards that carry it. A card carries at most one skill of each kind.</summary>
/// <param name="MaxLevel">The highest level that a card can raise the skill to; a held card starts at level 1.</param>
public sealed record SkillEntry(
    int Id,
    SkillKind Kind,
    string Name,
    string Description,
    SkillPower Power,
    int MaxLevel,
    IReadOnlyList<int> Cards);

/// <summary>Where a skill works: a battle skill when its card leads a battle unit, a support skill from the unit's
/// supports, a lesson skill in lessons.</summary>
public enum SkillKind
{
    Battle = 1,
    Support,
    Lesson,
}

/// <summary>Numbered as the skill strengths on the wire.</summary>
public enum SkillPower
{
    ExtraSmall = 1,
    Small,
    Medium,
    Large,
    ExtraLarge,
}
