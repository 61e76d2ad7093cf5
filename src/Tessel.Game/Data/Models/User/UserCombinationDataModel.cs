namespace Tessel.Data;

/// <summary>The link points of pairs of characters.</summary>
public sealed class UserCombinationDataModel : ServerDataModel<UserCombination, int>
{
    public bool IsInvocation() => GetInvocation() is not null;

    /// <summary>The first pair whose link is full.</summary>
    public UserCombination? GetInvocation() => Records.Find(pair => pair.LinkPoint >= Constant.UNISON_LINK_MAX);
}
