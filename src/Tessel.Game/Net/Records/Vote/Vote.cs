namespace Tessel.Net;

/// <summary>A vote event.</summary>
public sealed class Vote
{
    public int Id;

    /// <summary>The ticket that a vote costs.</summary>
    public int ItemId;

    public DateTime EndAt;
    public int BgmId;
    public int NewsId;
}
