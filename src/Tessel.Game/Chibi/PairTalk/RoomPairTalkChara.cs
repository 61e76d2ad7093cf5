/*
 * Wraps a loaded chibi so that PairTalkManager can drive it as a speaker: CreateOnLoaded loads it,
 * SetTracker gives it the label for its lines, and Destroy ends its life.
 */
namespace Tessel.Chibi;

/// <summary>A chibi as a speaker of the room's pair talk.</summary>
public sealed class RoomPairTalkChara(ChibiChara sdChara) : IPairTalkable
{
    private CharaTrack? m_Tracker;

    /// <summary>Null after <see cref="Destroy"/>.</summary>
    public ChibiChara? sdChara { get; private set; } = sdChara;

    public static void CreateOnLoaded(int cardId, Action<bool, RoomPairTalkChara?> onComplete) =>
        ChibiCharaLoader.Load(new ChibiCharaLoader.Param(cardId)
        {
            animCtrlPathList = [ResourcePath.GetEmotionAnimationPath()],
            onLoaded = (chibi, _) => onComplete(true, new RoomPairTalkChara(chibi)),
            onError = () => onComplete(false, null),
        });

    public void SetTracker(CharaTrack tracker) => m_Tracker = tracker;

    public CharaTrack? GetTracker() => m_Tracker;

    public void PlayTalkAnimation(string stateName) => sdChara?.Animation.Play(stateName);

    public void Destroy()
    {
        // IfAlive skips a chibi that is already gone, and clearing the reference makes a second
        // Destroy or a later PlayTalkAnimation do nothing.
        sdChara.IfAlive()?.Node.Destroy();
        sdChara = null;
    }
}
