/*
 * Sends a parameterless GET for all characters at once, without a character id; the stories arrive
 * inside the optional Master set.
 */
namespace Tessel.Net;

/// <summary>Fetches the character stories.</summary>
public sealed class StoryCharaTopApi : Api<StoryCharaTopRequest, StoryCharaTopResponse>
{
    public StoryCharaTopApi()
        : base(HttpMethod.Get, "/api/story/chara-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StoryCharaTopRequest;

public sealed class StoryCharaTopResponse
{
    public MasterDataSet? Master;
}
