namespace Tessel.UI;

/// <summary>Scrolls, and may rest after each full pass, as a glint that crosses a picture now and then.</summary>
public sealed class UVScrollWithInterval : UVScrollAbstract
{
    [Authored] public Vector2 m_speed;
    [Authored] public float interval;
    [Authored] public bool provideIntervalByX;
    [Authored] public bool provideIntervalByY;

    /// <summary>Where the texture stands while it rests.</summary>
    [Authored] public Vector2 intervalOffset;

    private Vector2 m_offset = new(MIN_OFFSET);
    private float restInterval;

    protected override void OnUpdate(Material material)
    {
        if (restInterval > 0f)
        {
            restInterval -= Clock.DeltaTime;
            return;
        }

        m_offset += m_speed * Clock.DeltaTime;
        Wrap(ref m_offset.X, provideIntervalByX);
        Wrap(ref m_offset.Y, provideIntervalByY);
        material.MainTextureOffset = m_offset + intervalOffset;
    }

    private void Wrap(ref float offset, bool rests)
    {
        if (offset > MAX_OFFSET)
        {
            offset %= MAX_OFFSET;
            restInterval = rests ? interval : restInterval;
        }
    }
}
