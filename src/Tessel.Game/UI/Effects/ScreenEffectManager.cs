/*
 * Turns touches into particle effects drawn through the screen effect camera. Init creates the
 * trail and a small pool of bursts; after that OnFrame starts a burst on each press and moves the
 * trail while a touch lasts. A burst needs no return call: it deactivates its node when its run
 * ends, and an inactive node is what marks it as free. Both kinds of effect get their world
 * position from PlaceOf.
 */
using Rendering;

namespace Tessel.UI;

/// <summary>Shows a burst wherever the screen is touched, and a trail behind the finger.</summary>
public sealed class ScreenEffectManager : Singleton<ScreenEffectManager>
{
    private const int InitialPoolCount = 3;
    private const float EffectDepth = 100;

    private readonly List<OneshotEffect> pool = [];
    private bool isTapEffectEnabled = true;
    private Node? trail;

    /// <summary>
    /// Null unless the camera manager is alive and initialized and its effect camera is active, so
    /// callers have to expect to get no position.
    /// </summary>
    private static Camera? EffectCamera =>
        UICameraManager.I.IfAlive() is { IsInitialized: true } cameras
        && cameras.GetCamera(UICameraManager.CameraType.ScreenEffect) is { IsActiveAndEnabled: true } camera
            ? camera
            : null;

    public void SetTapEffectEnabled(bool enabled) => isTapEffectEnabled = enabled;

    /// <summary>A burst that is not showing. The pool grows when all of them are.</summary>
    public OneshotEffect GetTapEffect() => pool.Find(effect => !effect.Node.Active) ?? AddTapEffect();

    public void CreateTapEffect(Vector3 touchPos)
    {
        if (PlaceOf(touchPos) is { } place)
        {
            // Show activates the node, so the next press cannot pick the same burst while it runs.
            var effect = GetTapEffect();
            effect.Node.Position = place;
            effect.Show();
        }
    }

    public void UpdateTrail()
    {
        var isTouched = Input.TouchCount > 0;
        // The trail is moved before it is activated, so that it does not start from where the last
        // touch ended.
        if (isTouched)
        {
            UpdateTrailPosition(Input.PointerPosition.WithZ());
        }

        trail?.Active = isTouched;
    }

    public void UpdateTrailPosition(Vector3 touchPos)
    {
        if (PlaceOf(touchPos) is { } place)
        {
            trail?.Position = place;
        }
    }

    protected override void Init()
    {
        trail = Resources.Require<Node>(TapEffects.TrailPath).Instantiate(Node);
        // New copies hide themselves in their first frame. A press before that finds none free and
        // adds another to the pool.
        while (pool.Count < InitialPoolCount)
        {
            AddTapEffect();
        }
    }

    protected override void OnFrame()
    {
        // Switching the tap effect off stops the updates of the trail as well as new bursts.
        if (!UICameraManager.IsValid() || !isTapEffectEnabled)
        {
            return;
        }

        if (Input.PointerWentDown)
        {
            CreateTapEffect(Input.PointerPosition.WithZ());
        }

        UpdateTrail();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            StartRoutine(RenderingUtility.ResetResolution());
        }
    }

    /// <summary>
    /// Only X and Y come from the camera's conversion. The depth is always 100, so bursts and trail
    /// lie in one plane.
    /// </summary>
    private static Vector3? PlaceOf(Vector3 touchPos) => EffectCamera?.ScreenToWorld(touchPos).XY().WithZ(EffectDepth);

    private OneshotEffect AddTapEffect()
    {
        pool.Add(Resources.Require<OneshotEffect>(TapEffects.BurstPath).Instantiate(Node));
        return pool[^1];
    }
}
