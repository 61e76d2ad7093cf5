namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Grades the colours through a look-up table.</summary>
    public sealed class LutCc : ProfileBase
    {
        public const string LUTCC_KEYWORD = "LUTCC";

        /// <summary>A row of square slices: blue picks the slice, red runs to the right and green upwards.</summary>
        [Authored] public Texture? m_LutCCTexture;
        [Authored] public float ApplyRate = 1;

        public override string GetEffectKey() => LUTCC_KEYWORD;

        public override void SetProperties(Material material)
        {
            if (ApplyKeyword(material))
            {
                material.Set("_LutCCTex", m_LutCCTexture);
                material.Set("_LutCCApplyRate", ApplyRate);
            }
        }
    }
}
