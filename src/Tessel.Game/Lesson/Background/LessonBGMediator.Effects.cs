using PostProcess;

namespace Tessel.LessonPlay;

// The world camera's look: plain in play, a warm vignette in fever, and blurred behind the result.
partial class LessonBGMediator
{
    private const float BlurSeconds = 0.25f;
    private Profile? m_feverProfile;
    private Profile? m_profile;

    /// <summary>The camera that sees the stage; its post effects follow the lesson's state.</summary>
    public Camera? WorldCamera { get; set; }

    public bool IsFever => m_feverProfile is not null;

    public void ShowBlur()
    {
        if (WorldCamera is not { } camera)
        {
            return;
        }

        var profile = new Profile();
        profile.Blur.IsEnable = true;
        profile.Blur.ApplyRate = 0;
        m_profile = camera.ApplyPostEffect(profile);
        m_feverProfile = null;
        if (m_profile is { } applied)
        {
            Tween.Property(this, () => applied.Blur.ApplyRate, rate => applied.Blur.ApplyRate = rate, 1, BlurSeconds);
        }
    }

    public void HideBlur()
    {
        if (m_profile is not null)
        {
            m_profile.Blur.IsEnable = false;
            m_profile = null;
            WorldCamera.IfAlive()?.RemovePostEffect();
        }
    }

    public void ShowFeverEffectRoot()
    {
        if (WorldCamera is not { } camera)
        {
            return;
        }

        var profile = new Profile();
        profile.Vignette.Color = Palette.Emphasis;
        profile.Vignette.Intensity = 0.45f;
        profile.Vignette.Smoothness = 0.6f;
        profile.Vignette.IsEnable = true;
        m_feverProfile = camera.ApplyPostEffect(profile);
    }

    /// <summary>Back to the plain look; before any fever this changes nothing.</summary>
    public void HideFeverEffectRoot()
    {
        if (m_feverProfile is null)
        {
            return;
        }

        m_feverProfile.Vignette.IsEnable = false;
        m_feverProfile = null;
        WorldCamera.IfAlive()?.RemovePostEffect();
    }
}
