using System.Globalization;
using VantorNative;

namespace Tessel;

/// <summary>
/// Marks a component of downloadable content that older apps cannot show, and names what they load instead.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResourceVersion(string guaranteedVersion, string alternativeResource) : Attribute
{
    public bool IsGuaranteedVersion() => IsGuaranteedVersion(NetworkNative.GetNativeVersionName());

    public string GetAlternativeResourceName() => alternativeResource;

    /// <summary>Compares only as many dotted parts as both versions have.</summary>
    internal bool IsGuaranteedVersion(string appVersion) =>
        appVersion.Split('.').Zip(guaranteedVersion.Split('.'), Compare).FirstOrDefault(order => order != 0) >= 0;

    private static int Compare(string ours, string needed) =>
        int.TryParse(ours, CultureInfo.InvariantCulture, out var a)
        && int.TryParse(needed, CultureInfo.InvariantCulture, out var b)
            ? a.CompareTo(b)
            : string.Compare(ours, needed, StringComparison.CurrentCulture);
}
