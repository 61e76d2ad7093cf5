/*
 * Posts the Id to unlock and receives optional dialog, user and badge sets.
 * StoryOpenLessonStoryApi works alike but also returns a Master set.
 */
namespace Tessel.Net;

/// <summary>Unlocks an event story.</summary>
public sealed class StoryOpenEventStoryApi : Api<StoryOpenEventStoryRequest, StoryOpenEventStoryResponse>
{
    public StoryOpenEventStoryApi()
        : base(HttpMethod.Post, "/api/story/open-event-story")
    {
        Authorize = true;
    }
}

public sealed class StoryOpenEventStoryRequest
{
    public int Id;
}

public sealed class StoryOpenEventStoryResponse
{
    public DialogDataSet? Dialog;
    public UserDataSet? Data;
    public BadgeDataSet? Badge;
}
