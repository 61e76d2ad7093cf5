namespace Tessel.Net;

/// <summary>A level and the position within it. All amounts are totals since level 1.</summary>
public sealed class ExpGauge
{
    public int Level;
    public int Exp;

    /// <summary>Where the current level began.</summary>
    public int Prev;

    /// <summary>Where the next level begins; equal to <see cref="Prev"/> at the highest level.</summary>
    public int Next;

    public bool IsMax => Prev == Next;

    public int Numerator => Exp - Prev;

    public int Denominator => Next - Prev;

    public float Ratio => IsMax ? 1f : (float)Numerator / Denominator;

    public int RatioInt => (int)MathF.Floor(Ratio * 100f);

    public string Fraction => IsMax ? TextTemp.CommonMax : string.Format(TextTemp.CommonGauge, Numerator, Denominator);
}
