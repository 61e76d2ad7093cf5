/*
 * Makes tweens of colour, alpha, fill and material values by giving Tween.Property one closure
 * that reads the current value and one that writes it. The start is read when the tween begins,
 * not when it is made, so changes made during a delay still count. The tweened object becomes the
 * owner, and once it is no longer alive the tween retires without its completion.
 */
namespace Tessel.Runtime.Tweens;

/// <summary>Tweens of colour, alpha and fill. A fade changes the alpha alone, so it can run beside a tint.</summary>
public static class LookTweens
{
    public static Tween TintTo(this Graphic graphic, Color to, float seconds) =>
        Tween.Property(graphic, () => graphic.Color, v => graphic.Color = v, to, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Fade(graphic, () => graphic.Color, v => graphic.Color = v, alpha, seconds);

    /// <summary>
    /// Alpha is a plain number here, so it goes straight to Property without Fade.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Property(group, () => group.Alpha, v => group.Alpha = v, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Property(image, () => image.FillAmount, v => image.FillAmount = v, amount, seconds);

    public static Tween TintTo(this SpriteRenderer sprite, Color to, float seconds) =>
        Tween.Property(sprite, () => sprite.Color, v => sprite.Color = v, to, seconds);

    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        Fade(sprite, () => sprite.Color, v => sprite.Color = v, alpha, seconds);

    public static Tween TintTo(this Material material, Color to, float seconds, string name = Material.ColorName) =>
        Tween.Property(material, () => material.Values.GetColor(name), v => material.Set(name, v), to, seconds);

    public static Tween FadeTo(this Material material, float alpha, float seconds) =>
        Fade(material, () => material.Color, v => material.Color = v, alpha, seconds);

    /// <summary>Changes one of the material's named numbers.</summary>
    public static Tween ValueTo(this Material material, string name, float to, float seconds) =>
        Tween.Property(material, () => material.Values.GetFloat(name), v => material.Set(name, v), to, seconds);

    /// <summary>
    /// Reads the colour afresh at each write and replaces only its alpha, so red, green and blue
    /// set by other code in the meantime are kept.
    /// </summary>
    private static Tween Fade(Entity owner, Func<Color> read, Action<Color> write, float alpha, float seconds) =>
        Tween.Property(owner, () => read().A, v => write(read().WithAlpha(v)), alpha, seconds);
}
