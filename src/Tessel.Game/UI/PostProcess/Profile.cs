/*
 * Fans each step of the chain out to the six effects. A draw goes through PreProcess,
 * SetProperties, RenderUnbatchingProcess if an effect needs its own passes, and finally
 * OnPostProcess. ForEach and AnyEnabled visit the effects in a fixed list, but the order in which
 * the batched ones are drawn is set by the combined shader.
 */
using static PostProcess.PostProcessingProfileBase;

namespace PostProcess;

/// <summary>The six post effects of a screen. The chain reads their values anew in every frame.</summary>
public sealed class Profile : Asset
{
    [Authored] public ProfileChromaticAberration ChromaticAberration = new();
    [Authored] public Bloom Bloom = new();
    [Authored] public LutCc LutCc = new();
    [Authored] public Vignette Vignette = new();
    [Authored] public ConstantColor Color = new();
    [Authored] public Blur Blur = new();

    /// <summary>
    /// Each effect assigns its switch to itself through IsEnable, which turns it off where the
    /// settings refuse it.
    /// </summary>
    public void Init() => ForEach(0, static (effect, _) => effect.Init());

    public bool HasBatchProcess() => AnyEnabled(static effect => effect.HasBatchProcess());

    public bool HasUnbatchProcess() => AnyEnabled(static effect => effect.HasUnbatchProcess());

    public void PreProcess(RenderTexture source) =>
        ForEach(source, static (effect, picture) => effect.PreProcess(picture), onlyEnabled: true);

    /// <summary>
    /// Disabled effects are included so that they can clear their keywords on the reused material.
    /// </summary>
    public void SetProperties(Material material) =>
        ForEach(material, static (effect, target) => effect.SetProperties(target));

    /// <summary>Runs the effects with passes of their own. Returns whichever texture then holds the result.</summary>
    public RenderTexture RenderUnbatchingProcess(RenderTexture source, RenderTexture destination)
    {
        // The textures swap only after an effect reports that it drew, so source names the latest
        // result. Bloom inherits the method that returns false and causes no swap.
        foreach (var effect in (ReadOnlySpan<ProfileBase>)[Blur, Bloom])
        {
            if (effect.IsEnable && effect.OnUnbacthingRenderProcess(source, destination))
            {
                (source, destination) = (destination, source);
            }
        }

        return source;
    }

    /// <summary>
    /// Uses the same filter as PreProcess, so whatever an enabled effect rented there is returned.
    /// </summary>
    public void OnPostProcess() => ForEach(0, static (effect, _) => effect.EndOfProcess(), onlyEnabled: true);

    /// <summary>
    /// Covers disabled effects too, as they may hold materials from when they were on. Repeated
    /// calls are harmless because the effects null their materials, and later use creates them
    /// again.
    /// </summary>
    public void OnDestroy() => ForEach(0, static (effect, _) => effect.OnDestroy());

    protected override void OnDestroyed() => OnDestroy();

    private bool AnyEnabled(Predicate<ProfileBase> test)
    {
        foreach (var effect in (ReadOnlySpan<ProfileBase>)[ChromaticAberration, Bloom, LutCc, Vignette, Color, Blur])
        {
            if (effect.IsEnable && test(effect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The argument carries what the action needs, which lets callers pass static lambdas that
    /// capture nothing.
    /// </summary>
    private void ForEach<T>(T argument, Action<ProfileBase, T> action, bool onlyEnabled = false)
    {
        foreach (var effect in (ReadOnlySpan<ProfileBase>)[ChromaticAberration, Bloom, LutCc, Vignette, Color, Blur])
        {
            if (effect.IsEnable || !onlyEnabled)
            {
                action(effect, argument);
            }
        }
    }
}
