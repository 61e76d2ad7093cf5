namespace Tessel.Net;

/// <summary>A card that was drawn.</summary>
public sealed class AddCardInfo
{
    public UserCard UserCard;
    public bool IsNew;
    public VoiceData? Voice;
}
