namespace Tessel.Net;

/// <summary>The whole state of the user, as the login returns it.</summary>
public sealed class LoginDataSet
{
    public DateTime ServerTime;
    public User User;
    public UserSetting UserSetting;
    public string UserHash;
    public UserDataSet UserDataSet;
    public BadgeDataSet BadgeDataSet;
    public Chara[] Charas;

    /// <summary>Characters that appear only in stories.</summary>
    public Chara[] StoryCharas;

    public Card[] Cards;
    public Item[] Items;
    public LimitedItem[] LimitedItems;
    public UserLessonDeck[] UserLessonDecks;
    public UserSessionDeck[] UserSessionDecks;
    public CardExpTable[] CardExpTable;
    public GoldUseParam[] GoldUseParams;

    /// <summary>The gacha points that make one ticket.</summary>
    public int GachaTicketNeedPoint;

    public int GachaTicketMaxAmount;
    public int ExpPointMaxAmount;

    /// <summary>The local hours at which the client's response cache expires.</summary>
    public int[] CacheClearHours;

    /// <summary>The events now running.</summary>
    public int[] EventIds;

    public UserRestartLesson? UserRestartLesson;

    /// <summary>Warn when the experience points reach their maximum.</summary>
    public bool IsExpPointMaxInfo;

    /// <summary>The user must agree to changed terms.</summary>
    public bool IsTermsOfService;

    public string StrTermsOfService;
    public string StrEventClose;
}
