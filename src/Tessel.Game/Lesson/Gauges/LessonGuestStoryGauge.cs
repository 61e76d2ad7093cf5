namespace Tessel.LessonPlay;

/// <summary>
/// The guest's sensitivity, as one bar or as three segments that each fill in turn. The Live tab shows it too.
/// </summary>
public sealed partial class LessonGuestStoryGauge : Component, IButtonColorTint
{
    private const float AnimationSeconds = 0.2f;
    private const float SegmentValue = Constant.MAX_GUEST_SENSIVILITY / 3;

    [Authored] private Node divide1;
    [Authored] private SlicedImageFill divide1Fill;
    [Authored] private Node divide3;
    [Authored] private SlicedImageFill[] divide3Fills = [];
    private List<Graphic>? graphics;
    private int divide;

    /// <summary>The fills of the graphic in use, in order; none before a count of 1 or 3.</summary>
    private SlicedImageFill[] Fills => divide switch
    {
        1 => [divide1Fill],
        3 => divide3Fills,
        _ => [],
    };

    public static LessonGuestStoryGauge Create(Node parent)
    {
        var gauge = Templates.Of<LessonGuestStoryGauge>().Instantiate(parent);
        gauge.Node.Active = true;
        return gauge;
    }

    /// <summary>Empties the gauge. A count other than 1 or 3 hides both and keeps the graphic in use.</summary>
    public void Init(int divide)
    {
        divide1.Active = divide == 1;
        divide3.Active = divide == 3;
        if (divide is 1 or 3)
        {
            this.divide = divide;
        }

        foreach (var fill in Fills)
        {
            fill.FillAmount = 0;
        }
    }

    public void UpdateFillAmount(int sensivility, bool doAnimation) =>
        UpdateFillAmount((float)sensivility, doAnimation);

    /// <summary>
    /// A value of 0 or below leaves the gauge as it is. Of three segments, those below the value fill at once and only
    /// the one it ends in moves; the segments after it keep what they show.
    /// </summary>
    public void UpdateFillAmount(float sensivilityValue, bool doAnimation)
    {
        if (sensivilityValue <= 0)
        {
            return;
        }

        if (divide == 1)
        {
            FillTo(divide1Fill, Math.Min(sensivilityValue / Constant.MAX_GUEST_SENSIVILITY, 1), doAnimation);
            return;
        }

        var fills = Fills;
        if (sensivilityValue >= Constant.MAX_GUEST_SENSIVILITY)
        {
            for (var i = 0; i < fills.Length; i++)
            {
                if (fills[i].FillAmount < 1)
                {
                    FillTo(fills[i], 1, doAnimation && i == fills.Length - 1);
                }
            }

            return;
        }

        var full = (int)MathF.Floor(sensivilityValue / SegmentValue);
        for (var i = 0; i < Math.Min(full, fills.Length); i++)
        {
            if (fills[i].FillAmount < 1)
            {
                fills[i].FillAmount = 1;
            }
        }

        if (full < fills.Length)
        {
            FillTo(fills[full], sensivilityValue % SegmentValue / SegmentValue, doAnimation);
        }
    }

    public void SetColor(Color color)
    {
        foreach (var graphic in graphics ??= Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Color = color;
        }
    }

    private void FillTo(SlicedImageFill fill, float amount, bool doAnimation)
    {
        if (doAnimation)
        {
            Tween.Value(fill.FillAmount, amount, AnimationSeconds, value => fill.FillAmount = value).OwnedBy(Node);
        }
        else
        {
            fill.FillAmount = amount;
        }
    }
}
