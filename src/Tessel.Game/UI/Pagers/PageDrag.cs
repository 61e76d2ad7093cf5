namespace Tessel.UI;

/// <summary>One drag across a pager, which decides the page that it ends on.</summary>
internal sealed class PageDrag
{
    private const float LongestFlick = 0.3f;
    private const float SlowestFlickInPages = 0.7f;

    private int startIndex;
    private double beganAt;

    public void Begin(int page) => (startIndex, beganAt) = (page, Clock.PreciseTime);

    /// <summary>The nearest page or, after a flick that has stayed on its page, the neighbour. Not clamped.</summary>
    /// <param name="travel">How far the pointer has gone in the direction that brings the next page.</param>
    public int Choose(int nearest, float travel, float pageSize)
    {
        // The time since the drag began, hand held still or not: a hand that stops before it lets go has not flicked.
        var pressTime = (float)(Clock.PreciseTime - beganAt);
        var isFlick = nearest == startIndex && pressTime < LongestFlick
            && Math.Abs(travel) >= SlowestFlickInPages * pageSize * pressTime;
        return isFlick ? nearest + Math.Sign(travel) : nearest;
    }
}
