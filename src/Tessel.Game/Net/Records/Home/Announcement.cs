namespace Tessel.Net;

/// <summary>A notice that pops up on the home screen.</summary>
public sealed class Announcement
{
    public int No;
    public string ImagePath;
    public string Text;
    public ActionButton? ActionButton;

    /// <summary>The version of the picture.</summary>
    public int Version;

    public AnnouncementType Type;
}
