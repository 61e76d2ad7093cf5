/*
 * Scales a pop-up and its star effect up to show the old and new rank, and back down to nothing on
 * a tap. Show fills the texts and starts the scale-in; Close, which the tap listener also calls,
 * scales out, switches the node off and then runs the caller's callback. The m_isHiding flag,
 * cleared by Show, lets one Close take effect per showing.
 */
using System.Globalization;

namespace Tessel.LessonPlay;

/// <summary>Announces the player's new rank and the stamina that came with it.</summary>
public sealed partial class LessonResultPlayerRankUp : Component
{
    public const string INFO_BASE_TEXT = "LPとBPが全回復しました!";
    public const string INFO_LP_UP_TEXT = "\nLPの最大値がUPしました!";
    private const float ScaleSeconds = 0.2f;

    [Authored] private TapReciever tapReciever;
    [Authored] private Node m_canvas;
    [Authored] private Node m_starEffectTransform;
    [Authored] private RichText m_beforeText;
    [Authored] private RichText m_afterText;
    [Authored] private RichText m_infoText;
    private Action? m_OnClose;
    private bool m_isAlreadyAddedListener;
    private bool m_isHiding;
    private Tween? m_showSequence;

    public void Show(LevelUp userLevel, bool isLPLimitUp, Action? onClose)
    {
        m_OnClose = onClose;
        Node.Active = true;
        m_isHiding = false;
        // The listener is added once for the component's life; adding it again at a second Show
        // would run Close twice a tap.
        if (!m_isAlreadyAddedListener)
        {
            tapReciever.AddListener(Close);
            m_isAlreadyAddedListener = true;
        }

        SoundManager.I.IfAlive()?.Jingle.PlayOnLoad(LessonSounds.RankUpJingle);
        m_beforeText.Text = userLevel.Before.Level.ToString(CultureInfo.InvariantCulture);
        m_afterText.Text = userLevel.After.Level.ToString(CultureInfo.InvariantCulture);
        m_infoText.Text = isLPLimitUp ? INFO_BASE_TEXT + INFO_LP_UP_TEXT : INFO_BASE_TEXT;
        m_canvas.LocalScale = Vector3.Zero;
        m_starEffectTransform.LocalScale = Vector3.Zero;
        m_showSequence = Tween.Chain().Then(m_canvas.ScaleTo(1, ScaleSeconds))
            .With(m_starEffectTransform.ScaleTo(1, ScaleSeconds));
    }

    public void Close()
    {
        if (m_isHiding)
        {
            return;
        }

        m_isHiding = true;
        // The scale-in may still be running when the tap comes; killing it keeps two tweens from
        // driving the same scales in opposite directions.
        m_showSequence?.Kill();
        Tween.Chain().Then(m_canvas.ScaleTo(0, ScaleSeconds)).With(m_starEffectTransform.ScaleTo(0, ScaleSeconds))
            .WhenDone(() =>
            {
                Node.Active = false;
                m_OnClose?.Invoke();
            });
    }
}
