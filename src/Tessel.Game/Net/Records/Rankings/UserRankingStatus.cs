namespace Tessel.Net;

/// <summary>Whether the user has a rank to show.</summary>
public enum UserRankingStatus
{
    RankIn = 1,
    Outside = 2,
    Aggregating = 3,
    Updating = 4,
    NoData = 5,
}
