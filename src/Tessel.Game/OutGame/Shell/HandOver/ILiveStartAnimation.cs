namespace Tessel.OutGame;

/// <summary>What plays over the hidden shell before a lesson or a session, if there is a template for it.</summary>
public interface ILiveStartAnimation
{
    const string TemplatePath = "Prefab/OutGame/LiveStartAnimation";

    enum LIVE_TYPE
    {
        LESSON,
        SESSION,
    }

    bool IsPlaying { get; }

    void Play(LIVE_TYPE type, int deckNo, VoiceData? voiceData, Action? onComplete);

    void PlaySession(int[] defaultCardIds, VoiceData? voiceData, Action? onComplete);
}
