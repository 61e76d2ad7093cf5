namespace Tessel.Net;

/// <summary>A video file and its version.</summary>
public sealed class Movie
{
    public string Name;
    public int Version;
}
