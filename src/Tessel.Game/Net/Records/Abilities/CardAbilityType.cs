namespace Tessel.Net;

/// <summary>What a step of an ability board gives.</summary>
public enum CardAbilityType
{
    Passion = 1,
    Cool = 2,
    Elegant = 3,
    Hp = 4,
    Story = 5,
    Costume = 6,
    Voice = 7,
    Awakening = 8,
    LessonTalk = 9,
}
