/*
 * Sets single properties by null-conditional assignment, so for a null renderer the right-hand
 * side is not evaluated either.
 */
namespace Tessel.Framework;

/// <summary>Setters that ignore a missing renderer.</summary>
public static class SpriteRendererExtensions
{
    public static void SetEnebleCheck(this SpriteRenderer? renderer, bool flag) => renderer?.Enabled = flag;

    public static void SetColorAlpha(this SpriteRenderer? renderer, float alpha) =>
        renderer?.Color = renderer.Color.WithAlpha(alpha);
}
