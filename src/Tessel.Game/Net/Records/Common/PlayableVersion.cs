using VantorNative;

namespace Tessel.Net;

/// <summary>The least application version on each platform that can use a thing.</summary>
public sealed class PlayableVersion
{
    public string? IosVersion;
    public string? AndroidVersion;

    public bool IsPlayable() => CheckVersion(AndroidVersion);

    /// <exception cref="FormatException">The target is not a version of two to four numbers.</exception>
    public bool CheckVersion(string? targetVersion) =>
        string.IsNullOrEmpty(targetVersion) || Parse(NetworkNative.GetNativeVersionName()) >= Parse(targetVersion);

    private static Version Parse(string text) =>
        Version.TryParse(text, out var version) ? version : throw new FormatException($"{text} is not a version.");
}
