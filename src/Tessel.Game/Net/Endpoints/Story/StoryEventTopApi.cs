/*
 * Uses POST although the request is empty, and names no event; the stories arrive inside the
 * optional Master set.
 */
namespace Tessel.Net;

/// <summary>Fetches the event stories.</summary>
public sealed class StoryEventTopApi : Api<StoryEventTopRequest, StoryEventTopResponse>
{
    public StoryEventTopApi()
        : base(HttpMethod.Post, "/api/story/event-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StoryEventTopRequest;

public sealed class StoryEventTopResponse
{
    public MasterDataSet? Master;
}
