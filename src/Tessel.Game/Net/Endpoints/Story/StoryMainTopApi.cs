namespace Tessel.Net;

/// <summary>Fetches the chapters of the main story.</summary>
public sealed class StoryMainTopApi : Api<StoryMainTopRequest, StoryMainTopResponse>
{
    public StoryMainTopApi()
        : base(HttpMethod.Post, "/api/story/main-top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class StoryMainTopRequest;

public sealed class StoryMainTopResponse
{
    public MasterDataSet? Master;
    public BadgeDataSet? Badge;
    public DialogDataSet? Dialog;

    /// <summary>A chapter that was just unlocked; 0 for none.</summary>
    public int UpdateChapterId;

    /// <summary>Its unlock effect is to be played.</summary>
    public bool IsEffectChapter;
}
