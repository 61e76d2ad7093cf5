namespace Tessel.UI;

/// <summary>Owns the cameras that draw all of the interface.</summary>
public sealed class UICameraManager : Singleton<UICameraManager>
{
    private UICameraContainer? container;

    /// <summary>In the order in which they draw.</summary>
    public enum CameraType
    {
        Clear,
        UI,
        Video,
        System,
        ScreenEffect,
        Max,
    }

    public bool IsInitialized => container.IsAlive();

    public void Initialize()
    {
        container = Resources.Require<UICameraContainer>(UICameraContainer.Path).Instantiate(Node);
        container.Node.LocalPosition = Constant.VECTOR3_ZERO;
        SetActiveVideoCamera(false);
    }

    /// <summary>A value that names no camera gives the UI camera.</summary>
    public Camera GetCamera(CameraType type) => Find(type) ?? Container.UICamera;

    public void SetCameraEnabled(CameraType type, bool isEnabled) => Find(type)?.Enabled = isEnabled;

    /// <summary>Switches the cameras that draw before this one, except the one that clears the screen.</summary>
    public void SetCameraEnabledUnderType(CameraType type, bool isEnabled)
    {
        for (var under = CameraType.Clear + 1; under < type; under++)
        {
            SetCameraEnabled(under, isEnabled);
        }
    }

    public void SetActiveVideoCamera(bool isActive) => Container.VideoCamera.Node.Active = isActive;

    public Vector3 MousePositionToWorldPosition(CameraType camera) =>
        GetCamera(camera).ScreenToWorld(Input.PointerPosition.WithZ());

    public void SetUICameraEffect(Material? mat) => Container.UICameraEffect.SetEffect(mat);

    public void ResetUICameraEffect() => Container.UICameraEffect.ClearEffect();

    private UICameraContainer Container =>
        container ?? throw new InvalidOperationException("The cameras have not been initialised.");

    private Camera? Find(CameraType type) => type switch
    {
        CameraType.Clear => Container.ClearCamera,
        CameraType.UI => Container.UICamera,
        CameraType.Video => Container.VideoCamera,
        CameraType.System => Container.SystemCamera,
        CameraType.ScreenEffect => Container.ScreenEffectCamera,
        _ => null,
    };
}
