namespace Tessel.Net;

/// <summary>Pays for a prepared lesson and deals the first hand.</summary>
public sealed class LessonStartApi : Api<LessonStartRequest, LessonStartResponse>
{
    public LessonStartApi()
        : base(HttpMethod.Post, "/api/lesson/start")
    {
        Authorize = true;
    }
}

public sealed class LessonStartRequest
{
    public string Token;
}

public sealed class LessonStartResponse
{
    public UserDataSet? Data;
    public LessonCard[] HandCards;
    public int TurnNo;
    public LessonMission[] Missions;
}
