namespace Tessel.Net;

/// <summary>Lists an event's bonus missions, and which of them a deck would clear.</summary>
public sealed class EventBonusMissionApi : Api<EventBonusMissionRequest, EventBonusMissionResponse>
{
    public EventBonusMissionApi()
        : base(HttpMethod.Post, "/api/event/bonus-mission")
    {
        Authorize = true;
    }
}

public sealed class EventBonusMissionRequest
{
    /// <summary>The event or, when a deck is given, the lesson or session.</summary>
    public int Id;

    public UserLessonDeck? LessonUserDeck;
    public UserSessionDeck? SessionUserDeck;
}

public sealed class EventBonusMissionResponse
{
    public BonusMission[] LessonBonusMissions;
    public BonusMission[] SessionBonusMissions;
}
