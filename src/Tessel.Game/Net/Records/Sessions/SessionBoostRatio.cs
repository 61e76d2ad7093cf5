namespace Tessel.Net;

/// <summary>A multiplier on a session's rewards, and its price.</summary>
public sealed class SessionBoostRatio
{
    /// <summary>The stamina spent, or the items in a session that costs items.</summary>
    public int SubSp;

    public float BoostRatio;
}
