/*
 * Sends a parameterless GET and sets CheckAssetBundleManifest, as the story lists do; the album
 * arrives inside the optional Master set.
 */
namespace Tessel.Net;

/// <summary>Fetches the album of illustrations.</summary>
public sealed class StoryStillTopApi : Api<StoryStillTopRequest, StoryStillTopResponse>
{
    public StoryStillTopApi()
        : base(HttpMethod.Get, "/api/story/still-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StoryStillTopRequest;

public sealed class StoryStillTopResponse
{
    public MasterDataSet? Master;
}
