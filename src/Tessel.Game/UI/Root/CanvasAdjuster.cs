namespace Tessel.UI;

/// <summary>Keeps a canvas scaled for the window's shape, and its own rectangle inside the safe area.</summary>
public sealed class CanvasAdjuster : Component
{
    private Rect m_LastSafeArea;

    [Authored] public CanvasScaler? Scaler { get; init; }

    /// <summary>Whether the screen is wider than the layout.</summary>
    public static bool IsHeightAdjust() => (float)Display.Height / Display.Width < 0.5622189f;

    public void ApplyScaler() => Scaler?.Match = IsHeightAdjust() ? 1 : 0;

    public Rect GetSafeArea() => Display.SafeArea;

    public bool IsSafeAreaChanged(Rect area) => area != m_LastSafeArea;

    public void ApplySafeArea(Rect area)
    {
        Node.AnchorMin = area.Min / Display.Size;
        Node.AnchorMax = area.Max / Display.Size;
        m_LastSafeArea = area;
    }

    protected override void OnFirstFrame() => ApplyScaler();

    // The safe area changes with the window, whose new shape may also call for the other scaling.
    protected override void OnFrame()
    {
        if (IsSafeAreaChanged(GetSafeArea()))
        {
            ApplyScaler();
            ApplySafeArea(GetSafeArea());
        }
    }
}
