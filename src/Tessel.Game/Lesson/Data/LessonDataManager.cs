/*
 * Stores the server's replies for the lesson in play and answers the screens' questions from them.
 * SetPrepareResponse comes first with stages and deck, SetStartResponse then sets the turn and
 * builds the first hand, and SetTurnEndResponse follows each turn. The turn number in apiTurnCnt
 * decides which stages count as current and next. Fever figures are read afresh from the stored
 * UserCurrentLesson, while feverState remembers whether the screen has entered the fever;
 * comparing the two tells when one starts or ends.
 */
namespace Tessel.LessonPlay;

/// <summary>
/// The state of the one lesson being played: what the server said in its replies, and what follows from them (the
/// hand, the picks, the stage of each turn, the drops so far and the missions). It decides nothing.
/// </summary>
public sealed partial class LessonDataManager : Singleton<LessonDataManager>
{
    public const int DROP_BONUS_SS_TYPE_ID = 2;
    private const string NoSkill = "スキル無し";

    public Net.Lesson? lesson;
    public int DeckID;
    public string Token = "";
    /// <summary>
    /// Counts from 1, so the stage of turn n is Stages[n - 1].
    /// </summary>
    public int apiTurnCnt = 1;
    public LessonStage[] Stages = [];
    public LessonStartResponse? startResult;
    public LessonTurnEndResponse? turnResult;
    public List<LessonCard> newHandCards = [];
    public FEVER_STATE feverState;
    public int GuestSensitivity;
    public int GuestGaugeCount;
    public int needStartLoadBGCount;
    public int startLoadedBGCount;
    public bool isLPLimitUp;
    public LessonMission[] missions = [];
    public LessonMission[] eventMissions = [];
    public List<CommonItem> dropItems = [];
    public List<LessonCardData> handCardDataList = [];
    public LessonCardData guestCardData = new() { isGuest = true, skillData = { skillName = NoSkill } };
    public PairBonus? PairBonus;
    public bool isPause;
    public int totalTurnCnt;

    /// <summary>
    /// The heart's card number, then the buddy's. No pick is -1, because 0 is the guest's number.
    /// </summary>
    private readonly int[] selected_user_card_ids = [-1, -1];
    private LessonEndResponse? resultData;
    private int m_missionLevel;
    private bool isItemDropLesson;
    private int dropItemAssetId;
    private bool isDropBonus_SS;

    public enum FEVER_STATE
    {
        NONE = 0,
        FEVER = 1,
    }

    public LessonEndResponse? ResultData
    {
        get => resultData;
        set
        {
            resultData = value;
            // Runs after the result is stored, so code it reaches can already read ResultData;
            // setting null just clears it.
            value?.OnRecieve();
        }
    }

    public int missionLevel
    {
        get => m_missionLevel;
        // Accepts 1 and 2 and turns anything else into 1, so a 0 or a 3 reads back as 1.
        set => m_missionLevel = value is 1 or 2 ? value : 1;
    }

    public bool IsItemDropLesson => isItemDropLesson;

    public int DropItemAssetId => dropItemAssetId;

    public LessonCard[] DeckCardList { get; set; } = [];

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static UserCurrentLesson? Current => Store.UserCurrentLesson;

    /// <summary>
    /// Clears what belongs to turns already played. Stages, deck, hand and drops stay until the
    /// next replies replace them.
    /// </summary>
    public void InitBeforeStart()
    {
        InitSelectedUserCardIds();
        turnResult = null;
        newHandCards = [];
        feverState = FEVER_STATE.NONE;
    }

    public void MakeGuestCardData(LessonGuestCard guest)
    {
        var card = Store.Card.Get(guest.CardId);
        // Replaces the object instead of changing it, and a hand made earlier keeps the old one;
        // so this belongs before MakeHandCard. A card missing from the store leaves an empty name,
        // character 0 and the Passion element.
        guestCardData = new LessonCardData
        {
            id = Constant.GUEST_USER_CARD_ID,
            skillData = { skillName = NoSkill },
            sensibilityValue = guest.Sensitivity,
            GaugeCount = guest.GaugeCount,
            charaId = card?.CharaId ?? 0,
            element = card?.Element ?? ElementType.Passion,
            name = card is null ? "" : Store.Chara.Get(card.CharaId)?.Name ?? "",
            isGuest = true,
            card = card,
            guestImageType = guest.ImageType,
        };
        (GuestSensitivity, GuestGaugeCount) = (guest.Sensitivity, guest.GaugeCount);
    }

    public void SetPrepareResponse(LessonPrepareResponse res)
    {
        Stages = res.Stages ?? [];
        totalTurnCnt = Stages.Length;
        Token = res.Token;
        DeckCardList = res.Cards ?? [];
        // Copied into a list of its own, since UpdateDropBeads adds to it during the lesson.
        dropItems = [.. res.GemItems ?? []];
        isItemDropLesson = res.DropItemAssetId != 0;
        dropItemAssetId = res.DropItemAssetId;
        PairBonus = res.PairBonus;
    }

    public void SetStartResponse(LessonStartResponse res)
    {
        startResult = res;
        missions = res.Missions ?? [];
        apiTurnCnt = res.TurnNo + 1;
        // Takes the turns already played off the total that SetPrepareResponse set. A lesson of 10
        // stages resumed with TurnNo 3 goes on at turn 4 with 7 left. Calling this again without a
        // new prepare reply would subtract twice.
        totalTurnCnt -= res.TurnNo;
        MakeHandCard(res.HandCards ?? []);
    }

    public void SetTurnEndResponse(LessonTurnEndResponse res)
    {
        // The hand before this reply: the last turn's, or the start's on the first turn. It has to
        // be read before turnResult is overwritten below.
        var previous = turnResult?.HandCards ?? startResult?.HandCards ?? [];
        var updated = (res.UpdateCards ?? []).Select(card => card.CardNo).ToHashSet();
        // A card stays in place if it was held and not updated; all others in the new hand are
        // new, even a card updated and dealt again. From a hand of 1, 2, 3 with 1 and 2 updated, a
        // new hand of 3, 1, 4 gives 1 and 4 as new.
        var kept = previous.Where(card => !updated.Contains(card.CardNo)).Select(card => card.CardNo).ToHashSet();
        newHandCards = [.. (res.HandCards ?? []).Where(card => !kept.Contains(card.CardNo))];
        turnResult = res;
        UpdateMissionInfo(res.Missions);
        UpdateDropBeads(res.DropItems);
        if ((res.UpdateCards ?? []).FirstOrDefault(card => card.CardNo == Constant.GUEST_USER_CARD_ID) is { } guest)
        {
            GuestSensitivity = guest.Sensitivity;
        }
    }

    /// <summary>Whether a new prepare reply deals another deck, or plays on other stages, than the one held.</summary>
    public bool HasUpdateDeckOrStage(LessonPrepareResponse res) =>
        HasChangeDeckCard(res.Cards) || HasUpdteStage(res.Stages);

    public void MakeHandCard(LessonCard[] hand)
    {
        handCardDataList.Clear();
        for (var k = 0; k < hand.Length; k++)
        {
            if (hand[k].CardNo == Constant.GUEST_USER_CARD_ID)
            {
                // The hand holds the shared guest object itself, so changes made through either
                // show in both.
                handCardDataList.Add(guestCardData);
                continue;
            }

            var userCard = Store.UserCard.Get(hand[k].CardNo);
            var data = new LessonCardData
            {
                id = hand[k].CardNo,
                skillData = { skillName = NoSkill },
                sensibilityValue = hand[k].Sensitivity,
                userCard = userCard,
            };
            // Added before its card is asked for, because the answer may come later. Until then
            // the entry shows the no-skill text, an empty name and the default element, and Fill
            // completes the same object in place.
            handCardDataList.Add(data);
            if (userCard is not null)
            {
                Store.Card.GetOrRequest(userCard.CardId, card => Fill(data, card));
            }
        }

        static void Fill(LessonCardData data, Card? card)
        {
            // Without a card the entry keeps its defaults and stays in the hand.
            if (card is null)
            {
                return;
            }

            (data.card, data.charaId, data.element) = (card, card.CharaId, card.Element);
            data.name = Store.Chara.Get(card.CharaId)?.Name ?? "";
            if (card.LessonSkill is { } skill)
            {
                (data.skillData.skillName, data.skillData.skillInfo) = (skill.Name, skill.Description);
            }
        }
    }

    public LessonCardData GetGuestCardData() => guestCardData;

    /// <summary>
    /// The guest is answered even when not in the hand. Others are matched by their user card, so
    /// an unset pick of -1 finds nothing and gives null.
    /// </summary>
    public LessonCardData? GetCardDataByUserCardID(int userCardNo) => userCardNo == Constant.GUEST_USER_CARD_ID
        ? guestCardData
        : handCardDataList.Find(card => card.userCard?.CardNo == userCardNo);

    public int GetSelectedUserCardId(int index) => selected_user_card_ids[index];

    /// <summary>
    /// A copy, so a caller can change or keep it without touching the picks.
    /// </summary>
    public int[] GetSelectedUserCardIds() => [.. selected_user_card_ids];

    public void SetSelectedUserCardId(int index, int userCardNo) => selected_user_card_ids[index] = userCardNo;

    public void InitSelectedUserCardIds() => (selected_user_card_ids[0], selected_user_card_ids[1]) = (-1, -1);

    public LessonCardData? GetHartCardData() => GetCardDataByUserCardID(selected_user_card_ids[0]);

    public LessonCardData? GetBuddyCardData() => GetCardDataByUserCardID(selected_user_card_ids[1]);

    /// <summary>
    /// Cast to float before dividing, or whole numbers would give 0 until the gauge is full: 30 of
    /// 120 is 0.25. No current lesson gives 0.
    /// </summary>
    public float GetFeverRate() => Current is { Sleep: not 0 } current ? (float)current.Sleep / current.MaxSleep : 0;

    /// <summary>
    /// Runs down as the fever is used up: 2 turns left of 5 give 0.4.
    /// </summary>
    public float GetFeverRateOnFever() => Current is { LeftFeverTurn: not 0 } current
        ? (float)current.LeftFeverTurn / current.MaxFeverTurn
        : 0;

    public bool IsFever() => Current is { LeftFeverTurn: > 0 };

    /// <summary>Before the first turn, a lesson resumed in a fever begins with it.</summary>
    public bool IsFeverStart() => feverState != FEVER_STATE.FEVER && (turnResult is null
        ? startResult is not null && IsFever()
        : Current is { } current && current.LeftFeverTurn == current.MaxFeverTurn);

    /// <summary>
    /// The "or null" belongs to the pattern, not to the whole condition: during a fever, a missing
    /// current lesson ends it too, and outside one this is false.
    /// </summary>
    public bool IsFeverEnd() => feverState == FEVER_STATE.FEVER && Current is { LeftFeverTurn: 0 } or null;

    /// <summary>
    /// To be called once a start has been shown; it makes IsFeverStart false, so the same fever is
    /// not begun twice.
    /// </summary>
    public void StartFever() => feverState = FEVER_STATE.FEVER;

    public void EndFever() => feverState = FEVER_STATE.NONE;

    /// <summary>Whether the picks of the last turn have been sent; the bound does not depend on the stages.</summary>
    public bool IsAfterLastSelectCard() => apiTurnCnt > 10;

    /// <summary>
    /// Stops at 0 and returns the new count.
    /// </summary>
    public int DecrementTurnCount() => totalTurnCnt = Math.Max(totalTurnCnt - 1, 0);

    /// <summary>
    /// Null when the turn lies outside the stages, as after the last one.
    /// </summary>
    public LessonStage? GetCurrentStage() => Stages.ElementAtOrDefault(apiTurnCnt - 1);

    /// <summary>
    /// The two stages after the current one, with null where none is left: of 10 stages, turn 8
    /// gives the ninth and tenth, turn 9 the tenth and null, turn 10 two nulls. The result has two
    /// entries in each case.
    /// </summary>
    public LessonStage?[] GetNextStages() => apiTurnCnt - 1 < 0 || apiTurnCnt >= Stages.Length
        ? [null, null]
        : [Stages.ElementAtOrDefault(apiTurnCnt), Stages.ElementAtOrDefault(apiTurnCnt + 1)];

    public void UpdateMissionInfo(LessonMission[]? updates)
    {
        foreach (var update in updates ?? [])
        {
            // Matched by the mission's own Index, not its position in the array. An update for a
            // mission not held is dropped, so the list keeps its length and order.
            var at = Array.FindIndex(missions, mission => mission.Index == update.Index);
            if (at >= 0)
            {
                missions[at] = update;
            }
        }
    }

    public void UpdateDropBeads(LessonDropItemData[]? drops)
    {
        foreach (var item in (drops ?? []).SelectMany(drop => drop.Items ?? []))
        {
            // Keeps one entry an item id: 2 more of an item held 3 times make 5, and an id seen
            // for the first time is appended.
            if (dropItems.Find(held => held.Id == item.Id) is { } held)
            {
                held.Amount += item.Amount;
            }
            else
            {
                dropItems.Add(item);
            }
        }
    }

    public static bool IsDropItemGem(int itemId) => itemId < 13;

    /// <summary>
    /// Ids outside 5 to 12 fall to Passion, which takes in items that are no gems: 4 and 13 both
    /// give Passion. Callers that need the difference ask IsDropItemGem first.
    /// </summary>
    public static ElementType GetDropItemElementByID(int itemId) => itemId switch
    {
        >= 5 and <= 8 => ElementType.Cool,
        >= 9 and <= 12 => ElementType.Elegant,
        _ => ElementType.Passion,
    };

    /// <summary>Outside item-drop lessons every item counts with the gems of its element.</summary>
    public void GetDropItemCounts(out int passion, out int cool, out int elegant, out int others)
    {
        (passion, cool, elegant, others) = (0, 0, 0, 0);
        foreach (var item in dropItems)
        {
            // With 3 of item 20, an item-drop lesson counts 3 under others, and any other lesson
            // counts them under Passion.
            if (isItemDropLesson && !IsDropItemGem(item.Id))
            {
                others += item.Amount;
                continue;
            }

            switch (GetDropItemElementByID(item.Id))
            {
                case ElementType.Cool:
                    cool += item.Amount;
                    break;
                case ElementType.Elegant:
                    elegant += item.Amount;
                    break;
                default:
                    passion += item.Amount;
                    break;
            }
        }
    }

    public void InitDropBonusSSFlag() => isDropBonus_SS = false;

    /// <summary>
    /// Set afresh on each call, so a later drop effect of another type clears it.
    /// </summary>
    public void SetDropBonusSSFlag(int dropEffectType) => isDropBonus_SS = dropEffectType == DROP_BONUS_SS_TYPE_ID;

    public bool IsDropBonusSS() => isDropBonus_SS;

    /// <summary>
    /// Looks for a held card that the reply lacks, by card number and whatever the order. An empty
    /// or missing deck on either side counts as changed.
    /// </summary>
    private bool HasChangeDeckCard(LessonCard[]? cards) =>
        DeckCardList is not { Length: > 0 } || cards is not { Length: > 0 }
        || DeckCardList.Any(held => !cards.Any(card => card.CardNo == held.CardNo));

    /// <summary>
    /// Looks the other way from the deck check, for a stage in the reply that is not held, by Id.
    /// An empty or missing list on either side counts as changed.
    /// </summary>
    private bool HasUpdteStage(LessonStage[]? stages) =>
        Stages is not { Length: > 0 } || stages is not { Length: > 0 }
        || stages.Any(stage => !Stages.Any(held => held.Id == stage.Id));
}
