namespace Tessel.Net;

/// <summary>The least application version on each platform that can use a thing.</summary>
public sealed class PlayableVersion
{
    public string? IosVersion;
    public string? AndroidVersion;
}
