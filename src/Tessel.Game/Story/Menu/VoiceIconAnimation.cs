/*
 * Runs one routine from OnEnabled to OnDisabled that changes the sprite and then waits m_Interval.
 */
namespace Story;

/// <summary>Cycles the sprites of the image on its node while that is shown.</summary>
public sealed class VoiceIconAnimation : Component
{
    [Authored] public float m_Interval = 0.8f;
    [Authored] public Sprite[] m_SpriteList = [];

    private Routine? m_Routine;

    public void StartAnimation()
    {
        // Ends an earlier routine, so that two never drive the same image.
        Stop();
        m_Routine = StartRoutine(Cycle(Node.Require<Image>()));
    }

    public void Stop() => StopRoutine(m_Routine);

    protected override void OnEnabled() => StartAnimation();

    protected override void OnDisabled() => Stop();

    private IEnumerator Cycle(Image image)
    {
        // Three sprites appear in the order 1, 2, 0, 1. The list must not be empty, as a remainder
        // by 0 throws.
        for (var index = 1; ; index++)
        {
            image.Sprite = m_SpriteList[index % m_SpriteList.Length];
            yield return YielderManager.Get(m_Interval);
        }
    }
}
