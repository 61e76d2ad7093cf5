namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The board's zoom: two fingers pinch it between its limits, the wheel turns it in a window, a meeting zooms in
/// and goes back afterwards, and showing the board zooms out.
/// </summary>
public sealed class SugorokuPinchInOut
{
    public const float MinScale = 0.7f;
    public const float MaxScale = 1.5f;
    public const float PinchSpeed = 0.003f;
    private const float WheelStep = 0.1f;

    private float currentScale = 1;
    private float beforeScale;
    private Node? contentTransform;
    private SugorokuBoard? owner;

    public float CurrentScale
    {
        get => currentScale;
        set
        {
            currentScale = value;
            contentTransform?.LocalScale = new Vector3(value);
        }
    }

    public float BeforeScale => beforeScale;

    /// <summary>The scale after a pinch whose fingers moved so, within the limits.</summary>
    public static float Pinched(float scale, Touch first, Touch second)
    {
        var previous = Vector2.Distance(first.Position - first.DeltaPosition, second.Position - second.DeltaPosition);
        var current = Vector2.Distance(first.Position, second.Position);
        return Math.Clamp(scale + ((current - previous) * PinchSpeed), MinScale, MaxScale);
    }

    public void SetUp(SugorokuBoard board)
    {
        owner = board;
        contentTransform = board.Content;
        currentScale = contentTransform.LocalScale.X;
    }

    public void OnUpdate()
    {
        if (contentTransform is null || owner is not { IsControllable: true })
        {
            return;
        }

        if (Input.Touches is [var first, var second])
        {
            CurrentScale = Pinched(currentScale, first, second);
            owner.SetEnableScroll(false);
            return;
        }

        owner.SetEnableScroll(true);
        if (Input.Wheel.Y != 0 && Input.Touches.Count == 0)
        {
            CurrentScale = Math.Clamp(currentScale + (Input.Wheel.Y * WheelStep), MinScale, MaxScale);
        }
    }

    /// <summary>Zooms in to a scale over some seconds, keeping the one to return to; a smaller scale does
    /// nothing.</summary>
    public void SetZoom(float scale, float time)
    {
        scale = Math.Clamp(scale, MinScale, MaxScale);
        if (contentTransform is null || scale <= currentScale)
        {
            return;
        }

        beforeScale = currentScale;
        contentTransform.ScaleTo(scale, time).WhenDone(() => currentScale = scale);
    }

    public void ResetZoom()
    {
        if (beforeScale > 0 && contentTransform is not null)
        {
            var back = beforeScale;
            contentTransform.ScaleTo(back, 1).WhenDone(() => currentScale = back);
        }

        beforeScale = 0;
    }

    public void SetZoomMin(bool isImmediate)
    {
        currentScale = MinScale;
        if (isImmediate || contentTransform is null)
        {
            CurrentScale = MinScale;
            return;
        }

        contentTransform.ScaleTo(MinScale, 0.75f).Delayed(0.5f);
    }
}
