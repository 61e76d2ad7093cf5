/*
 * Carries changed balances, gauges and records, all in nullable fields. Amounts are boxed in
 * IntObject because a plain int would default to 0: a null Coin says nothing of the coins, whereas
 * a Coin whose Value is 0 reports that none are left.
 */
namespace Tessel.Net;

/// <summary>What a call changed of the user's own state. An absent field is unchanged.</summary>
public sealed class UserDataSet
{
    public ExpGauge? RankGauge;
    public ExpGauge? StoryGauge;
    public IntObject? ExpPoint;
    public IntObject? GachaPoint;
    public IntObject? Gold;
    public IntObject? FreeGold;
    public IntObject? Coin;
    public Stamina? Lp;
    public Stamina? Sp;
    public IntObject? CardCapacity;
    public UserChara[]? UserCharas;
    public UserCard[]? UserCards;
    public UserCard[]? UserStorageCards;
    public UserItem[]? UserItems;
    public UserLimitedItem[]? UserLimitedItems;
    public UserCombination? UserCombination;
    public UserCurrentLesson? UserCurrentLesson;
    public UserCurrentSession? UserCurrentSession;
    public UserEvent[]? UserEvents;
    public BoostItem[]? UserBoostItems;
    public UserPrizeDraw[]? UserBoxes;
}
