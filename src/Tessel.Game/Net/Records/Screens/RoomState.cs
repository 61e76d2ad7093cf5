namespace Tessel.Net;

/// <summary>The screens of the Room tab.</summary>
public enum RoomState
{
    Top = 0,
    CharacterTop = 1,
    RewardList = 2,
    VoiceList = 3,
    CardList = 4,
    TalkList = 5,
    Profile = 6,
}
