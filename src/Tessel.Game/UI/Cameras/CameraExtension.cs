/*
 * Works by hanging a controller component on the camera's own node: the setters reuse the one
 * already there or add it, and the removers destroy it, doing nothing if there is none. Repeated
 * calls therefore change one component instead of piling up several.
 */
using PostProcess;
using Rendering;

namespace Tessel.UI;

/// <summary>Gives any camera a resolution of its own, post effects or fog.</summary>
public static class CameraExtension
{
    public static Profile? ApplyPostEffect(this Camera camera, Profile? profile) =>
        camera.Node.GetOrAdd<PostEffectController>().SetProfile(profile, isClone: true);

    public static void RemovePostEffect(this Camera camera) => camera.Node.Get<PostEffectController>()?.Destroy();

    public static void SetResolition(this Camera camera) =>
        camera.SetResolition(RenderingUtility.FittedWorldResolution());

    public static void SetResolition(this Camera camera, Vector2Int resolution) =>
        camera.Node.GetOrAdd<RenderingController>().SetResolution(resolution);

    /// <summary>Makes other cameras draw into this one's buffer, if it has one.</summary>
    public static void BindChild(this Camera? camera, params Camera[]? childCameraList)
    {
        // Each child gets a controller of its own with this camera's resolution at the time of the
        // call, so bind after setting the resolution. A null list counts as empty.
        if (camera.IfAlive()?.Node.Get<RenderingController>() is { } controller)
        {
            Array.ForEach(childCameraList ?? [], child => child.SetResolition(controller.Resolution));
        }
    }

    public static void UnbindChild(this Camera? camera, params Camera[]? childCameraList)
    {
        // Asks only that the parent is alive, not that it still has a controller, so children can
        // be released after it has lost its own.
        if (camera.IsAlive())
        {
            Array.ForEach(childCameraList ?? [], child => child.Node.Get<RenderingController>()?.Destroy());
        }
    }

    public static GlobalPropertyProfile? ApplyGlobalProperty(this Camera camera, GlobalPropertyProfile? profile)
    {
        var provider = camera.Node.GetOrAdd<GlobalPropertyProvider>();
        provider.SetProfile(profile);
        // Read back from the provider, so the caller gets the profile in use and not merely its
        // argument.
        return provider.Profile;
    }

    public static void RemoveGlobalProperty(this Camera camera) => camera.Node.Get<GlobalPropertyProvider>()?.Destroy();

    public static RenderTexture? GetRenderTarget(this Camera camera) =>
        camera.Node.Get<RenderingController>()?.RenderTarget;
}
