namespace Tessel.Net;

/// <summary>The picture forms unlocked in the album besides the normal one.</summary>
[Flags]
public enum CardAlbumImageTypes
{
    None = 0,
    Awaken = 1,
}
