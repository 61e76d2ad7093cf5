/*
 * Tracks what the user owns and is doing, from cards and items to the current lesson and session.
 * InitUserDataSet creates the models, SaveUserDataSet merges each response into them, and the
 * amount methods read them back. A lesson, session or combination that a response leaves out keeps
 * its earlier value. Gold, coins and stamina live in the User record, so that record must be
 * stored before the first merge.
 */
namespace Tessel.Data;

partial class ServerDataManager
{
    public delegate void UpdateUserLesson(UserCurrentLesson? lesson);

    public event UpdateUserLesson? OnUpdateUserLesson;

    public ServerDataModel<UserChara, int> UserChara { get; private set; }

    public UserCardDataModel UserCard { get; private set; }

    public UserCardDataModel UserStorageCard { get; private set; }

    public ServerDataModel<UserLessonDeck, int> UserLessonDeck { get; private set; }

    public ServerDataModel<UserSessionDeck, int> UserSessionDeck { get; private set; }

    public UserItemDataModel UserItem { get; private set; }

    public UserLimitedItemDataModel UserLimitedItem { get; private set; }

    public ServerDataModel<UserEvent, int> UserEvent { get; private set; }

    public UserBoostItemDataModel UserBoostItem { get; private set; }

    public ServerDataModel<UserPrizeDraw, int> UserPrizeDraw { get; private set; }

    public UserCurrentLesson? UserCurrentLesson { get; private set; }

    public UserCurrentSession? UserCurrentSession { get; set; }

    public UserCombination? UserCombination { get; set; }

    public bool IsPlaySessionSkip => GlobalDataManager.I.Data.UserCurrentSession is { PlayingId: > 0 };

    public void InitUserDataSet()
    {
        UserChara = new();
        UserCard = new();
        UserStorageCard = new();
        UserLessonDeck = new();
        UserSessionDeck = new();
        UserItem = new();
        UserLimitedItem = new();
        // Set directly, so a reset raises no lesson event.
        UserCurrentLesson = new();
        UserCurrentSession = new();
        UserEvent = new();
        UserBoostItem = new();
        UserPrizeDraw = new();
        UserCombination = null;
        BadgeDataSet = new();
    }

    /// <summary>Applies what a response says has changed for the user, raising each event as it goes.</summary>
    public void SaveUserDataSet(UserDataSet? dataSet)
    {
        if (dataSet is null)
        {
            return;
        }

        // The amounts and the lesson raise their events before the cards and items are merged, so
        // a listener that reads those models still finds the earlier belongings.
        SaveAmounts(dataSet);
        SaveStamina(dataSet);
        // A missing lesson means no change. Clearing it takes a direct call with null, which the
        // listeners receive as well.
        IfSent(dataSet.UserCurrentLesson, UpdateUserCurrentLesson);
        UserCurrentSession = dataSet.UserCurrentSession ?? UserCurrentSession;
        UserCard.Save(dataSet.UserCards);
        UserStorageCard.Save(dataSet.UserStorageCards);
        UserChara.Save(dataSet.UserCharas);
        UserItem.Save(dataSet.UserItems);
        UserLimitedItem.Save(dataSet.UserLimitedItems);
        UserCombination = dataSet.UserCombination ?? UserCombination;
        UserPrizeDraw.Save(dataSet.UserBoxes);
        UserEvent.Save(dataSet.UserEvents);
        UserBoostItem.Save(dataSet.UserBoostItems);
    }

    public void SaveUserLimitedItem(UserLimitedItem[]? items) => UserLimitedItem.Save(items);

    public void UpdateUserCurrentLesson(UserCurrentLesson? ucl)
    {
        UserCurrentLesson = ucl;
        OnUpdateUserLesson?.Invoke(ucl);
    }

    /// <summary>
    /// Cards are counted in the list and the storage together: 2 and 1 give 3. The id matters just
    /// for items, cards and limited items, and an unlisted type counts as 0.
    /// </summary>
    public int GetCommonItemAmount(CommonItemType type, int id) => type switch
    {
        CommonItemType.Gold => UserTotalGold,
        CommonItemType.Coin => User.Coin,
        CommonItemType.Item => GetItemAmount(id),
        CommonItemType.ExpPoint => User.ExpPoint,
        CommonItemType.Card => UserCard.GetTargetCardAmount(id) + UserStorageCard.GetTargetCardAmount(id),
        CommonItemType.LimitedItem => UserLimitedItem.GetActiveItemAmount(id),
        CommonItemType.CardCapacity => User.CardCapacity,
        _ => 0,
    };

    public int GetCommonItemAmount(CommonItem item) => GetCommonItemAmount(item.Type, item.Id);

    /// <summary>
    /// Holding exactly the amount is enough: 5 of 5 is true, 4 of 5 is false.
    /// </summary>
    public bool IsHaveCommonItem(CommonItem item) => GetCommonItemAmount(item) >= item.Amount;

    public int GetItemAmount(int itemId) => UserItem.Get(itemId)?.Amount ?? 0;

    /// <summary>
    /// Gives 0 also while the item masters hold no skill gem.
    /// </summary>
    public int GetSkillGemAmount() => SkillGem is { } gem ? GetItemAmount(gem.Id) : 0;
}
