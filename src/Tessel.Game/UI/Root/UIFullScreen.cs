/*
 * Finds the CanvasAdjuster above it once, then lays its node out again whenever the inset's
 * anchors or the canvas size differ from those last used. Without an adjuster or its scaler it
 * does nothing.
 */
namespace Tessel.UI;

/// <summary>Makes a rectangle cover the whole canvas although its parent is inset to the safe area.</summary>
public sealed class UIFullScreen : Component
{
    private Node? m_CanvasAdjusterRect;
    private Node? RootCanvasTransform;
    private Vector2 m_PrevAnchorMin;
    private Vector2 m_PrevAnchorMax;
    private Vector2 prevCanvasSize;

    protected override void OnFirstFrame()
    {
        var adjuster = Node.GetInParents<CanvasAdjuster>();
        (m_CanvasAdjusterRect, RootCanvasTransform) = (adjuster?.Node, adjuster?.Scaler?.Node);
    }

    protected override void OnFrame()
    {
        if (m_CanvasAdjusterRect is not { } inset || RootCanvasTransform is not { } canvas
            || (inset.AnchorMin, inset.AnchorMax, canvas.Size) == (m_PrevAnchorMin, m_PrevAnchorMax, prevCanvasSize))
        {
            return;
        }

        (m_PrevAnchorMin, m_PrevAnchorMax, prevCanvasSize) = (inset.AnchorMin, inset.AnchorMax, canvas.Size);
        // With both anchors on one point, SizeDelta is the whole size and not an addition to the
        // parent's.
        Node.AnchorMin = Node.AnchorMax = Vector2.Zero;
        Node.SizeDelta = canvas.Size;
        // Cancels the inset's own shift: one moved by (0, 20) gives (0, -20) here.
        Node.LocalPosition = -inset.LocalPosition;
    }
}
