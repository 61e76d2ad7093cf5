/*
 * Numbers the entries of one text table. An id needs its TextCategory beside it, since 1 is also
 * TextIdCommon.ErrorRetry.
 */
namespace Tessel.Net;

/// <summary>The entries of the out-game text table.</summary>
public enum TextIdOutGame
{
    HomeMessage = 1,
    LiveTopMessage = 2,
    ConfirmPlayMusicVideo = 3,
    ConfirmReplayMusicVideo = 4,
    ConfirmPlayVideoNoWifi = 5,
    ComingSoonMessage = 6,
    ExceedCardCapacity = 7,
    ConfirmReplayMusicOnly = 8,
    ConfirmPlayMusicVideoNoTicket = 9,
    ConfirmReplayMusicOnlyNoTicket = 10,
}
