/*
 * Keeps the user's own record and tells listeners when its gold, points or ranks change. SaveUser
 * stores the record at login, and the update methods then write single values into it, so they
 * need that call first. SaveAmounts and SaveStamina take those values out of a response, passing
 * through the update methods where an event is due. Values without an event, such as coins and
 * card capacity, change silently.
 */
namespace Tessel.Data;

partial class ServerDataManager
{
    public delegate void UpdateExpPointEvent(int expPoint);

    public delegate void UpdateGoldEvent(int gold, int freeGold);

    public delegate void UpdateUserRank(ExpGauge rankGuage);

    public delegate void UpdateUserStoryRank(ExpGauge rankGuage);

    public delegate void UpdateUserGachaPoint(int value);

    public event UpdateExpPointEvent? OnUpdateExpPoint;

    public event UpdateGoldEvent? OnUpdateGold;

    public event UpdateUserRank? OnUpdateUserRank;

    public event UpdateUserStoryRank? OnUpdateUserStoryRank;

    public event UpdateUserGachaPoint? OnUpdateUserGachaPoint;

    /// <summary>The user's record. It is null until the login.</summary>
    public User User { get; private set; }

    public UserSetting UserSetting { get; private set; }

    public int UserTotalGold => User.Gold + User.FreeGold;

    /// <summary>
    /// False for any amount unless the login switched the check on. With a maximum of 1000, 999 is
    /// false and 1000 is true.
    /// </summary>
    public bool IsMaxExpPoint() => isCheckMaxExp && User.ExpPoint >= ExpPointMaxAmount;

    public void SaveUser(User user)
    {
        // The gauges get their clock before the record is published, because the once-a-second
        // update ticks them as soon as User is set.
        user.Sp.SetTime(GlobalDataManager.I.Time);
        user.Lp.SetTime(GlobalDataManager.I.Time);
        User = user;
    }

    public void SaveUserSetting(UserSetting res) => UserSetting = res;

    public void UpdateUserName(string name) => User.Name = name;

    public void UpdateWappen(int mainId, int subId) => (User.MainWappenId, User.SubWappenId) = (mainId, subId);

    public void UpdateUserIntroduction(string introduction) => User.Introduction = introduction;

    public void UpdateUserLoginCount(int count) => User.LoginCount = count;

    public void UpdateUserHomeCardNos(int[] homeUserCardNos) => User.HomeUserCardNos = homeUserCardNos;

    public void UpdateUserBeginnerMissionStatus(BeginnerMissionStatus beginnerMissionStatus) =>
        User.BeginnerMissionStatus = beginnerMissionStatus;

    /// <summary>
    /// Copies just the two tutorial states, so the rest of the held record stays as it is.
    /// </summary>
    public void UpdateUserTutorial(User? user)
    {
        if (user is not null)
        {
            User.TutorialState = user.TutorialState;
            User.TutorialEndState = user.TutorialEndState;
        }
    }

    public void UpdateCoin(int amount) => User.Coin = amount;

    public void UpdateExpPoint(int amount)
    {
        User.ExpPoint = amount;
        OnUpdateExpPoint?.Invoke(amount);
    }

    public void UpdateGold(int amount)
    {
        // A negative amount is dropped without an event; 0 is a valid balance.
        if (amount >= 0)
        {
            User.Gold = amount;
            OnUpdateGold?.Invoke(User.Gold, User.FreeGold);
        }
    }

    public void UpdateFreeGold(int amount)
    {
        if (amount >= 0)
        {
            User.FreeGold = amount;
            OnUpdateGold?.Invoke(User.Gold, User.FreeGold);
        }
    }

    public void UpdateRank(ExpGauge rankGauge)
    {
        User.RankGauge = rankGauge;
        OnUpdateUserRank?.Invoke(rankGauge);
    }

    public void UpdateStory(ExpGauge storyGauge)
    {
        User.StoryGauge = storyGauge;
        OnUpdateUserStoryRank?.Invoke(storyGauge);
    }

    public void UpdateGachaPoint(int point)
    {
        User.GachaPoint = point;
        OnUpdateUserGachaPoint?.Invoke(point);
    }

    /// <summary>
    /// Amounts in a response are wrapped in objects, so null tells a missing amount from a sent 0.
    /// </summary>
    private static void IfSent<T>(T? value, Action<T> apply)
        where T : class
    {
        if (value is not null)
        {
            apply(value);
        }
    }

    private void SaveAmounts(UserDataSet dataSet)
    {
        IfSent(dataSet.RankGauge, UpdateRank);
        IfSent(dataSet.StoryGauge, UpdateStory);
        IfSent(dataSet.ExpPoint, amount => UpdateExpPoint(amount.Value));
        // Paid and free gold share one event, so a response with both raises it twice. Going from
        // 100 and 20 to 50 and 30, listeners get 50 and 20, then 50 and 30.
        IfSent(dataSet.Gold, amount => UpdateGold(amount.Value));
        IfSent(dataSet.FreeGold, amount => UpdateFreeGold(amount.Value));
        IfSent(dataSet.GachaPoint, amount => UpdateGachaPoint(amount.Value));
        IfSent(dataSet.Coin, amount => UpdateCoin(amount.Value));
        IfSent(dataSet.CardCapacity, amount => User.CardCapacity = amount.Value);
    }

    private void SaveStamina(UserDataSet dataSet)
    {
        User.Lp.UpdateAmount(dataSet.Lp);
        User.Sp.UpdateAmount(dataSet.Sp);
        // A notification is set just for a gauge that was sent, timed by the recovery seconds in
        // the response.
        IfSent(dataSet.Lp, lp => LocalNotification.Set(LocalNotification.Type.LPFull, lp.LeftRecoverySec, "", ""));
        IfSent(dataSet.Sp, sp => LocalNotification.Set(LocalNotification.Type.SPFull, sp.LeftRecoverySec, "", ""));
    }
}
