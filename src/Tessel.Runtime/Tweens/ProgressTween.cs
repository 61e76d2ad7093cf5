namespace Tessel.Runtime.Tweens;

/// <summary>A single change, driven by its eased progress.</summary>
internal sealed class ProgressTween : Tween
{
    private readonly Starter start;
    private Action<float>? apply;

    public ProgressTween(Entity? owner, float seconds, Starter start)
    {
        Owner = owner;
        PassLength = seconds > 0 ? seconds : 0;
        this.start = start;
    }

    /// <summary>Reads the start values and returns what shows the change at a given progress.</summary>
    public delegate Action<float> Starter(bool relative);

    private protected override double PassLength { get; }

    private protected override void Begin() => apply = start(IsRelative);

    private protected override void Show(double time, bool withCues, int repeats)
    {
        var linear = time < 0 ? 0 : time >= PassLength ? 1 : (float)(time / PassLength);
        apply?.Invoke(repeats + Easing.At(linear));
    }
}
