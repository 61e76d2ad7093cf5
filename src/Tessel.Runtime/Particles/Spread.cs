namespace Tessel.Runtime.Particles;

/// <summary>A value that each particle draws anew between two limits. Write it as a number or as a pair.</summary>
public struct Spread(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public readonly float Draw() => Chance.Range(Min, Max);
}
