namespace Tessel.Net;

/// <summary>How many new things a character has in the Room tab.</summary>
public sealed class RoomBadgeData
{
    public int CharaId;
    public int Count;
}
