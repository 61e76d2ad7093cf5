/*
 * Prepares the glow that the combined pass adds to the picture. PreProcess rents a small, blurred
 * copy of the bright areas, SetProperties hands it to the shared material, and EndOfProcess
 * returns it once that pass has drawn. The glow texture therefore lives for one run of the chain,
 * while the materials stay until OnDestroy.
 */
namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Makes bright areas glow.</summary>
    public sealed class Bloom : ProfileBase
    {
        public const string BLOOM_KEYWORD = "BLOOM";

        [Authored] public int DownsampleRate = 10;
        [Authored] public int IterationCount = 1;
        [Authored] public float BlurSize = 0.5f;
        [Authored] public float BloomPower = 0.2f;
        [Authored] public float HighLuminance = 0.8f;

        private readonly ReducedBlur blur = new();
        private Material? downSampling;
        private RenderTexture? glow;

        public override string GetEffectKey() => BLOOM_KEYWORD;

        public override void PreProcess(RenderTexture source)
        {
            downSampling ??= new Material(BloomDownSamplingShader.Path) { Name = "DownSampling" };
            downSampling.Set("_HighLuminance", HighLuminance);
            // The bright parts are picked out while shrinking, before the blur spreads them. At
            // the default rate of 10, a 1920 by 1080 source gives a glow of 192 by 108.
            glow = blur.Rent(source, downSampling, DownsampleRate, IterationCount, BlurSize);
        }

        public override void SetProperties(Material material)
        {
            if (ApplyKeyword(material))
            {
                material.Set("_BloomPower", BloomPower);
                material.Set("_BloomTex", glow);
            }
        }

        public override void EndOfProcess()
        {
            if (glow is not null)
            {
                RenderTexture.Return(glow);
                glow = null;
            }
        }

        public override void OnDestroy()
        {
            blur.Release();
            downSampling?.Destroy();
            downSampling = null;
        }
    }
}
