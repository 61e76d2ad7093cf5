namespace Tessel.Net;

/// <summary>The event notice on a home banner.</summary>
public sealed class EventAnnouncement
{
    public string AssetName;
    public EventStatus Status;
    public DateTime EndAt;
}
