using Rendering;

namespace Tessel.UI;

/// <summary>Keeps an interface element over a moving object of the world.</summary>
public sealed class TrackingObject : Component
{
    private Node? target;
    private Node? parent;
    private Camera? worldCamera;
    private Camera? uiCamera;
    private bool isReady;

    /// <param name="offset">Has no effect.</param>
    public void Attach(Node? target, Camera? camera, Vector3 offset)
    {
        parent = Node.Parent;
        if (!target.IsAlive() || !camera.IsAlive() || parent is null)
        {
            isReady = false;
            return;
        }

        this.target = target;
        worldCamera = camera;
        uiCamera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI);
        Node.LocalScale = Vector3.One;
        isReady = true;
        ConvertToScreenPoint();
    }

    public void ConvertToScreenPoint()
    {
        if (!target.IsAlive() || !worldCamera.IsAlive() || uiCamera is null || parent is null)
        {
            isReady = false;
            return;
        }

        // Whether the camera draws into a picture of its own is asked each time, not once: a camera can take one on
        // after the element is attached, or give it up, as the lesson's camera does for the fever's look.
        var point = RenderingUtility.WorldToScreenPoint(worldCamera, target.Position);

        if (uiCamera.ScreenToLocal(point, parent, out var local))
        {
            Node.LocalPosition = local.WithZ();
        }
    }

    protected override void OnFrame()
    {
        if (isReady)
        {
            ConvertToScreenPoint();
        }
    }
}
