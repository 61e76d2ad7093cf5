namespace Tessel.OutGame;

/// <summary>
/// A pager of deck pages. Its pool keeps pages on either side of the one shown, and a page of card icons is costly
/// to draw, so only the pages that reach into the window are drawn.
/// </summary>
public abstract class DeckPager<T> : SnapScrollView<T>
    where T : Component
{
    /// <summary>How far a page's middle may lie from the window's, in window widths, while part of it shows.</summary>
    private const float ShowingReach = 1f;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var (cell, item) in poolItems)
        {
            var place = (-Forward * cell.AnchoredPosition.Along(axis) - GetContentPosition()) / windowSize;
            item.Node.Get<Canvas>()?.Enabled = Math.Abs(place - 0.5f) < ShowingReach;
        }
    }
}
