namespace Tessel.UI;

/// <summary>Canvas setters that pass over a missing target.</summary>
public static class CanvasExtensions
{
    public static void SetEnable(this Canvas? canvas, bool enable) => canvas.IfAlive()?.Enabled = enable;

    public static void SetAlpha(this CanvasGroup? group, float alpha) => group.IfAlive()?.Alpha = alpha;
}
