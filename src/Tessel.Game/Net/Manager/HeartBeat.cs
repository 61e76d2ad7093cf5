using VantorTracking;

namespace Tessel.Net;

/// <summary>Tells the server and the tracking kit every four minutes that the player is still there.</summary>
public sealed class HeartBeat : Component
{
    public const float SendIntervalSeconds = 240f;

    private readonly GameHeartbeatApi heartbeatApi = new();

    public bool CanExec() => !VideoManager.IsValid() || !VideoManager.I.IsAnyPlaying();

    public IEnumerator WaitAndSendLoop()
    {
        while (true)
        {
            if (CanExec())
            {
                VantorTrackingPlugin.TrackSession();
            }

            yield return Wait.RealSeconds(SendIntervalSeconds);
            if (CanExec())
            {
                NetworkManager.I.Request(heartbeatApi);
            }
        }
    }

    protected override void OnFirstFrame() => StartRoutine(WaitAndSendLoop());
}
