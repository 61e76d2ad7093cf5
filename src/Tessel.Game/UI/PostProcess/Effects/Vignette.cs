/*
 * Turns the authored rim values into the packed vector and the colour that the combined pass
 * reads, and picks by keyword whether the rim tints the picture or covers it.
 */
namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Tints the picture's rim with a colour, or with <see cref="IsBlend"/> paints over it.</summary>
    public sealed class Vignette : ProfileBase
    {
        public const string VIGNETTE_KEYWORD = "VIGNETTE";
        public const string VIGNETTE_BLEND_KEYWORD = "VIGNETTE_BLEND";

        [Authored] public Color Color;
        [Authored] public float Intensity;
        [Authored] public float Smoothness = 0.2f;
        [Authored] public float Roundness = 1;
        [Authored] public bool IsRounded = true;
        [Authored] public bool IsBlend;
        [Authored] public ColorModeType ColorMode;
        [Authored] public Gradient m_GradationColor = new();
        [Authored] public float m_AnimationSpeed;

        public enum ColorModeType
        {
            Default,
            Gradation,
        }

        public override string GetEffectKey() => VIGNETTE_KEYWORD;

        public override void SetProperties(Material material)
        {
            // At most one of the two keywords is on. Both are written even when the effect is off,
            // because the material is reused and would otherwise keep drawing the rim.
            material.Values.SetKeyword(VIGNETTE_KEYWORD, isEnable && !IsBlend);
            material.Values.SetKeyword(VIGNETTE_BLEND_KEYWORD, isEnable && IsBlend);
            if (!isEnable)
            {
                return;
            }

            // The shader raises distances to this power. Roundness 1 gives 1 and an oval rim, 0.5
            // gives 3.5, and 0 gives 6, which is close to a rectangle.
            var squareness = (1 - Roundness) * 6 + Roundness;
            var settings = new Vector4(Intensity * 3, Smoothness * 5, squareness, IsRounded ? 1 : 0);
            // Swings between 0 and 1 along the gradient. A speed of 0 holds it at 0.5, the middle.
            var pulse = MathF.Sin(Clock.Time * m_AnimationSpeed) / 2 + 0.5f;
            material.Set("_Vignette_Settings", settings);
            material.Set("_Vignette_Color", ColorMode switch
            {
                ColorModeType.Default => Color,
                ColorModeType.Gradation => m_GradationColor.Evaluate(pulse),
                _ => Color.Black,
            });
        }
    }
}
