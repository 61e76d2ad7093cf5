/*
 * Writes the header's amounts, gauges and texts from the player's data. Subscribe ties the update
 * methods to events of the data store and its models, and leaves in unsubscribe the action that
 * undoes this when the header is destroyed. ShowFirstValues then fills the items once, since an
 * event reports only later changes. Layout must have made the labels and gauges, and Init must
 * have set data, before either runs.
 */
namespace Tessel.OutGame;

// The items' values, which follow the data store's events.
partial class HeaderManager
{
    /// <summary>
    /// The points that fill the gauge once. Being a float, it keeps the division fractional: 25
    /// points give 0.25, where integers would give 0.
    /// </summary>
    private const float GachaPointsInGauge = 100f;

    [Authored] private RichText rankText;
    [Authored] private SlicedImageFill rankGauge;
    [Authored] private RichText rankGaugeText;
    [Authored] private SlicedImageFill storyExpGauge;
    [Authored] private RichText storyExpGaugeText;
    [Authored] private RichText goldText;
    [Authored] private RichText goldFreeText;
    [Authored] private RichText goldPaidText;
    [Authored] private RichText expPointText;
    [Authored] private RichText liveTicketText;
    [Authored] private RichText storyKeyText;
    [Authored] private RichText m_noctaKeyText;
    [Authored] private RichText m_noctaKeyShortText;
    [Authored] private HeaderStamina sp;
    [Authored] private HeaderStamina lp;
    [Authored] private RichText gachaCoinText;
    [Authored] private SlicedImageFill gachaCoinGauge;
    [Authored] private RichText sleepGaugeText;
    [Authored] private SlicedImageFill sleepGaugeHeaven;
    [Authored] private SlicedImageFill sleepGauge;
    private Action? unsubscribe;

    public void UpdateExpPointText(int value) => ShowAmount(expPointText, value);

    public void UpdateGoldText(int gold, int freeGold)
    {
        // Widened before the addition, as the sum of two large int balances could overflow.
        ShowAmount(goldText, (long)gold + freeGold);
        ShowAmount(goldFreeText, freeGold);
        ShowAmount(goldPaidText, gold);
    }

    public void UpdateUserRank(ExpGauge gauge)
    {
        rankText.SetText(gauge.Level);
        // A ratio above 1 still shows as a full bar; the percentage in the text is not capped
        // here.
        rankGauge.FillAmount = Math.Min(gauge.Ratio, 1f);
        rankGaugeText.Text = string.Format(TextTemp.CommonSpeed, gauge.RatioInt);
    }

    public void UpdateGachaCoin(int value) => gachaCoinText.Text = string.Format(TextTemp.CommonItemAmount, value);

    public void UpdateGachaPoint(int point) => gachaCoinGauge.FillAmount = point / GachaPointsInGauge;

    public void UpdateUserStoryExp(ExpGauge gauge)
    {
        storyExpGauge.FillAmount = gauge.Ratio;
        storyExpGaugeText.Text = gauge.Fraction;
        // Set on every update, so that the label loses the wide spacing again if the gauge leaves
        // its maximum.
        storyExpGaugeText.CharacterSpacing = gauge.IsMax ? 3 : -3;
    }

    /// <summary>Shows the fever that is left while there is any, and the sleep otherwise.</summary>
    public void UpdateSleepGauge(UserCurrentLesson? lesson)
    {
        // A missing lesson is read through a new record's default values, which spares the code
        // below its null checks.
        lesson ??= new();
        var isFever = lesson.LeftFeverTurn > 0;
        var (value, maximum) = isFever ? (lesson.LeftFeverTurn, lesson.MaxFeverTurn) : (lesson.Sleep, lesson.MaxSleep);
        (sleepGaugeHeaven.Node.Active, sleepGauge.Node.Active) = (isFever, !isFever);
        (isFever ? sleepGaugeHeaven : sleepGauge).FillAmount = maximum == 0 ? 0f : (float)value / maximum;
        // A maximum of 0 gives 0 instead of dividing by it. With 3 of 8 fever turns left the bar
        // stands at 0.375 and the text gets 38, as Math.Round takes 37.5 to its even neighbour; 1
        // of 8 gives 12.
        sleepGaugeText.Text =
            string.Format(TextTemp.CommonSpeed, maximum == 0 ? 0 : Math.Round(100.0 * value / maximum));
    }

    public void UpdateLiveTicket(int value) => ShowAmount(liveTicketText, value);

    public void UpdateStoryKey(int value) => ShowAmount(storyKeyText, value);

    public void UpdateNoctaKey(int value)
    {
        // The wide and the short key purse have a label each, and both are kept current whichever
        // is shown.
        ShowAmount(m_noctaKeyText, value);
        ShowAmount(m_noctaKeyShortText, value);
    }

    /// <summary>
    /// The parameter hides the field of the same name, hence "this". The maximum is passed every
    /// time, but HeaderStamina keeps the first positive one.
    /// </summary>
    public void UpdateSPText(int sp, string recoverText) => this.sp.Show(sp, data.User.Sp.RecoveryMax, recoverText);

    public void UpdateLPText(int lp, string recoverText) => this.lp.Show(lp, data.User.Lp.RecoveryMax, recoverText);

    private static void ShowAmount(RichText label, long amount) => label.SetText(amount.ToString("N0"));

    private void Subscribe()
    {
        // Held here, since the store may have replaced its models by the time the header goes.
        var (user, items, limitedItems) = (data.User, data.UserItem, data.UserLimitedItem);
        data.OnUpdateExpPoint += UpdateExpPointText;
        data.OnUpdateGold += UpdateGoldText;
        user.Sp.OnUpdateUserStamina += UpdateSPText;
        user.Lp.OnUpdateUserStamina += UpdateLPText;
        data.OnUpdateUserRank += UpdateUserRank;
        limitedItems.OnUpdateGachaCoin += UpdateGachaCoin;
        data.OnUpdateUserStoryRank += UpdateUserStoryExp;
        data.OnUpdateUserGachaPoint += UpdateGachaPoint;
        data.OnUpdateUserLesson += UpdateSleepGauge;
        items.OnUpdateLiveTicket += UpdateLiveTicket;
        items.OnUpdateStoryKey += UpdateStoryKey;
        items.OnUpdateNoctaKey += UpdateNoctaKey;
        // Must mirror the subscriptions above one for one: a handler left out here would let its
        // event keep the destroyed header reachable and go on calling it. Subscribe has to run
        // only once, since a second call would attach a second set of handlers and this action
        // removes just one.
        unsubscribe = () =>
        {
            data.OnUpdateExpPoint -= UpdateExpPointText;
            data.OnUpdateGold -= UpdateGoldText;
            user.Sp.OnUpdateUserStamina -= UpdateSPText;
            user.Lp.OnUpdateUserStamina -= UpdateLPText;
            data.OnUpdateUserRank -= UpdateUserRank;
            limitedItems.OnUpdateGachaCoin -= UpdateGachaCoin;
            data.OnUpdateUserStoryRank -= UpdateUserStoryExp;
            data.OnUpdateUserGachaPoint -= UpdateGachaPoint;
            data.OnUpdateUserLesson -= UpdateSleepGauge;
            items.OnUpdateLiveTicket -= UpdateLiveTicket;
            items.OnUpdateStoryKey -= UpdateStoryKey;
            items.OnUpdateNoctaKey -= UpdateNoctaKey;
        };
    }

    /// <summary>
    /// Has to follow Subscribe: the two staminas are not written here directly, but reach their
    /// gauges through the handlers attached there.
    /// </summary>
    private void ShowFirstValues()
    {
        var user = data.User;
        UpdateExpPointText(user.ExpPoint);
        UpdateGoldText(user.Gold, user.FreeGold);
        UpdateUserRank(user.RankGauge);
        UpdateGachaCoin(data.UserLimitedItem.GachaCoinAmount);
        UpdateUserStoryExp(user.StoryGauge);
        UpdateGachaPoint(user.GachaPoint);
        UpdateSleepGauge(data.UserCurrentLesson);
        UpdateLiveTicket(data.UserItem.LiveTicketAmount());
        UpdateStoryKey(data.UserItem.StoryKeyAmount());
        UpdateNoctaKey(data.UserItem.NoctaKeyAmount());

        // The next tick may be a second away, by when the shell is already showing.
        user.Sp.Update();
        user.Lp.Update();
    }
}
