namespace Tessel.Net;

/// <summary>The user's own standing in a ranking.</summary>
public sealed class UserRanking
{
    public string DisplayText;
    public UserRankingStatus Status;
}
