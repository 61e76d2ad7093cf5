namespace Tessel.LessonPlay;

/// <summary>
/// The guest's sensitivity, as one bar or as three segments that each fill in turn. The Live tab shows it too.
/// </summary>
public sealed partial class LessonGuestStoryGauge : Component, IButtonColorTint
{
    private const float AnimationSeconds = 0.2f;

    [Authored] private Divide1 divide1 = new();
    [Authored] private Divide3 divide3 = new();
    private List<Graphic>? graphics;
    private GaugeGraphic? currentGauge;

    public static LessonGuestStoryGauge Create(Node parent)
    {
        var gauge = Templates.Of<LessonGuestStoryGauge>().Instantiate(parent);
        gauge.Node.Active = true;
        return gauge;
    }

    /// <summary>Empties the gauge. A count other than 1 or 3 hides both and keeps the graphic in use.</summary>
    public void Init(int divide)
    {
        divide1.SetEnable(divide == 1);
        divide3.SetEnable(divide == 3);
        currentGauge = divide switch
        {
            1 => divide1,
            3 => divide3,
            _ => currentGauge,
        };
        currentGauge?.Init();
    }

    public void UpdateFillAmount(int sensivility, bool doAnimation) =>
        UpdateFillAmount((float)sensivility, doAnimation);

    /// <summary>A value of 0 or below leaves the gauge as it is.</summary>
    public void UpdateFillAmount(float sensivilityValue, bool doAnimation)
    {
        if (sensivilityValue > 0)
        {
            currentGauge?.UpdateFillAmount(sensivilityValue, doAnimation);
        }
    }

    public void SetColor(Color color)
    {
        foreach (var graphic in graphics ??= Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Color = color;
        }
    }

    /// <summary>One way of drawing the gauge.</summary>
    public abstract class GaugeGraphic
    {
        [Authored] public Node root;

        public abstract void Init();

        public abstract void UpdateFillAmount(float sensivilityValue, bool doAnimation);

        public void SetEnable(bool enable)
        {
            if (root.Active != enable)
            {
                root.Active = enable;
            }
        }

        protected void FillTo(SlicedImageFill fill, float amount, bool doAnimation)
        {
            if (doAnimation)
            {
                Tween.Value(fill.FillAmount, amount, AnimationSeconds, value => fill.FillAmount = value).OwnedBy(root);
            }
            else
            {
                fill.FillAmount = amount;
            }
        }
    }

    /// <summary>One bar for the whole sensitivity.</summary>
    public sealed class Divide1 : GaugeGraphic
    {
        [Authored] public SlicedImageFill gauge;

        public override void Init() => gauge.FillAmount = 0;

        public override void UpdateFillAmount(float sensivilityValue, bool doAnimation) =>
            FillTo(gauge, Math.Min(sensivilityValue / Constant.MAX_GUEST_SENSIVILITY, 1), doAnimation);
    }

    /// <summary>
    /// Three segments: those below the value fill at once and only the one it ends in moves; the segments after it
    /// keep what they show.
    /// </summary>
    public sealed class Divide3 : GaugeGraphic
    {
        private const float SegmentValue = Constant.MAX_GUEST_SENSIVILITY / 3;

        [Authored] public SlicedImageFill[] m_gauges = [];

        public override void Init() => Array.ForEach(m_gauges, fill => fill.FillAmount = 0);

        public override void UpdateFillAmount(float sensivilityValue, bool doAnimation)
        {
            if (sensivilityValue >= Constant.MAX_GUEST_SENSIVILITY)
            {
                for (var i = 0; i < m_gauges.Length; i++)
                {
                    if (m_gauges[i].FillAmount < 1)
                    {
                        FillTo(m_gauges[i], 1, doAnimation && i == m_gauges.Length - 1);
                    }
                }

                return;
            }

            var full = (int)MathF.Floor(sensivilityValue / SegmentValue);
            for (var i = 0; i < Math.Min(full, m_gauges.Length); i++)
            {
                if (m_gauges[i].FillAmount < 1)
                {
                    m_gauges[i].FillAmount = 1;
                }
            }

            if (full < m_gauges.Length)
            {
                FillTo(m_gauges[full], sensivilityValue % SegmentValue / SegmentValue, doAnimation);
            }
        }
    }
}
