namespace Tessel.Net;

/// <summary>Marks an episode as read, and returns its rewards.</summary>
public sealed class StoryEndApi : Api<StoryEndRequest, StoryEndResponse>
{
    public StoryEndApi()
        : base(HttpMethod.Post, "/api/story/end")
    {
        Authorize = true;
    }
}

public sealed class StoryEndRequest
{
    public int Id;
    public StoryType Type;

    /// <summary>The closing music video was played.</summary>
    public bool MvBrowsed;

    public bool IsSkip;
    public bool IsPlayVoice;
}

public sealed class StoryEndResponse
{
    public UserDataSet? Data;
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public VoiceData[]? Voices;
}
