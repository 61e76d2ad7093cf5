namespace Tessel.LessonPlay;

/// <summary>
/// A marker on the stage where a pick will stand: it opens sideways with a new stage and closes with a short flash when
/// the character arrives.
/// </summary>
public sealed class LessonWorldGuide : Component
{
    private const float OpenSeconds = 0.5f;
    private const float EndEffectSeconds = 1;
    private const float MarkerSize = 0.0009f;

    [Authored] private Node m_loop;
    [Authored] private Node m_end;
    private Tween? opening;
    private Routine? hiding;

    public void Show()
    {
        if (!Node.Active)
        {
            Node.Active = true;
        }

        // A show within the end effect's second takes over from its pending hide.
        StopHiding();
        opening?.Kill();
        m_loop.LocalScale = new Vector3(0, 1, 1);
        m_loop.Active = true;
        opening = m_loop.ScaleXTo(1, OpenSeconds);
        m_end.Active = false;
    }

    public void ShowEndEffect()
    {
        opening?.Kill();
        opening = m_loop.ScaleXTo(0, OpenSeconds).WhenDone(() =>
        {
            m_end.Active = true;
            m_loop.Active = false;
            StopHiding();
            hiding = StartRoutine(Hide());
        });
    }

    public IEnumerator Hide()
    {
        yield return YielderManager.Get(EndEffectSeconds);
        m_loop.Active = false;
        m_end.Active = false;
        hiding = null;
    }

    private void StopHiding()
    {
        if (hiding is not null)
        {
            StopRoutine(hiding);
            hiding = null;
        }
    }

    /// <summary>A ring on the floor that opens sideways, and a burst of light when the character lands in it.</summary>
    public static Node Layout(string name, float x, float z, Color color)
    {
        var guide = new LessonWorldGuide();
        return Ui.Point(name).With(guide).At(x, 0.001f, z).Children(
            Marker("Loop", Skin.Ring, color, 1).Into(out guide.m_loop),
            Marker("End", Skin.Glow, Palette.PaleGold, 1.6f).Hidden().Into(out guide.m_end));
    }

    /// <summary>The marker's own scale is the one that opens and closes; its picture is sized inside it.</summary>
    private static Node Marker(string name, Sprite sprite, Color color, float scale) => Ui.Point(name).Children(
        Ui.Point("Picture").With(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = -50 })
            .Rotate(90, 0, 0).Scale(MarkerSize * scale));
}
