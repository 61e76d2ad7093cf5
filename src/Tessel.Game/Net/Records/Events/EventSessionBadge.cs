namespace Tessel.Net;

/// <summary>Marks an event session that is on offer for a while.</summary>
public sealed class EventSessionBadge
{
    public int EventId;
    public int SessionId;
    public SessionEventType Type;
    public DateTime EndAt;
}
