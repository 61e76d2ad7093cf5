/*
 * Posts the lesson's Token, the turn number and the chosen card numbers, and receives the whole
 * outcome in one response. ResultType tells how the turn came out, while the arrays carry the new
 * hand, changed cards, activated skills and drops.
 */
namespace Tessel.Net;

/// <summary>Plays the chosen cards and returns the outcome of the turn.</summary>
public sealed class LessonTurnEndApi : Api<LessonTurnEndRequest, LessonTurnEndResponse>
{
    public LessonTurnEndApi()
        : base(HttpMethod.Post, "/api/lesson/turn-end")
    {
        Authorize = true;
    }
}

public sealed class LessonTurnEndRequest
{
    public string Token;
    public int TurnNo;
    public int[] CardNos;
}

public sealed class LessonTurnEndResponse
{
    public UserDataSet? Data;
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public LessonTurnResultType ResultType;
    public LessonCard[] HandCards;
    public LessonCard[] UpdateCards;
    public LessonActivatedSkill[] ActivatedSkills;
    public LessonDropItemData[] DropItems;
    /// <summary>
    /// Episode and Talk are nullable because a turn need not bring either; check both before use.
    /// </summary>
    public StoryEpisode? Episode;
    public LessonTalk? Talk;
    public LessonMission[] Missions;
    public LessonPlayAssets[] PlayAssets;
}
