using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Driver;

/// <summary>The commands that play the player's hands.</summary>
internal static class InputCommands
{
    private static readonly Target GuideArrow = new("GuideArrow", IsName: true);

    /// <summary>
    /// While the tutorial guides a tap, its arrow must leave the target to be seen, and every text of the dialog or the
    /// panel's screen that the target stands in.
    /// </summary>
    [Command("tap")]
    private static void Tap(Playthrough game, Target target)
    {
        var point = game.Aim(target);
        if (GuideArrow.IsShown && target != GuideArrow)
        {
            ScreenCommands.Apart(game, GuideArrow, target);
            if (target.Nodes.Select(WindowOf).FirstOrDefault(window => window is not null) is { } window)
            {
                ScreenCommands.Clear(GuideArrow, within: window);
            }
        }

        game.Press(point);
    }

    /// <summary>The dialog or the panel's screen that holds a node, if one does.</summary>
    private static Node? WindowOf(Node node) =>
        node.Get<UIBase>() is not null || node.Get<UIPanelFade>() is not null ? node
        : node.Parent is { } parent ? WindowOf(parent)
        : null;

    [Command("tap")]
    private static void TapAt(Playthrough game, int x, int y) => game.Press(Hand.WindowPoint(x, y));

    [Command("hold")]
    private static void Hold(Playthrough game, Target target) =>
        game.Press(game.Aim(target), Playthrough.FramesPerSecond);

    [Command("drag")]
    private static void Drag(Playthrough game, int fromX, int fromY, int toX, int toY, int frames = 0) =>
        game.Drag(Hand.WindowPoint(fromX, fromY), Hand.WindowPoint(toX, toY), frames);

    [Command("wheel")]
    private static void Wheel(Playthrough game, int x, int y, int notches)
    {
        Input.FeedPointer(Display.ScreenToWindow(Hand.WindowPoint(x, y)));
        Input.FeedWheel(new Vector2(0f, notches));
        game.Step();
    }

    /// <summary>
    /// Two fingers about a point, drawn apart or together along a line from one distance to another over some frames,
    /// and lifted.
    /// </summary>
    [Command("pinch")]
    private static void Pinch(Playthrough game, int x, int y, int fromDistance, int toDistance, int frames = 10)
    {
        for (var frame = 0; frame <= frames; frame++)
        {
            var half = float.Lerp(fromDistance, toDistance, frame / (float)Math.Max(frames, 1)) / 2;
            Input.FeedTouches(
                new Vector2(x - half, y) / Display.WindowSize, new Vector2(x + half, y) / Display.WindowSize);
            game.Step();
        }

        Input.FeedTouches();
        game.Step();
    }

    /// <summary>Reads on through a story or a talk.</summary>
    [Command("tap until")]
    private static void TapUntil(Playthrough game, Target target, int x = 667, int y = 375)
    {
        for (var taps = 0; !target.IsShown; taps++)
        {
            game.Press(taps < 1000 ? Hand.WindowPoint(x, y) : throw new ScriptFailure($"{target} never showed."));
            for (var frame = 0; frame < 8 && !target.IsShown; frame++)
            {
                game.Step();
            }
        }
    }

    [Command("type")]
    private static void Type(Playthrough game, string text)
    {
        Input.FeedText(text);
        game.Step();
    }

    [Command("compose")]
    private static void Compose(Playthrough game, string text)
    {
        Input.FeedComposition(text);
        game.Step();
    }

    [Command("key")]
    private static void Key(Playthrough game, string name)
    {
        var isKnown = Enum.TryParse<EditKey>(name, ignoreCase: true, out var key);
        Input.FeedKey(isKnown ? key : throw new ScriptFailure("No such key."));
        game.Step();
    }

    [Command("back")]
    private static void Back(Playthrough game)
    {
        Input.FeedBack();
        game.Step();
    }
}
