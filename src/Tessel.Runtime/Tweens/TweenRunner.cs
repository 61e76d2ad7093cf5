namespace Tessel.Runtime.Tweens;

/// <summary>Steps every free-standing tween once a frame, in the order of their making.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    static TweenRunner()
    {
        FrameLoop.Register(FramePhase.Tweens, Step);
        FrameLoop.Resetting += Clear;
    }

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static Tween[] WithId(object? id) =>
        id is null or "" ? [] : [.. Tweens.Where(tween => id.Equals(tween.Id) && IsFree(tween) && !tween.IsOrphaned)];

    private static bool IsFree(Tween tween) => tween.IsAlive && !tween.IsChained;

    private static void Step()
    {
        // Tweens that a callback makes take their first step in the next frame.
        var count = Tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = Tweens[i];
            if (IsFree(tween))
            {
                tween.Step(tween.UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
            }
        }

        Tweens.RemoveAll(static tween => !IsFree(tween));
    }

    private static void Clear()
    {
        Tweens.ForEach(tween => tween.Retire(announce: false));
        Tweens.Clear();
    }
}
