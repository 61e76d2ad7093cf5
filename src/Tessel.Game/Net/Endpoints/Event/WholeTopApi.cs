namespace Tessel.Net;

/// <summary>
/// Fetches the state of the server-wide event, in which all players collect an item to raise a building.
/// </summary>
public sealed class WholeTopApi : Api<WholeTopRequest, WholeTopResponse>
{
    public WholeTopApi()
        : base(HttpMethod.Post, "/api/whole/top")
    {
        Authorize = true;
    }
}

public sealed class WholeTopRequest;

public sealed class WholeTopResponse
{
    public CommonItem EventItem;
    public int AllUserItemCount;

    /// <summary>Still needed for the next step.</summary>
    public int NextItemCount;

    public int UserItemCount;
    public int BuildingStep;
    public int BuildingMaxStep;

    /// <summary>A step was reached since the user last looked.</summary>
    public bool BuildingNewStepFlag;

    public CommonItem[] BuildingRewardItems;

    /// <summary>The cards shown as the builders.</summary>
    public int[] CarpenterCardIds;

    public int EventAssetId;
    public int EventStoryId;
    public int WholeEventId;
    public int NewsId;
    public ActionButton MissionActionButton;
    public string TutorialAssetName;
    public DateTime BuildingUpdateAt;
    public DateTime EventEndAt;
}
