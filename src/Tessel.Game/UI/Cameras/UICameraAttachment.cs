/*
 * Points the canvas at its interface camera once, trying at creation and again on the first frame
 * in case the cameras were not ready. They must be initialised by then.
 */
namespace Tessel.UI;

/// <summary>Binds the canvas beside it to one of the interface cameras.</summary>
public sealed class UICameraAttachment : Component
{
    [Authored] public UICameraManager.CameraType CameraType = UICameraManager.CameraType.UI;
    [Authored] public SortinLayers.Layer SLayer;
    [Authored] public int PlanDistnce = 100;

    private bool isAttached;

    protected override void OnCreated() => Attach();

    protected override void OnFirstFrame() => Attach();

    private void Attach()
    {
        // GetCamera throws while the manager has no container, hence the check of IsInitialized
        // before it is called.
        if (isAttached || !UICameraManager.IsValid() || !UICameraManager.I.IsInitialized)
        {
            return;
        }

        isAttached = true;
        if (Node.Get<Canvas>() is { } canvas && UICameraManager.I.GetCamera(CameraType).IfAlive() is { } camera)
        {
            canvas.Camera = camera;
            canvas.SortingLayer = SortinLayers.GetID(SLayer);
            canvas.PlaneDistance = PlanDistnce;
        }
    }
}
