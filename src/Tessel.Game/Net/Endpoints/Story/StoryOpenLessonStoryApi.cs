/*
 * Posts the Id to unlock and receives four optional data sets. The Master set is the one that
 * StoryOpenEventStoryApi lacks; handle each set only when it is present.
 */
namespace Tessel.Net;

/// <summary>Unlocks a lesson story.</summary>
public sealed class StoryOpenLessonStoryApi : Api<StoryOpenLessonStoryRequest, StoryOpenLessonStoryResponse>
{
    public StoryOpenLessonStoryApi()
        : base(HttpMethod.Post, "/api/story/open-lesson-story")
    {
        Authorize = true;
    }
}

public sealed class StoryOpenLessonStoryRequest
{
    public int Id;
}

public sealed class StoryOpenLessonStoryResponse
{
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public UserDataSet? Data;
    public BadgeDataSet? Badge;
}
