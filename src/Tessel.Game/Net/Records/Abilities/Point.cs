namespace Tessel.Net;

/// <summary>A position in layout units.</summary>
public sealed class Point
{
    public int X;
    public int Y;
}
