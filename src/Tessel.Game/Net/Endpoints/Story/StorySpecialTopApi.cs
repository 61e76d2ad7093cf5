/*
 * Sends an empty POST and sets CheckAssetBundleManifest; the only result is the optional Master
 * set, which holds the special stories.
 */
namespace Tessel.Net;

/// <summary>Fetches the special stories.</summary>
public sealed class StorySpecialTopApi : Api<StorySpecialTopRequest, StorySpecialTopResponse>
{
    public StorySpecialTopApi()
        : base(HttpMethod.Post, "/api/story/special-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StorySpecialTopRequest;

public sealed class StorySpecialTopResponse
{
    public MasterDataSet? Master;
}
