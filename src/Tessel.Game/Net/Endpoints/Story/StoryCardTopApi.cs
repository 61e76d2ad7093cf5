/*
 * Sends a parameterless GET; the stories arrive inside the optional Master set, and
 * CheckAssetBundleManifest is set as for the other story lists.
 */
namespace Tessel.Net;

/// <summary>Fetches the card stories.</summary>
public sealed class StoryCardTopApi : Api<StoryCardTopRequest, StoryCardTopResponse>
{
    public StoryCardTopApi()
        : base(HttpMethod.Get, "/api/story/card-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StoryCardTopRequest;

public sealed class StoryCardTopResponse
{
    public MasterDataSet? Master;
}
