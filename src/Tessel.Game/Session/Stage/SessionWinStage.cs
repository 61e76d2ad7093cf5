namespace Tessel.SessionPlay;

/// <summary>
/// The set on which the winning pair takes its bow, high above the battle stage under a camera of its own: rays and
/// stars burst behind the two characters while the camera comes closer.
/// </summary>
public sealed partial class SessionWinStage : Component
{
    /// <summary>How long the set plays its burst, in seconds.</summary>
    public const float Length = 2.4f;

    /// <summary>Where the set stands above the battle stage, out of sight of its cameras.</summary>
    public const float Height = 10;

    private static readonly Vector3 CameraFrom = new(0, 0.11f, -0.8f);
    private static readonly Vector3 CameraTo = new(0, 0.1f, -0.6f);
    private static readonly Vector3 CameraLook = new(0, 0.08f, 0);

    [Authored] internal Node mainPlace;
    [Authored] internal Node subPlace;
    [Authored] internal Node rays;
    [Authored] internal Node stars;
    [Authored] internal Camera winCamera;

    public Node MainPlace => mainPlace;

    public Node SubPlace => subPlace;

    public Camera Camera => winCamera;

    protected override void OnFrame() => StageLens.FitToWindow(winCamera);

    protected override void OnEnabled()
    {
        var size = rays.LocalScale;
        rays.LocalScale = Vector3.Zero;
        rays.ScaleTo(size, 0.5f).Eased(Easing.OutBack).OwnedBy(this);
        rays.TurnLocalTo(new Vector3(0, 0, 40), Length).OwnedBy(this);
        var index = 0;
        foreach (var star in stars.Children)
        {
            var scale = star.LocalScale;
            star.LocalScale = Vector3.Zero;
            Tween.Chain()
                .With(star.ScaleTo(scale, 0.35f).Eased(Easing.OutBack).Delayed(0.2f + (index * 0.06f)))
                .With(star.MoveLocalYTo(star.LocalPosition.Y + 0.05f, Length).Eased(Easing.OutCubic))
                .OwnedBy(this);
            index++;
        }

        var lens = winCamera.Node;
        lens.LocalPosition = CameraFrom;
        lens.MoveLocalTo(CameraTo, Length).Eased(Easing.OutCubic).OwnedBy(this);
    }
}
