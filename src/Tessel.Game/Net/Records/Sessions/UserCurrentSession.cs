namespace Tessel.Net;

/// <summary>The session being played.</summary>
public sealed class UserCurrentSession
{
    /// <summary>0 when there is none.</summary>
    public int PlayingId;

    public BoostItem[]? UserBoostItems;
}
