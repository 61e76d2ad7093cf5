namespace Tessel.Net;

/// <summary>A banner of the home screen.</summary>
public sealed class Banner
{
    public string AssetName;

    /// <summary>The in-app link that a tap follows.</summary>
    public string Action;

    /// <summary>The version of the picture.</summary>
    public int Version;

    public EventAnnouncement? EventAnnouncement;
    public DateTime? EndAt;
}
