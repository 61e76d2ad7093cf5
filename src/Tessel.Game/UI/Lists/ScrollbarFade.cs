namespace Tessel.UI;

/// <summary>The timing of a scrollbar that stays for a while after a movement and then fades out.</summary>
internal sealed class ScrollbarFade
{
    private float hideBeginTime;
    private float alphaTime;

    public void Hold(float seconds) => hideBeginTime = seconds;

    public void Stop() => hideBeginTime = alphaTime = 0f;

    /// <returns>The alpha to show in this frame, while the bar is fading.</returns>
    public float? Step(float fadeSeconds)
    {
        if (hideBeginTime > 0f)
        {
            hideBeginTime -= Clock.DeltaTime;
            alphaTime = fadeSeconds;
            return null;
        }

        if (alphaTime <= 0f)
        {
            return null;
        }

        alphaTime -= Clock.DeltaTime;
        return Math.Max(0f, alphaTime / fadeSeconds);
    }
}
