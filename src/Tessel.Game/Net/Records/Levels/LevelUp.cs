namespace Tessel.Net;

/// <summary>A gauge before and after a play.</summary>
public sealed class LevelUp
{
    /// <summary>The card or character, where the gauge belongs to one.</summary>
    public int Id;

    public ExpGauge Before;
    public ExpGauge After;
}
