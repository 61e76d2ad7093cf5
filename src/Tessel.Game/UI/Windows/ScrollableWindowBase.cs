/*
 * Fits a scroll view and its scroll bars to a window of a given size. Initialize lets the base
 * class size the background, then derives the view's size from the paddings and heights, and last
 * gives the bars the view's resulting lengths. SetPadding only stores values, so they count from
 * the next Initialize.
 */
namespace Tessel.UI;

/// <summary>A window whose scroll view takes the room that its header, footer and paddings leave.</summary>
public abstract class ScrollableWindowBase : WindowBase
{
    [Authored] protected Node? m_scrollViewRoot;
    [Authored] protected Node? m_verticalScrollBarRoot;
    [Authored] protected Node? m_horizontalScrollBarRoot;
    [Authored] protected float m_padding_left;
    [Authored] protected float m_padding_right;
    [Authored] protected float m_padding_bottom;
    [Authored] protected float m_headerHeight;
    [Authored] protected float m_footerHeight;

    public Node? ScrollViewRoot => m_scrollViewRoot;

    public override bool Initialize(Vector2 _windowSize)
    {
        var result = base.Initialize(_windowSize);
        if (m_scrollViewRoot is { } view)
        {
            var sides = m_padding_left + m_padding_right;
            // A view stretched over its parent is sized by its difference from it, hence the
            // minus: sides of 20 and 30 give -50. Otherwise the width is absolute, 550 in a window
            // of 600.
            view.SizeDelta = view.AnchorMin == Vector2.Zero && view.AnchorMax == Vector2.One
                ? -new Vector2(sides, m_padding_bottom + m_headerHeight + m_footerHeight)
                : new Vector2(_windowSize.X - sides, view.Rect.Height - m_padding_bottom);
            m_verticalScrollBarRoot?.SetLength(LayoutAxis.Vertical, view.Rect.Height);
            m_horizontalScrollBarRoot?.SetLength(LayoutAxis.Horizontal, view.Rect.Width);
        }

        return result;
    }

    /// <summary>Replaces the paddings that are given a value above 0.</summary>
    public void SetPadding(float _left = -1, float _right = -1, float _bot = -1)
    {
        m_padding_left = _left > 0 ? _left : m_padding_left;
        m_padding_right = _right > 0 ? _right : m_padding_right;
        m_padding_bottom = _bot > 0 ? _bot : m_padding_bottom;
    }
}
