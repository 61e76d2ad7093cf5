using Tessel.Tutorial;

namespace Tessel.Driver;

/// <summary>The commands that look at the screen.</summary>
internal static class ScreenCommands
{
    [Command("wait")]
    private static void WaitFor(Playthrough game, Target target) =>
        game.StepUntil(() => target.IsShown, $"{target} does not show");

    [Command("gone")]
    private static void Gone(Playthrough game, Target target) =>
        game.StepUntil(() => !target.IsShown, $"{target} still shows");

    [Command("ready")]
    private static void Ready(Playthrough game, Target target) => game.Aim(target);

    [Command("shown")]
    private static void Shown(Playthrough game, Target target) => Check(target.IsShown, $"{target} does not show.");

    [Command("absent")]
    private static void Absent(Playthrough game, Target target) => Check(!target.IsShown, $"{target} shows.");

    [Command("blocked")]
    private static void Blocked(Playthrough game, Target target) =>
        Check(target.IsShown && target.Reach() is null, $"{target} is not shown behind something that blocks it.");

    /// <summary>Fails unless both show now and no part of the one lies over the other.</summary>
    [Command("apart")]
    internal static void Apart(Playthrough game, Target one, Target other)
    {
        Check(one.IsShown && other.IsShown, $"{(one.IsShown ? other : one)} does not show.");
        foreach (var area in one.Areas)
        {
            foreach (var against in other.Areas)
            {
                var common = area.Intersect(against);
                Check(common.Width < 1 || common.Height < 1,
                    $"{one} at {InWindow(area)} overlaps {other} at {InWindow(against)}.");
            }
        }
    }

    /// <summary>Fails unless it shows now, and each sighting of it lies within one of the other.</summary>
    [Command("inside")]
    private static void Inside(Playthrough game, Target inner, Target outer)
    {
        Check(inner.IsShown && outer.IsShown, $"{(inner.IsShown ? outer : inner)} does not show.");
        var bounds = outer.Areas.ToList();
        foreach (var area in inner.Areas)
        {
            Check(bounds.Exists(bound => area.Intersect(bound) is var common
                    && common.Width >= area.Width - 1 && common.Height >= area.Height - 1),
                $"{inner} at {InWindow(area)} is not within {outer}.");
        }
    }

    /// <summary>Fails unless it shows now, and each text that shows of it has room for all its lines.</summary>
    [Command("fits")]
    private static void Fits(Playthrough game, Target target)
    {
        Check(target.IsShown, $"{target} does not show.");
        var texts = ScreenSurvey.Texts().Where(seen => target.Nodes.Any(seen.Node.IsWithin));
        foreach (var (text, room) in texts.Select(seen => (seen.Node.Get<TextGraphic>()!, seen.Node.Rect.Size)))
        {
            var shown = text.ShownSize;
            Check(room.X <= 0 || room.Y <= 0 || (shown.X <= room.X + 1 && shown.Y <= room.Y + 1),
                $"\"{text.PlainText}\" needs {shown.X:0}x{shown.Y:0} and has {room.X:0}x{room.Y:0}.");
        }
    }

    /// <summary>Fails unless it shows now, and lies over none of the letters of the texts that show around it.</summary>
    [Command("clear")]
    private static void Clear(Playthrough game, Target target) => Clear(target, within: null);

    /// <summary>The same for the texts within a node, or all of them.</summary>
    internal static void Clear(Target target, Node? within)
    {
        Check(target.IsShown, $"{target} does not show.");
        var areas = target.Areas.ToList();
        var owners = target.Nodes.ToList();
        foreach (var seen in ScreenSurvey.Texts()
            .Where(seen => !owners.Exists(seen.Node.IsWithin) && (within is null || seen.Node.IsWithin(within))))
        {
            var letters = Letters(seen.Node.Get<TextGraphic>()!).Intersect(seen.Area);
            Check(!areas.Exists(area => area.Intersect(letters) is { Width: >= 1, Height: >= 1 }),
                $"{target} lies over \"{seen.Text}\" at {InWindow(letters)}.");
        }
    }

    /// <summary>Where a text's lines stand on the screen, rather than the whole of its rectangle.</summary>
    private static Rect Letters(TextGraphic text)
    {
        var (box, shown, lead) = (text.Node.Rect, text.ShownSize, text.Align.ToLead());
        var top = box.YMax - ((box.Height - shown.Y) * lead.Y);
        return Canvas.ScreenRect(
            text.Node, new Rect(box.X + ((box.Width - shown.X) * lead.X), top - shown.Y, shown.X, shown.Y));
    }

    /// <summary>Fails unless it shows now in the grey of what cannot be done, as a locked or unaffordable button.</summary>
    [Command("dimmed")]
    private static void Dimmed(Playthrough game, Target target) => Check(
        target.Nodes.Any(node => node.Get<Image>() is { Enabled: true, Color: var color }
            && Math.Max(color.R, Math.Max(color.G, color.B)) < 0.9f),
        $"{target} does not show dimmed.");

    [Command("picture")]
    private static void Picture(Playthrough game, Target target, string name) => Check(
        target.Nodes.Any(node => node.Get<Image>() is { Enabled: true, Sprite.Name: var shown } && shown == name),
        $"{target} does not show the picture {name}.");

    [Command("shot")]
    private static void Shot(Playthrough game, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Graphics.CaptureScreen().EncodePng());
    }

    [Command("tree")]
    private static void Tree(Playthrough game)
    {
        ScreenSurvey.Texts().ForEach(seen => Print("text", seen, $" \"{seen.Text.Replace("\n", "\\n")}\""));
        ScreenSurvey.TapTargets().ForEach(seen => Print("tap ", seen, ""));

        static void Print(string kind, Sighting seen, string text) =>
            Console.WriteLine($"{kind} #{seen.Node.Name}{text} at {InWindow(seen.Area)}");
    }

    /// <summary>An area of the screen as the window's top left corner and size in pixels.</summary>
    private static string InWindow(Rect area)
    {
        var corner = Display.ScreenToWindow(new Vector2(area.X, area.YMax)) * Display.WindowSize;
        var size = area.Size / Display.Size * Display.WindowSize;
        return $"{corner.X:0},{corner.Y:0} {size.X:0}x{size.Y:0}";
    }

    /// <summary>What the driver shows of a failure.</summary>
    [Command("report")]
    private static void Report(Playthrough game, string picture)
    {
        Tree(game);
        // What a tap in the middle meets tells an invisible cover from a screen with nothing on it.
        var middle = HitTest.At(new Vector2(0.5f) * Display.Size)?.Node;
        Console.WriteLine($"A tap in the middle meets: {middle?.Path ?? "nothing"}");
        var covers = ScreenSurvey.Nodes()
            .Where(seen => seen.Node.Get<Graphic>() is not null && seen.Area.Width * seen.Area.Height
                >= 0.9f * Display.SafeArea.Width * Display.SafeArea.Height)
            .Select(seen => $"{seen.Node.Path} ({seen.Node.Get<Graphic>()!.Color.A:0.##})");
        Console.WriteLine($"Covering the screen: {string.Join(", ", covers)}");
        Console.WriteLine($"Last requests: {string.Join(' ', game.Server.Faults.Log.TakeLast(10))}");
        if (TutorialManager.I.IfAlive()?.CurrentTutorial is { } tutorial)
        {
            Console.WriteLine($"Tutorial: step {tutorial.Step} at {Describe(tutorial.CurrentState)}");
        }

        Shot(game, picture);
        Console.WriteLine($"Picture: {picture}");
    }

    /// <summary>Where a tutorial's walk rests, down to the innermost node, with the tags it waits for.</summary>
    private static string Describe(Tessel.Tutorial.Node? node)
    {
        if (node is null)
        {
            return "no node (not started)";
        }

        if (node is StateMachine machine && machine.GetCurrentNode() is { } inner && inner != machine)
        {
            return $"{machine.Nodes.IndexOf(inner)} > {Describe(inner)}";
        }

        var parts = node.Actions.Cast<NodePart>().Concat(node.Conditions).Select(part => part switch
        {
            GuideTarget guide => $"{part.Name}({guide.param.targetTag})",
            WaitButtonTap tap => $"{part.Name}({tap.tagName})",
            _ => part.Name,
        });
        return $"{node.GetType().Name} [{string.Join(", ", parts)}]";
    }

    private static void Check(bool holds, string failure)
    {
        if (!holds)
        {
            throw new ScriptFailure(failure);
        }
    }
}
