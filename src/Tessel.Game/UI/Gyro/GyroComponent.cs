namespace Tessel.UI;

/// <summary>Keeps the gyroscope on while it lives and follows it every frame. Without one it rests.</summary>
public abstract class GyroComponent : Component
{
    public bool IsSupport() => Gyroscope.IsPresent;

    public void SetEnable(bool isEnable)
    {
        if (IsSupport())
        {
            Gyroscope.Enabled = isEnable;
        }
    }

    public void Rotate()
    {
        if (IsSupport())
        {
            Follow(Gyroscope.RotationRate);
        }
    }

    protected abstract void Follow(Vector3 rotationRate);

    protected override void OnFirstFrame() => SetEnable(true);

    protected override void OnAfterFrame() => Rotate();

    protected override void OnDestroyed() => SetEnable(false);
}
