namespace Tessel.SessionPlay;

/// <summary>One change of a side's gauge, on its way from the rules to the display.</summary>
/// <param name="Damage">Added to the gauge; a negative amount lowers it.</param>
/// <param name="ForUser">The gauge is the player's.</param>
/// <param name="IsSkill">The change comes from a skill, not from an attack hit.</param>
public readonly record struct SessionDamage(int Damage, bool ForUser, bool IsSkill);
