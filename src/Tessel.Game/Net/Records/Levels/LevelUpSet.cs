namespace Tessel.Net;

/// <summary>All level changes of a play.</summary>
public sealed class LevelUpSet
{
    public LevelUp UserLevel;
    public LevelUp StoryLevel;
    public LevelUpBonus? BonusStoryLevel;
    public LevelUp[] Cards;
    public LevelUp[] Charas;
}
