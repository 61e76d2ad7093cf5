namespace Tessel.UI;

/// <summary>Makes one side of its rectangle follow the other, in whole units.</summary>
public sealed class FixedAspect : Component
{
    /// <summary>The side that leads.</summary>
    [Authored] public Absolute m_Absolute;

    /// <summary>The following side's length for each unit of the leading one.</summary>
    [Authored] public float m_Aspect = 1f;

    private float m_PrevSize;

    public enum Absolute
    {
        Width,
        Height,
    }

    protected override void OnFrame()
    {
        var size = m_Absolute == Absolute.Width ? Node.Rect.Width : Node.Rect.Height;
        if (size != m_PrevSize && Enum.IsDefined(m_Absolute))
        {
            m_PrevSize = size;
            var following = m_Absolute == Absolute.Width ? LayoutAxis.Vertical : LayoutAxis.Horizontal;
            Node.SizeDelta = Node.SizeDelta.With(following, Maths.RoundToInt(size * m_Aspect));
        }
    }
}
