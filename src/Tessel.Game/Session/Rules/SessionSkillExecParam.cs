namespace Tessel.SessionPlay;

/// <summary>Who played an effect: it decides whether a second play renews a running status or adds one.</summary>
public readonly record struct SessionSkillExecParam(
    Card? Card, SessionSkill Skill, SessionDeckCardType Type, bool IsPlayer);
