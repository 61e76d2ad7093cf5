namespace Tessel.Net;

/// <summary>How often an announcement is shown.</summary>
public enum AnnouncementType
{
    None = 0,
    Daily = 1,
}
