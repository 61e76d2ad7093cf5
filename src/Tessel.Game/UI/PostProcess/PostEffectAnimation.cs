/*
 * Stands between animation clips and a profile. Bind copies the profile's current values into the
 * public fields, and from then on OnAfterFrame copies the fields back each frame until Unbind.
 * While bound, the fields win: a value set directly on the profile is overwritten if it has a
 * counterpart here. Sample rates, iteration counts and the vignette's blend and gradient settings
 * have none, so they stay under the profile's control.
 */
namespace PostProcess;

/// <summary>Offers a profile's values as fields that clips can drive, and writes them back each frame.</summary>
public sealed class PostEffectAnimation : Component
{
    [Authored] public ChromaticAberrationValues chromaticAberration;
    [Authored] public BloomValues bloom;
    [Authored] public LutValues lutcc;
    [Authored] public VignetteValues vigntte;
    [Authored] public ColorValues color;
    [Authored] public BlurValues blur;

    private Profile? m_Profile;

    public void Bind(Profile? profile)
    {
        if (profile is null)
        {
            // A profile bound earlier stays bound and keeps receiving the fields.
            RuntimeLog.Error("profile is null.");
            return;
        }

        m_Profile = profile;
        // The fields must be filled before the next write-back, or their old contents would
        // replace the profile's values.
        var (glow, rim) = (profile.Bloom, profile.Vignette);
        chromaticAberration = new(profile.ChromaticAberration.isEnable, profile.ChromaticAberration.Intensity);
        bloom = new(glow.isEnable, glow.BlurSize, glow.BloomPower, glow.HighLuminance);
        lutcc = new(profile.LutCc.isEnable, profile.LutCc.ApplyRate);
        vigntte = new(rim.isEnable, rim.Color, rim.Intensity, rim.Smoothness, rim.Roundness, rim.IsRounded);
        color = new(profile.Color.isEnable, profile.Color.MultiplyColor, profile.Color.AddColor);
        blur = new(profile.Blur.isEnable, profile.Blur.ApplyRate, profile.Blur.BlurSize);
    }

    public void Unbind() => m_Profile = null;

    protected override void OnAfterFrame()
    {
        if (m_Profile is not { } profile)
        {
            return;
        }

        // The switches go through IsEnable rather than the raw field, so a clip cannot turn on an
        // effect that the graphics settings refuse.
        var (glow, rim) = (profile.Bloom, profile.Vignette);
        (profile.ChromaticAberration.IsEnable, profile.ChromaticAberration.Intensity) = chromaticAberration;
        (glow.IsEnable, glow.BlurSize, glow.BloomPower, glow.HighLuminance) = bloom;
        (profile.LutCc.IsEnable, profile.LutCc.ApplyRate) = lutcc;
        (rim.IsEnable, rim.Color, rim.Intensity, rim.Smoothness, rim.Roundness, rim.IsRounded) = vigntte;
        (profile.Color.IsEnable, profile.Color.MultiplyColor, profile.Color.AddColor) = color;
        (profile.Blur.IsEnable, profile.Blur.ApplyRate, profile.Blur.BlurSize) = blur;
    }

    public record struct ChromaticAberrationValues(bool _isEnable, float intensity);

    /// <summary>
    /// Values are matched by position when read and written. Swapping two floats here would still
    /// compile but would drive the wrong parameter.
    /// </summary>
    public record struct BloomValues(bool _isEnable, float blurSize, float bloomPower, float highLuminance);

    public record struct LutValues(bool _isEnable, float applyRate);

    public record struct VignetteValues(
        bool _isEnable, Color Color, float intensity, float smoothness, float roundness, bool isRounded);

    public record struct ColorValues(bool _isEnable, Color multiplyColor, Color addColor);

    public record struct BlurValues(bool _isEnable, float applyRate, float blurSize);
}
