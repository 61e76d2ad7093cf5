/*
 * Keeps the state that outlasts a single command: declared speakers by target id, fade marks by
 * target type and layer, colour flags, and the sounds being tracked. A sound is forgotten either
 * when a Stop method fades it out or when its onReturned callback runs. Those callbacks first
 * check that the stored object is still their own, so an old sound that returns late cannot remove
 * a newer one.
 */
namespace Story;

/// <summary>What the commands of an episode remember from line to line.</summary>
public sealed class StoryDataHolder
{
    /// <summary>
    /// Target ids run from 0 to 99. SetStoryChara ignores others, and GetStoryChara answers null
    /// for them.
    /// </summary>
    public const int MaxCharacterCount = 100;

    private const float VoiceFadeSeconds = 0.2f;
    private const float SEFadeSeconds = 0.1f;

    public readonly StoryUsedImageData m_UsedImage = new();

    private readonly StoryChara?[] m_StoryCharaList = new StoryChara?[MaxCharacterCount];
    private readonly bool[,] m_IsCharaImageFading = StoryUtility.CreateGrid<bool>();
    private readonly Dictionary<string, AudioObject> m_SEObjects = [];
    private AudioObject? m_VoiceObject;

    /// <summary>The script has fixed the name plate's colour, so that talks leave it alone.</summary>
    public bool IsCharaNameBGColorChenged { get; private set; }

    /// <summary>The same for the colour of the name.</summary>
    public bool IsCharaNameColorChenged { get; private set; }

    public void SetCharaNameBGColorChanged(bool isChanged) => IsCharaNameBGColorChenged = isChanged;

    public void SetCharaNameColorChanged(bool isChanged) => IsCharaNameColorChenged = isChanged;

    public void SetStoryChara(int targetId, StoryChara storyChara)
    {
        if (targetId is >= 0 and < MaxCharacterCount)
        {
            m_StoryCharaList[targetId] = storyChara;
        }
    }

    public StoryChara? GetStoryChara(int targetId) => m_StoryCharaList.ElementAtOrDefault(targetId);

    /// <summary>
    /// Searches by rising target id, so of several speakers with the same type and layer the lowest
    /// id wins.
    /// </summary>
    public StoryChara? GetStoryChara(TargetType type, TargetLayer layer) =>
        Array.Find(m_StoryCharaList, chara => chara?.TargetType == type && chara.TargetLayer == layer);

    public int GetCharaCount(TargetType type) => m_StoryCharaList.Count(chara => chara?.TargetType == type);

    public void SetCharaImageFading(TargetType target, TargetLayer targetLayer, bool isCondAnd, bool isFading) =>
        StoryUtility.SetMatching(m_IsCharaImageFading, target, targetLayer, isCondAnd, isFading);

    /// <summary>The mark of exactly this pair.</summary>
    public bool IsCharaImageFading(TargetType target, TargetLayer targetLayer, bool isCondAnd) => m_IsCharaImageFading[
        StoryUtility.TargetTypeToIndex(target),
        StoryUtility.TargetLayerToIndex(Enum.IsDefined(targetLayer) ? targetLayer : TargetLayer.NONE)];

    public void SetVoiceObject(AudioObject? obj)
    {
        m_VoiceObject = obj;
        // If voice B is set while A still plays, A's return finds B stored and leaves it there.
        obj?.onReturned = ended => m_VoiceObject = m_VoiceObject == ended ? null : m_VoiceObject;
    }

    public void StopVoice()
    {
        // The voice is forgotten at once, fading or not, so its later return finds nothing to
        // clear.
        if (m_VoiceObject?.CheckPlaying() == true)
        {
            m_VoiceObject.FadeOut(VoiceFadeSeconds);
        }

        m_VoiceObject = null;
    }

    /// <summary>Of several sounds of one path, only the first is tracked.</summary>
    public void AddSeObject(string path, AudioObject obj)
    {
        // A second sound of the same path gets no callback, and StopSE and StopAllSE do not reach
        // it.
        if (!m_SEObjects.TryAdd(path, obj))
        {
            return;
        }

        // While this one fades out, another may have taken its place.
        obj.onReturned = ended =>
        {
            if (m_SEObjects.GetValueOrDefault(path) == ended)
            {
                m_SEObjects.Remove(path);
            }
        };
    }

    public void StopSE(string path)
    {
        // A tracked sound that is not playing stays in the dictionary, so IsPlayingSE, which only
        // looks for the path, still answers true for it.
        if (m_SEObjects.TryGetValue(path, out var sound) && sound.CheckPlaying())
        {
            sound.FadeOut(SEFadeSeconds);
            // Removed before the fade is over, so that a new sound of this path can be tracked
            // meanwhile.
            m_SEObjects.Remove(path);
        }
    }

    public void StopAllSE()
    {
        // The loop runs over a copy, because a sound that returned during it would remove its own
        // entry from m_SEObjects.
        m_SEObjects.Values.ToList().ForEach(sound => sound.FadeOut(SEFadeSeconds));
        m_SEObjects.Clear();
    }

    public bool IsPlayingSE(string path) => m_SEObjects.ContainsKey(path);
}
