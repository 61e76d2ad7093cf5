namespace Tessel.Driver;

/// <summary>Moves and presses the pointer as a player would, by the events that a window would send.</summary>
internal static class Hand
{
    private const int DragFrames = 6;

    public static Vector2 WindowPoint(int x, int y) => Display.WindowToScreen(new Vector2(x, y) / Display.WindowSize);

    /// <summary>Steps until the target can be reached and has stopped moving.</summary>
    public static Vector2 Aim(this Playthrough game, Target target)
    {
        Vector2? point = null;
        var (still, chase) = (0, 0);
        game.StepUntil(
            () =>
            {
                var before = point;
                point = target.Reach();
                still = point is { } now && before is { } then && Vector2.Distance(now, then) < 0.5f ? still + 1 : 0;

                // A window ignores taps until it has finished opening; one that bobs for ever is tapped anyway.
                chase = point is null ? 0 : chase + 1;
                return still >= 7 || chase >= Playthrough.FramesPerSecond;
            },
            $"{target} cannot be tapped");
        return point!.Value;
    }

    public static void Press(this Playthrough game, Vector2 point, int frames = 1)
    {
        Input.FeedPointer(Display.ScreenToWindow(point), down: true);
        game.Step(frames);
        Input.FeedPointer(Display.ScreenToWindow(point), down: false);
        game.Step();
    }

    /// <param name="frames">How long the pointer takes on its way; 0 for the usual quick swipe.</param>
    public static void Drag(this Playthrough game, Vector2 from, Vector2 to, int frames = 0)
    {
        var steps = frames > 0 ? frames : DragFrames;
        Input.FeedPointer(Display.ScreenToWindow(from), down: true);
        for (var frame = 1; frame <= steps; frame++)
        {
            game.Step();
            Input.FeedPointer(Display.ScreenToWindow(Vector2.Lerp(from, to, (float)frame / steps)));
        }

        game.Step();
        Input.FeedPointer(Display.ScreenToWindow(to), down: false);
        game.Step();
    }
}
