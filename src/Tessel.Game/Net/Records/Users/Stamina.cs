namespace Tessel.Net;

/// <summary>A gauge that refills with time.</summary>
public sealed class Stamina
{
    /// <summary>The amount at <see cref="RecoveryStartedAt"/>.</summary>
    public int Amount;

    /// <summary>The amount up to which it refills by itself.</summary>
    public int RecoveryMax;

    /// <summary>The default time means that the gauge is full.</summary>
    public DateTime RecoveryStartedAt;

    public int RecoverIntervalSec;

    /// <summary>The most that may be held.</summary>
    public int Limit;

    /// <summary>Seconds until it is full.</summary>
    public int LeftRecoverySec;
}
