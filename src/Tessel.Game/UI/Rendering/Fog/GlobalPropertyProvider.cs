/*
 * While enabled, writes its profile into the shader globals at each BeforeRender of the camera on
 * its node; without a camera nothing is published.
 */
namespace Rendering;

/// <summary>Publishes a profile's values just before its camera draws. Later cameras see them too.</summary>
public sealed class GlobalPropertyProvider : Component
{
    [Authored] private GlobalPropertyProfile? m_Profile;
    private Camera? camera;

    public GlobalPropertyProfile? Profile => m_Profile;

    public void SetProfile(GlobalPropertyProfile? profile)
    {
        m_Profile = profile;
        profile?.Initialize();
    }

    protected override void OnEnabled()
    {
        SetProfile(m_Profile);
        camera = Node.Get<Camera>();
        camera?.BeforeRender += Publish;
    }

    protected override void OnDisabled()
    {
        camera?.BeforeRender -= Publish;
        // The globals outlive this component, so a last call with isForceDisable switches the fog
        // keyword off for cameras that still draw.
        m_Profile?.SetProperties(isForceDisable: true);
    }

    private void Publish() => m_Profile?.SetProperties(isForceDisable: false);
}
