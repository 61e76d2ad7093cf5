namespace Tessel.LessonPlay;

/// <summary>One card of a lesson as the play screen shows it. The guest card has card number 0.</summary>
public sealed class LessonCardData
{
    public int id;
    public int charaId;
    public LessonCardSkillData skillData = new();
    public int sensibilityValue;
    public int GaugeCount;
    public bool isGuest;
    public ElementType element = ElementType.Passion;
    public string name = "";
    public LessonCondition condition = LessonCondition.Normal;
    public UserCard? userCard;
    public Card? card;
    public CardImageType guestImageType;

    public CardImageType imageType =>
        userCard?.ImageType ?? (isGuest ? guestImageType : CardImageType.Normal);
}
