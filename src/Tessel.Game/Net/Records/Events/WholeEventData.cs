/*
 * Holds one snapshot of the event, keyed by its id, whose state changes through SetData alone.
 * SetData overwrites every field from a WholeTopResponse; until it runs the initialisers stand, so
 * the ids and the step read 1 and the last step 5. The flags for the end and the building are
 * worked out on each read from the stored time and steps, and the item counts reach the screen
 * through SetupCountTexts.
 */
namespace Tessel.Net;

/// <summary>The state of the server-wide event, as its screens read it.</summary>
public sealed class WholeEventData : IServerData<int>
{
    private int m_wholeEventId = 1;
    private int m_allUserItemCount;
    private int m_nextItemCount;
    private int m_userItemCount;
    private int[]? m_carpenterCardIds;

    public int EventStoryId { get; private set; } = 1;

    public int EventAssetId { get; private set; } = 1;

    public int NewsId { get; private set; } = 1;

    public int BuildingStep { get; private set; } = 1;

    public int MaxStep { get; private set; } = 5;

    public CommonItem? EventItem { get; private set; }

    public string? TutorialAssetName { get; private set; }

    public DateTime BuildingUpdateAt { get; private set; }

    public DateTime EventEndAt { get; private set; }

    /// <summary>Leads to the event's missions.</summary>
    public ActionButton? ActionButton { get; private set; }

    public bool IsBuildingNewStepFlag { get; private set; }

    public CommonItem[]? BuildingRewardItems { get; private set; }

    /// <summary>
    /// The end moment itself counts as ended. Before SetData the end time is the minimum DateTime,
    /// so this is true.
    /// </summary>
    public bool IsEnd => EventEndAt <= HeldData.Now;

    /// <summary>
    /// True from the step before the last: with MaxStep 5, steps 4 and 5 both pass, while IsMaxSetp
    /// needs exactly 5.
    /// </summary>
    public bool IsCompleteBuild => BuildingStep >= MaxStep - 1;

    public bool IsMaxSetp => BuildingStep == MaxStep;

    public int GetKey() => m_wholeEventId;

    public void SetData(WholeTopResponse res)
    {
        m_wholeEventId = res.WholeEventId;
        m_allUserItemCount = res.AllUserItemCount;
        m_nextItemCount = res.NextItemCount;
        m_userItemCount = res.UserItemCount;
        m_carpenterCardIds = res.CarpenterCardIds;
        EventStoryId = res.EventStoryId;
        EventAssetId = res.EventAssetId;
        NewsId = res.NewsId;
        BuildingStep = res.BuildingStep;
        MaxStep = res.BuildingMaxStep;
        EventItem = res.EventItem;
        TutorialAssetName = res.TutorialAssetName;
        BuildingUpdateAt = res.BuildingUpdateAt;
        EventEndAt = res.EventEndAt;
        ActionButton = res.MissionActionButton;
        IsBuildingNewStepFlag = res.BuildingNewStepFlag;
        BuildingRewardItems = res.BuildingRewardItems;
    }

    /// <summary>The builder at an index, or the nearest one; 0 when there are none.</summary>
    public int GetCardId(int index) =>
        m_carpenterCardIds is { Length: > 0 } ids ? ids[Math.Clamp(index, 0, ids.Length - 1)] : 0;

    /// <summary>
    /// Writes the counts as they stand now; a later SetData does not touch these texts, so call
    /// this again after it.
    /// </summary>
    public void SetupCountTexts(RichText allUserItemCount, RichText nextItemCount, RichText userItemCount)
    {
        var culture = Constant.CULTURE_INFO;
        allUserItemCount.Text = string.Format(culture, "{0}<size=25>個", m_allUserItemCount);
        nextItemCount.Text = string.Format(culture, TextTemp.CommonAmount, m_nextItemCount);
        userItemCount.Text = string.Format(culture, TextTemp.CommonAmount, m_userItemCount);
    }
}
