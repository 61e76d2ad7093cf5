namespace Tessel.Data;

/// <summary>
/// All that the server has sent. Success callbacks hand their data sets in; screens read from here and listen to the
/// update events. This file holds the login and the life cycle; the others hold a topic each.
/// </summary>
public sealed partial class ServerDataManager
{
    private readonly TimeManager time = GlobalDataManager.I.Time;
    private bool isCheckMaxExp;

    public ServerDataManager() => InitAll();

    public OpeningData OpeningData { get; private set; } = new();

    /// <summary>The cost of recovering lesson stamina with gold.</summary>
    public GoldUseParam LPGoldUseParam { get; set; }

    /// <summary>The cost of recovering session stamina with gold.</summary>
    public GoldUseParam SPGoldUseParam { get; set; }

    /// <summary>A lesson that was interrupted before this login.</summary>
    public UserRestartLesson? PausedLessonData { get; set; }

    /// <summary>The gacha points that make one ticket.</summary>
    public int GachaPointMax { get; private set; }

    /// <summary>The most gacha tickets that can be held.</summary>
    public int GachaItemMax { get; private set; }

    public int ExpPointMaxAmount { get; private set; }

    /// <summary>Whether the user must agree to changed terms of service.</summary>
    public bool IsTermsOfService { get; private set; }

    public string TermsOfServiceText { get; private set; }

    public string StrEventClose { get; private set; }

    public string UserHash { get; private set; }

    // Kept here for the screens, which fill them from their own responses.
    public SessionBoostRatio[]? SessionBoostRatioList { get; set; }

    public PairBonus? PairBonus { get; set; }

    public LiveCampaign? LiveCampaign { get; set; }

    public LessonMission[]? EventMissions { get; set; }

    public int[]? RoomCharaIds { get; set; }

    /// <summary>Empties every model. The user record and the other single values of the login stay.</summary>
    public void DeleteAllData()
    {
        InitAll();
        if (NetworkManager.IsValid())
        {
            NetworkManager.I.ClearApiCache();
        }

        GC.Collect();
    }

    public void SetOpeningData(OpeningData data) => OpeningData = data;

    public void SaveUserTopResponse(UserTopResponse res) => SaveUserData(res.Data);

    /// <summary>Stores a login.</summary>
    public void SaveUserData(LoginDataSet data)
    {
        // After a take-over this is a second login, and the models still hold the first account's belongings.
        if (User is not null)
        {
            DeleteAllData();
        }

        SaveLoginMasters(data);
        UserHash = data.UserHash;
        SaveUser(data.User);
        UserSetting = data.UserSetting;
        SaveUserDataSet(data.UserDataSet);
        UserLessonDeck.Save(data.UserLessonDecks);
        UserSessionDeck.Save(data.UserSessionDecks);

        GachaItemMax = data.GachaTicketMaxAmount;
        GachaPointMax = data.GachaTicketNeedPoint;
        ExpPointMaxAmount = data.ExpPointMaxAmount;
        PausedLessonData = data.UserRestartLesson;
        isCheckMaxExp = data.IsExpPointMaxInfo;
        StrEventClose = data.StrEventClose;
        BadgeDataSet = data.BadgeDataSet ?? BadgeDataSet;
        time.SetServerTime(data.ServerTime);
        if (NetworkManager.IsValid())
        {
            NetworkManager.I.SetCacheClearHours(data.CacheClearHours);
        }

        IsTermsOfService = data.IsTermsOfService;
        TermsOfServiceText = data.StrTermsOfService;
    }

    /// <summary>The tick of the stamina gauges and the gacha coins, once a second.</summary>
    public void Update()
    {
        if (User is not null)
        {
            User.Sp.Update();
            User.Lp.Update();
            UserLimitedItem.Update();
        }
    }

    private void InitAll()
    {
        InitMasterData();
        InitMasterDataSet();
        InitUserDataSet();
        InitTerm();
    }

    private void SaveLoginMasters(LoginDataSet data)
    {
        Card.Save(data.Cards);
        Chara.Save(data.Charas);
        Chara.Save(data.StoryCharas);
        CardExp.Save(data.CardExpTable);
        Item.Save(data.Items);
        LimitedItem.Save(data.LimitedItems);
        LPGoldUseParam =
            data.GoldUseParams?.LastOrDefault(cost => cost.Type == GoldUseType.RecoveryLp) ?? LPGoldUseParam;
        SPGoldUseParam =
            data.GoldUseParams?.LastOrDefault(cost => cost.Type == GoldUseType.RecoverySp) ?? SPGoldUseParam;
    }
}
