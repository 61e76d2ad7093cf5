namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Pulls the colours apart towards the picture's edges.</summary>
    public sealed class ProfileChromaticAberration : ProfileBase
    {
        public const string COLOR_SHIFT_KEY = "COLOR_SHIFT";

        /// <summary>The fringe's colours from left to right. Without it they are red, green and blue.</summary>
        [Authored] public Texture? m_SpectralLut;
        [Authored] public float Intensity = 0.1f;

        public override string GetEffectKey() => COLOR_SHIFT_KEY;

        public override void SetProperties(Material material)
        {
            if (ApplyKeyword(material))
            {
                material.Set("_Color_Shift_SpectralTex", m_SpectralLut);
                material.Set("_Color_Shift_Intensity", Intensity * 0.05f);
            }
        }
    }
}
