/*
 * Fills the effect's roots with the ground, text and card, starts the sound, and waits for one tap
 * to end it all. The confirmation instantiates a new effect for each limit break and destroys it
 * in the close callback.
 */
namespace Tessel.OutGame;

/// <summary>The raised card in full, with its sound and voice, until the player taps it.</summary>
public sealed partial class UICardBreakthroughCardStandEffect : Component
{
    public const string TemplatePath = "Prefab/Card/UICardBreakthroughCardStandEffect";
    private const float PictureHeight = 716.8f;

    [Authored] private ButtonExtension m_btn;
    [Authored] private Node m_bgEffectTemplate;
    [Authored] private Node m_bgEffectRoot;
    [Authored] private Node m_cardRoot;
    [Authored] private Node m_textEffectTemplate;
    [Authored] private Node m_textEffectRoot;
    private AudioObject? m_seAudioObject;

    /// <summary>
    /// Adds to the roots without clearing them, so it expects a fresh instance. The sound's handle
    /// arrives only once playing starts, hence the null check on tap.
    /// </summary>
    public void Show(UserCard userCard, Action onClose)
    {
        m_btn.SetClickAction(() =>
        {
            onClose();
            m_seAudioObject?.Stop();
            m_seAudioObject = null;
        });
        Utility.InstantiateSceneObject(m_bgEffectTemplate, m_bgEffectRoot);
        Utility.InstantiateSceneObject(m_textEffectTemplate, m_textEffectRoot);
        CardStandIcon.Create(m_cardRoot).Set(userCard, PictureHeight, true);
        m_seAudioObject = null;
        SoundManager.I.SE.PlayOnLoad(
            SE_ID.CARD_BREAKTHROUGH_EFFECT, onStartPlay: playing => m_seAudioObject = playing);
    }
}
