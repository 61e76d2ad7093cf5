/*
 * Draws with passes of its own and takes no part in the combined one. It rents a reduced, blurred
 * copy of the source and mixes that with the sharp source into the destination. The copy goes back
 * at once, so only the two materials outlive a call.
 */
namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Blends the picture with a blurred copy of itself.</summary>
    public sealed class Blur : ProfileBase
    {
        public const string BLUR_KEYWORD = "BLUR";

        /// <summary>
        /// At 1 only the blurred copy shows, at 0 only the sharp source.
        /// </summary>
        [Authored] public float ApplyRate = 1;
        [Authored] public int DownsampleRate = 4;
        [Authored] public int IterationCount = 1;
        [Authored] public float BlurSize = 0.5f;

        private readonly ReducedBlur blur = new();
        private Material? apply;

        public override string GetEffectKey() => BLUR_KEYWORD;

        public override bool HasBatchProcess() => false;

        public override bool HasUnbatchProcess() => true;

        public override bool OnUnbacthingRenderProcess(RenderTexture source, RenderTexture destination)
        {
            var blurred = blur.Rent(source, null, DownsampleRate, IterationCount, BlurSize);
            apply ??= new Material(BlitWithApplyRateShader.Path) { Name = "Blur Apply" };
            apply.Set("_ApplyRate", ApplyRate);
            apply.Set("_SrcTex", source);
            Graphics.Blit(blurred, destination, apply);
            RenderTexture.Return(blurred);
            // True makes the profile swap its two textures, so the next reader gets this result.
            return true;
        }

        public override void OnDestroy()
        {
            blur.Release();
            apply?.Destroy();
            apply = null;
        }
    }
}
