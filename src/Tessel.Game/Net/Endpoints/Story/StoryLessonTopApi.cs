/*
 * Sends a parameterless GET and sets CheckAssetBundleManifest; the only result is the optional
 * Master set, which holds the lesson stories.
 */
namespace Tessel.Net;

/// <summary>Fetches the lesson stories.</summary>
public sealed class StoryLessonTopApi : Api<StoryLessonTopRequest, StoryLessonTopResponse>
{
    public StoryLessonTopApi()
        : base(HttpMethod.Get, "/api/story/lesson-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StoryLessonTopRequest;

public sealed class StoryLessonTopResponse
{
    public MasterDataSet? Master;
}
