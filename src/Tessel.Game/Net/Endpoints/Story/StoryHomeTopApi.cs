/*
 * Returns the episodes directly in EpisodeList rather than in a Master set, next to event ids and
 * an optional badge set. CheckAssetBundleManifest is not set here.
 */
namespace Tessel.Net;

/// <summary>Fetches the episodes that the home screen offers.</summary>
public sealed class StoryHomeTopApi : Api<StoryHomeTopRequest, StoryHomeTopResponse>
{
    public StoryHomeTopApi()
        : base(HttpMethod.Post, "/api/story/home-top")
    {
        Authorize = true;
    }
}

public sealed class StoryHomeTopRequest;

public sealed class StoryHomeTopResponse
{
    public int[] EventIds;
    public StoryEpisode[] EpisodeList;
    public BadgeDataSet? Badge;
}
