namespace Tessel.LessonPlay;

/// <summary>
/// The guest's sensitivity, as one bar or as three segments that each fill in turn. The Live tab shows it too.
/// </summary>
public sealed partial class LessonGuestStoryGauge : Component, IButtonColorTint
{
    private const float AnimationSeconds = 0.5f;

    [Authored] private Node divide1;
    [Authored] private SlicedImageFill divide1Fill;
    [Authored] private Node divide3;
    [Authored] private SlicedImageFill[] divide3Fills = [];
    private List<Graphic>? graphics;
    private int divide;
    private float shown;

    public static LessonGuestStoryGauge Create(Node parent)
    {
        var gauge = Templates.Of<LessonGuestStoryGauge>().Instantiate(parent);
        gauge.Node.Active = true;
        return gauge;
    }

    /// <summary>A count other than 1 or 3 shows no gauge.</summary>
    public void Init(int divide)
    {
        this.divide = divide;
        divide1.Active = divide == 1;
        divide3.Active = divide == 3;
    }

    public void UpdateFillAmount(int sensivility, bool doAnimation) =>
        UpdateFillAmount((float)sensivility, doAnimation);

    /// <summary>A value of 0 or below leaves the gauge as it is.</summary>
    public void UpdateFillAmount(float sensivilityValue, bool doAnimation)
    {
        if (sensivilityValue <= 0)
        {
            return;
        }

        var to = Math.Min(sensivilityValue, Constant.MAX_GUEST_SENSIVILITY);
        if (doAnimation)
        {
            Tween.Value(shown, to, AnimationSeconds, Fill).OwnedBy(Node);
        }
        else
        {
            Fill(to);
        }
    }

    public void SetColor(Color color)
    {
        foreach (var graphic in graphics ??= Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Color = color;
        }
    }

    private void Fill(float value)
    {
        shown = value;
        var rate = value / Constant.MAX_GUEST_SENSIVILITY;
        if (divide == 1)
        {
            divide1Fill.FillAmount = rate;
            return;
        }

        for (var i = 0; i < divide3Fills.Length; i++)
        {
            divide3Fills[i].FillAmount = Math.Clamp(rate * divide3Fills.Length - i, 0, 1);
        }
    }
}
