/*
 * Connects a profile to the rendering controller on the same node and draws its effects when
 * ApplyImageEffect is called. OnEnabled finds or adds that controller and initialises the profile.
 * After that, OnAfterFrame compares the profile's switches with the last accepted state and
 * registers or removes this component when they differ. The combined material is made on the first
 * draw with a profile and kept until destruction.
 */
using Rendering;

namespace PostProcess;

/// <summary>Runs a profile's effects on its camera's picture, and costs nothing while they are all off.</summary>
public sealed class PostEffectController : Component
{
    [Authored] private Profile? m_Profile;
    [Authored] private bool m_IsRenderingControllerAutoDestroy;
    private RenderingController? m_RenderController;
    private Material? m_EffectMaterial;
    /// <summary>
    /// The last state the rendering controller accepted, or false after disabling.
    /// </summary>
    private bool m_IsPrevEnabled;

    public Profile? Profile => m_Profile;

    /// <param name="isClone">Has no effect: the asset itself is used.</param>
    public Profile? SetProfile(Profile? profile, bool isClone)
    {
        m_Profile = profile;
        if (profile is not null)
        {
            // Init comes first because it can clear switches that FollowProfile then counts. For a
            // null profile, OnAfterFrame notices the change and takes the effect off.
            profile.Init();
            FollowProfile();
        }

        return profile;
    }

    public bool IsEnableEffect() =>
        m_Profile is not null && (m_Profile.HasBatchProcess() || m_Profile.HasUnbatchProcess());

    /// <summary>
    /// Passing null removes the effect, and the resolution is handed back unchanged. Without a
    /// rendering controller the answer is false.
    /// </summary>
    public bool SetEffectEnable(bool isEnable) =>
        m_RenderController?.SetPostEffect(isEnable ? this : null, m_RenderController.WorldResolution) ?? false;

    public void SetRenderingControllerAutoDestroy() => m_IsRenderingControllerAutoDestroy = true;

    public Material CreateMaterial() => new(UberPostEffectShader.Path) { Name = "PostEffectMaterial" };

    /// <summary>Draws the chain into the destination, or for null onto the screen. It may spoil the source.</summary>
    public void ApplyImageEffect(RenderTexture source, RenderTexture? destination)
    {
        if (m_Profile is null)
        {
            Graphics.Blit(source, destination);
            return;
        }

        m_EffectMaterial ??= CreateMaterial();
        // PreProcess must precede SetProperties, which passes on the glow texture rented there.
        m_Profile.PreProcess(source);
        m_Profile.SetProperties(m_EffectMaterial);

        // Effects that all run in the combined pass need no texture in between: one pass draws the result.
        if (!m_Profile.HasUnbatchProcess())
        {
            Graphics.Blit(source, destination, m_EffectMaterial);
            m_Profile.OnPostProcess();
            return;
        }

        var working = destination ?? RenderTexture.Rent(source.Width, source.Height);
        // Passes alternate between two textures, since a pass cannot read the one it writes. With
        // bloom and blur on, the combined pass draws source into working, then the blur draws
        // working back into source, which ends up as the result.
        var (result, spare) = (source, working);
        if (m_Profile.HasBatchProcess())
        {
            Graphics.Blit(source, working, m_EffectMaterial);
            (result, spare) = (working, source);
        }

        if (m_Profile.HasUnbatchProcess())
        {
            result = m_Profile.RenderUnbatchingProcess(result, spare);
        }

        m_Profile.OnPostProcess();
        // With only the blur on, the result is already in a given destination and needs no copy.
        // For the screen, or when the result landed in the source, one more blit is due.
        if (result != destination)
        {
            Graphics.Blit(result, destination);
        }

        if (destination is null)
        {
            RenderTexture.Return(working);
        }
    }

    protected override void OnEnabled()
    {
        m_RenderController = Node.Get<RenderingController>();
        if (m_RenderController is null)
        {
            m_RenderController = Node.Add<RenderingController>();
            SetRenderingControllerAutoDestroy();
            m_RenderController.SetResolution(RenderingUtility.FittedWorldResolution());
        }

        SetProfile(m_Profile, isClone: false);
    }

    protected override void OnAfterFrame()
    {
        if (IsEnableEffect() != m_IsPrevEnabled)
        {
            FollowProfile();
        }
    }

    protected override void OnDisabled()
    {
        SetEffectEnable(false);
        m_IsPrevEnabled = false;
    }

    protected override void OnDestroyed()
    {
        m_EffectMaterial?.Destroy();
        m_Profile?.OnDestroy();
        m_Profile = null;
        // Set when OnEnabled had to add the rendering controller itself, but also by authoring or
        // by a caller.
        if (m_IsRenderingControllerAutoDestroy)
        {
            m_RenderController?.Destroy();
        }
    }

    private void FollowProfile()
    {
        var wanted = IsEnableEffect();
        if (SetEffectEnable(wanted))
        {
            // Recorded only on success, so a refused change is tried again after the next frame.
            m_IsPrevEnabled = wanted;
        }
    }
}
