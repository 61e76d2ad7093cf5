/*
 * Runs one alpha tween at a time on an image, or on a canvas group when there is no image. Show
 * sets the start alpha and Hide goes on from the current one; both end in Fade, which replaces the
 * running tween. When the last fade already has the wanted end alpha, they start nothing and pass
 * the callback to Join. The callbacks that wait for the tween are gathered in completions.
 */
namespace Tessel.UI;

/// <summary>Fades one image, or else one canvas group, linearly between two alphas.</summary>
public sealed class ScreenAnimationFade : Component
{
    [Authored] private Image? m_image;
    [Authored] private Color m_defColor;
    private float m_duration = 0.5f;
    /// <summary>
    /// Lies outside the range of alphas, so that no real end alpha matches before the first fade.
    /// </summary>
    private float endAlpha = -1f;
    private Tween? tween;
    private Action? completions;

    [Authored] public CanvasGroup? Canvas { private get; init; }

    public bool IsFading => tween is { IsPlaying: true };

    /// <summary>A hidden layer of one colour that fills its parent.</summary>
    public static Node Layer(string name, Color color)
    {
        var layer = Ui.Block(name, color.WithAlpha(0f)).Fill().NoHits().Hidden();
        return layer.With(new ScreenAnimationFade { m_image = layer.Require<Image>(), m_defColor = color });
    }

    public bool IsEqualEndAlpha(float eAlpha) => endAlpha == eAlpha;

    /// <summary>
    /// An exact comparison, and false when a canvas group is faded instead of an image.
    /// </summary>
    public bool IsEqualImageAlpha(float eAlpha) => m_image?.Color.A == eAlpha;

    public void Show(float duration, float sAlpha, float eAlpha, Action? onComplete = null) =>
        Show(m_defColor, duration, sAlpha, eAlpha, onComplete);

    public void Show(Color color, float duration, float sAlpha, float eAlpha, Action? onComplete = null)
    {
        Node.Active = true;
        // The last fade already leads to this alpha, so its colour, duration and start stand and
        // those passed here are ignored.
        if (tween is not null && IsEqualEndAlpha(eAlpha))
        {
            Join(onComplete);
            return;
        }

        SetParam(color, sAlpha);
        Fade(duration, eAlpha, onComplete);
    }

    public IEnumerator ShowAsync(float duration, float sAlpha, float eAlpha, Action? onComplete = null) =>
        ShowAsync(m_defColor, duration, sAlpha, eAlpha, onComplete);

    public IEnumerator ShowAsync(Color color, float duration, float sAlpha, float eAlpha, Action? onComplete = null)
    {
        // If Show calls back at once, the flag is down before the loop and no frame is waited.
        // Otherwise onComplete runs from this routine, not from the tween.
        var waiting = true;
        Show(color, duration, sAlpha, eAlpha, () => waiting = false);
        while (waiting)
        {
            yield return null;
        }

        onComplete?.Invoke();
    }

    public void Hide(Action? onComplete = null)
    {
        // A fade to 0 was already started, so the node goes off at once, and only the callback
        // waits for a tween that still plays.
        if (tween is not null && IsEqualEndAlpha(0f))
        {
            Node.Active = false;
            Join(onComplete);
            return;
        }

        // Takes as long as the last fade did, or 0.5 seconds if there was none.
        Fade(m_duration, 0f, () =>
        {
            Node.Active = false;
            onComplete?.Invoke();
        });
    }

    public void Fade(float duration, float eAlpha, Action? onComplete = null)
    {
        (m_duration, endAlpha, completions) = (duration, eAlpha, onComplete);
        // The old tween must stop first, or two would write the same alpha.
        KillTweener();
        // The field is read when the tween ends, not now, so callbacks that Join adds on the way
        // are called too.
        tween = (m_image?.FadeTo(eAlpha, duration) ?? Canvas?.FadeTo(eAlpha, duration))
            ?.Eased(Easing.Linear).WhenDone(() => completions?.Invoke());
    }

    public void KillTweener() => tween?.Kill();

    /// <summary>
    /// A canvas group has no colour of its own, so only the alpha reaches it.
    /// </summary>
    public void SetParam(Color color, float alpha)
    {
        if (m_image is null)
        {
            Canvas.SetAlpha(alpha);
        }
        else
        {
            m_image.Color = color.WithAlpha(alpha);
        }
    }

    /// <summary>Calls back when the fade that was started last has ended.</summary>
    private void Join(Action? onComplete)
    {
        if (IsFading)
        {
            completions += onComplete;
        }
        else
        {
            onComplete?.Invoke();
        }
    }
}
