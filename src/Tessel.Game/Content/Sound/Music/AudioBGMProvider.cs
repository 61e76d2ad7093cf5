/*
 * Queues requests and lets two players take turns, so that one piece can fade out before the next
 * fades in. Play and Stop only add to the queue; OnFrame starts the request at its head as a
 * routine, and removes it once the routine has marked it complete. Change and StopPlayers do the
 * fades and keep CurrentId, FadeOutID and m_CurrentIndex in step. Initialize must run before
 * anything plays, because it creates the players and supplies the mixer.
 */
namespace Tessel.Content;

/// <summary>
/// Plays the background music. Requests to play and to stop run one after another, each to its fades' end.
/// </summary>
public sealed partial class AudioBGMProvider : Component
{
    public const int InvalidBgmId = -1;
    public const float DefaultVolume = 1;
    public const float DefaultFadeTime = 0.4f;
    public const int BGMSourceCount = 2;

    private readonly Queue<QueueData> m_Queue = new();
    private BGMObject[] m_BgmObject = [];
    /// <summary>
    /// The index of the player that Current gives. Change moves it only at the end of a change.
    /// </summary>
    private int m_CurrentIndex;
    private AudioMixerControl m_Mixer;

    public int CurrentId { get; set; } = InvalidBgmId;

    /// <summary>The piece that is fading out during a change.</summary>
    public int FadeOutID { get; set; } = InvalidBgmId;

    /// <summary>The player's setting, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            m_Mixer.ApplyVolume(AudioMixerControl.PARAM_LABEL_VOLUME_BGM, value);
            field = value;
        }
    } = DefaultVolume;

    public bool IsPlaying => CurrentId >= 0;

    public float Beat => EvaluateBeatCurve();

    private BGMObject Current => m_BgmObject[m_CurrentIndex];

    public void Initialize(AudioMixerControl mixer)
    {
        // Must come before Volume, whose setter uses the mixer. The property's initial value goes
        // straight to its field and does not reach the mixer.
        m_Mixer = mixer;
        Volume = GlobalDataManager.I.SaveDataConfig.BGMVolume;
        m_BgmObject = new BGMObject[BGMSourceCount];
        // Iterates by reference, so that the assignment fills the array's slot.
        foreach (ref var player in m_BgmObject.AsSpan())
        {
            player = new BGMObject();
            player.Initialize(this, mixer.bgmGroup, mixer.songGroup);
        }
    }

    public bool IsPlayingId(int id) => id == CurrentId || id == FadeOutID;

    public float EvaluateBeatCurve() => Current.GetBeat();

    /// <summary>Changes to a piece once it has loaded. If it cannot be loaded, the music stays as it is.</summary>
    public void PlayOnLoad(
        int id, float fadeInTime = DefaultFadeTime, float fadeOutTime = DefaultFadeTime, bool isCache = false) =>
        Load(CreateAssetPath(id), isCache, data => Play(id, data, fadeInTime, fadeOutTime));

    /// <summary>
    /// PlayOnLoad gets here only when its load ends. Pieces therefore queue in the order in which
    /// they finish loading, and a Stop called during a load runs before that piece.
    /// </summary>
    public void Play(
        int id, BGMData? bgmData, float fadeInTime = DefaultFadeTime, float fadeOutTime = DefaultFadeTime) =>
        m_Queue.Enqueue(new QueueData(QueueData.Type.Play, fadeOutTime, fadeInTime, id, bgmData));

    public void Stop(float fadeOutTime =
        DefaultFadeTime) => m_Queue.Enqueue(new QueueData(QueueData.Type.Stop, fadeOutTime));

    /// <summary>A routine for the caller to run, with which a screen ducks the music and brings it back.</summary>
    public IEnumerator FadeVolume(float fadeTime, float startVol, float endVol) =>
        Fade(Current, fadeTime, startVol, endVol);

    protected override void OnFrame()
    {
        if (!m_Queue.TryPeek(out var request))
        {
            return;
        }

        // A request stays at the head while it executes, which holds back those behind it.
        // Removing it takes one frame, and the next request starts on a later one.
        if (request.state == QueueData.State.Complete)
        {
            m_Queue.Dequeue();
        }
        else if (request.state == QueueData.State.Wait)
        {
            StartRoutine(Execute(request));
        }
    }

    protected override void OnDestroyed() => Array.ForEach(m_BgmObject, player => player.Destroy());

    /// <summary>
    /// A time of zero or less jumps straight to the end level. With a time of 0.4 and frames of
    /// 0.15 seconds, the shares are 0, 0.375 and 0.75; the line after the loop then sets the exact
    /// end.
    /// </summary>
    private static IEnumerator Fade(BGMObject player, float time, float start, float end)
    {
        float elapsed = 0;
        while (time > 0 && elapsed <= time)
        {
            player.Volume = float.Lerp(start, end, elapsed / time);
            elapsed += Clock.DeltaTime;
            yield return null;
        }

        player.Volume = end;
    }

    private IEnumerator Execute(QueueData request)
    {
        request.state = QueueData.State.Executing;
        if (request.type == QueueData.Type.Stop)
        {
            yield return StopPlayers(request.fadeOutTime);
        }
        else if (request.data.IsAlive())
        {
            // A piece that was destroyed while its request waited is passed over, and the music
            // goes on.
            yield return Change(request.id, request.data, request.fadeInTime, request.fadeOutTime);
        }

        request.state = QueueData.State.Complete;
    }

    private IEnumerator Change(int id, BGMData data, float fadeInTime, float fadeOutTime)
    {
        (FadeOutID, CurrentId) = (CurrentId, id);
        // With nothing to fade out, the current player is used again and the index stays.
        if (!Current.IsPlaying)
        {
            Current.Volume = 0;
            Current.Play(data);
            yield return Fade(Current, fadeInTime, 0, 1);
            yield break;
        }

        // Asking for the piece that is already playing does not restart it.
        if (id != FadeOutID)
        {
            var nextIndex = (m_CurrentIndex + 1) % BGMSourceCount;
            var next = m_BgmObject[nextIndex];
            next.Volume = 0;
            // Starts silent and runs on during the fade-out, so after a fade of 0.4 seconds the
            // piece becomes audible about 0.4 seconds in.
            next.Play(data);
            // Starts from the present level, so music that FadeVolume has ducked does not jump up
            // first.
            yield return Fade(Current, fadeOutTime, Current.Volume, 0);

            Current.Stop();
            FadeOutID = InvalidBgmId;
            yield return Fade(next, fadeInTime, 0, 1);

            // Comes last because Current must still mean the old player while it is faded and
            // stopped above.
            m_CurrentIndex = nextIndex;
        }

        FadeOutID = InvalidBgmId;
    }

    private IEnumerator StopPlayers(float fadeOutTime)
    {
        if (fadeOutTime > 0)
        {
            yield return Fade(Current, fadeOutTime, Current.Volume, 0);
        }

        // Stops both players, whichever one is current.
        Array.ForEach(m_BgmObject, player => player.Stop());
        CurrentId = FadeOutID = InvalidBgmId;
    }

    private sealed record QueueData(
        QueueData.Type type, float fadeOutTime, float fadeInTime = 0, int id = InvalidBgmId, BGMData? data = null)
    {
        public enum Type
        {
            Play,
            Stop,
        }

        public enum State
        {
            Wait,
            Executing,
            Complete,
        }

        /// <summary>
        /// Begins as Wait, the enum's zero value. The queue and the routine hold the same object,
        /// so OnFrame sees what Execute sets here.
        /// </summary>
        public State state { get; set; }
    }
}
