/*
 * Hands two colours to the combined pass, which applies them last, after the vignette.
 */
namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Multiplies the picture by one colour and adds another.</summary>
    public sealed class ConstantColor : ProfileBase
    {
        public const string COLOR_KEYWORD = "CONSTANT_COLOR";

        /// <summary>
        /// These defaults are neutral: each channel is multiplied by 1 and gains 0. The shader
        /// ignores the alpha of both colours.
        /// </summary>
        [Authored] public Color MultiplyColor = Color.White;
        [Authored] public Color AddColor = Color.Black;

        public override string GetEffectKey() => COLOR_KEYWORD;

        public override void SetProperties(Material material)
        {
            if (ApplyKeyword(material))
            {
                material.Set("_ConstantMulColor", MultiplyColor);
                material.Set("_ConstantAddColor", AddColor);
            }
        }
    }
}
