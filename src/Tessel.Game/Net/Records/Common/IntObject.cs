namespace Tessel.Net;

/// <summary>A counter in a box, so that an absent amount differs from zero.</summary>
public sealed class IntObject
{
    public int Value;
}
