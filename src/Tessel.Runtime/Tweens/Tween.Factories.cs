namespace Tessel.Runtime.Tweens;

partial class Tween
{
    /// <summary>An empty timeline to which tweens, waits and calls are added.</summary>
    public static TweenChain Chain() => new();

    /// <summary>A call after a delay. It is the tween's completion, so completing the tween makes it at once.</summary>
    public static Tween After(float seconds, Action action) => Chain().Wait(seconds).WhenDone(action);

    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        Property(null, () => from, write, to, seconds);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> write) =>
        Property(null, () => from, write, to, seconds);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
        Property(null, () => from, write, to, seconds);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> write) =>
        Property(null, () => from, write, to, seconds);

    /// <summary>Counts in whole numbers, exactly also where a float would lose digits.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write) =>
        new ProgressTween(null, seconds, relative =>
        {
            var change = relative ? to : (double)to - from;
            return progress => write((int)Math.Round(from + change * progress));
        });

    /// <summary>Changes a property from what it holds when the tween begins. The tween dies with the owner.</summary>
    public static Tween Property(Entity? owner, Func<float> read, Action<float> write, float to, float seconds) =>
        Property(owner, () => new Vector3(read()), value => write(value.X), new Vector3(to), seconds);

    public static Tween Property(Entity? owner, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        Between(owner, () => read().AsVector4(), value => write(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween Property(Entity? owner, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Between(owner, () => read().AsVector4(), value => write(value.AsVector3()), to.AsVector4(), seconds);

    public static Tween Property(Entity? owner, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        Between(owner, () => read().ToVector4(), v => write(new Color(v.X, v.Y, v.Z, v.W)), to.ToVector4(), seconds);

    /// <summary>Whether a tween with this id is alive, paused or not.</summary>
    public static bool Exists(object? id) => TweenRunner.WithId(id).Length > 0;

    public static void KillAll(object? id) => Array.ForEach(TweenRunner.WithId(id), tween => tween.Kill());

    public static void CompleteAll(object? id) => Array.ForEach(TweenRunner.WithId(id), tween => tween.Complete());

    public static void PauseAll(object? id) => Array.ForEach(TweenRunner.WithId(id), tween => tween.Pause());

    public static void PlayAll(object? id) => Array.ForEach(TweenRunner.WithId(id), tween => tween.Play());

    private static ProgressTween Between(
        Entity? owner, Func<Vector4> read, Action<Vector4> write, Vector4 to, float seconds) =>
        new(owner, seconds, relative =>
        {
            var start = read();
            var end = relative ? start + to : to;
            return progress => write(progress == 1 ? end : start + (end - start) * progress);
        });
}
