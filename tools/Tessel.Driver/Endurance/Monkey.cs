using Tessel.Data;
using Tessel.Net;

namespace Tessel.Driver;

/// <summary>Plays at random, to find what breaks or stops taking input.</summary>
internal sealed class Monkey(Playthrough game, int seed)
{
    private const int StepsBetweenProofs = 250;
    private const int StepsBetweenPictures = 100;
    private const int TrailLength = 30;

    private static readonly Fault[] Faults =
    [
        new("/api/*", "502"), new("/api/*", "502") { Remaining = 4 }, new("/api/*", "cut"), new("/api/*", "garbage"),
        new("/api/*", "hang"), new("/api/*", "400", Type: 1), new("/api/*", "400", Type: 2),
        new("/api/*", "500", Type: 3), new("/api/*", "400", Type: 4), new("/api/*", "409", Type: 5),
        new("/assets/*", "cut"), new("/assets/*", "garbage"), new("/assets/*", "404") { Remaining = 8 },
        new("/assets/*", "stall"), new("/web/*", "500"),
    ];

    private static readonly (int Width, int Height)[] Shapes = [(1334, 750), (1024, 768), (1750, 750)];

    private readonly Random random = new(seed);
    private readonly Guide guide = new(game, readsEpisodes: seed % 2 == 0);
    private readonly Queue<string> trail = new();
    private readonly HashSet<string> tapped = [];
    private Fault? pending;
    private int faultsMet;

    private static int TutorialState => GlobalDataManager.I?.Data.User?.TutorialState ?? 0;

    private Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

    [Command("monkey")]
    private static void Run(Playthrough game, int seed, int steps)
    {
        game.ChecksWarmDraws = false;
        new Monkey(game, seed).Play(steps);
    }

    private void Play(int steps)
    {
        using var watch = new StallWatch(game);
        using var reach = new Reach(game);
        var stepsPastTutorial = 0;
        try
        {
            for (var step = 1; step <= steps; step++)
            {
                reach.Step = step;
                // Chance alone would spend the whole run on the name form.
                var isGuided = random.Next(100) < (Guide.IsTutorialOver ? 5 : 45);
                Note($"{step} {(isGuided ? MoveOn() : Act())}");
                game.Step(random.Next(1, 12));
                stepsPastTutorial += Guide.IsTutorialOver ? 1 : 0;
                if (step % StepsBetweenPictures == 0)
                {
                    // Nothing is drawn unless asked for, and drawing can throw too.
                    Graphics.DrawFrame();
                }

                if (step == steps || (step % StepsBetweenProofs == 0 && Guide.IsTutorialOver))
                {
                    Note("the way to Home");
                    ProveAlive();
                    SeekUnreached(reach, all: step == steps);
                }
            }
        }
        catch (ScriptFailure)
        {
            Console.WriteLine($"Last moves: {string.Join(", ", trail)}");
            Console.WriteLine($"Screens reached: {reach.Table}");
            throw;
        }

        Console.WriteLine($"Screens reached (* steered there): {reach.Table}");

        Console.WriteLine($"{steps} steps, {stepsPastTutorial} of them past title and tutorial; {tapped.Count} "
            + $"different targets; {faultsMet} server faults met; {Clock.Frame} frames");
    }

    private string MoveOn()
    {
        guide.Move();
        return "onward";
    }

    private string Act()
    {
        switch (random.Next(200))
        {
            case < 130 when ScreenSurvey.TapTargets() is [_, ..] targets:
                var target = Pick(targets);
                tapped.Add(target.Node.Path);
                game.Press(target.Area.Center, random.Next(10) == 0 ? Playthrough.FramesPerSecond : 1);
                return $"#{target.Node.Name}";
            case < 155:
                game.Press(Anywhere);
                return "tap";
            case < 168:
                game.Drag(Anywhere, Anywhere);
                return "drag";
            case < 182:
                Input.FeedBack();
                return "back";
            case < 186:
                Input.FeedText("テスト1");
                return "type";
            case < 188:
                Input.FeedWheel(new Vector2(0f, random.Next(-5, 6)));
                return "wheel";
            case < 192:
                game.Step(2 * Playthrough.FramesPerSecond);
                return "rest";
            default:
                return Disturb();
        }
    }

    /// <summary>What befalls a game from outside.</summary>
    private string Disturb()
    {
        switch (random.Next(8))
        {
            case 0:
                var (width, height) = Pick(Shapes);
                Display.SetWindowSize(width, height);
                return $"size {width} {height}";
            case 1:
                var seconds = Pick([5, 600, 86400]);
                LifeCommands.Minimise(game, seconds);
                return $"minimise {seconds}";
            case 2:
                game.Server.Faults.ReleaseHanging();
                return "server release";
            default:
                ProveRecovery();
                pending = Pick(Faults) with { Spared = random.Next(3) };
                game.Server.Faults.Add(pending);
                if (pending is { Path: "/assets/*", Status: "404" })
                {
                    // This one outlasts the retries, and may hit the list of the characters' colours.
                    game.Expect("カラーデータが見つかりません");
                }

                // Or the tabs would hardly ever ask the server.
                NetworkManager.I.IfAlive()?.ClearApiCache();
                return $"server fail {pending.Path} {pending.Status} type {pending.Type}";
        }
    }

    /// <summary>
    /// Once a fault has struck, the way must lead on: to Home, or to the tutorial's next step. Left unchecked, the next
    /// fault would free a game that is stuck, by sending it to the title.
    /// </summary>
    private void ProveRecovery()
    {
        game.Server.Faults.Clear();
        if (pending is { HasStruck: true })
        {
            Note("the way on");
            faultsMet++;
            var before = TutorialState;
            new Guide(game).PlayToHome(() => TutorialState > before);
        }

        pending = null;
    }

    /// <summary>Home must be within reach, change tabs, and be left with nothing switched on.</summary>
    private void ProveAlive()
    {
        ProveRecovery();
        game.Server.Faults.ReleaseHanging();
        var sober = new Guide(game);
        sober.PlayToHome();
        game.Press(game.Aim(new Target("FooterStory", IsName: true)));
        game.StepUntil(() => !Guide.IsOn(OutGamePanelType.Home), "Home has not reacted to a tab");
        sober.PlayToHome();
        game.StepUntil(() => !UIManager.I.IsEscapeLock(), "The back key is still locked");
        game.StepUntil(() => UIManager.I.LoadingLogo.EnableRequestCount == 0, "The loading logo still shows");
        game.StepUntil(() => !UIManager.I.Fade.IsFadeOut(), "A fade still covers Home");
    }

    /// <summary>
    /// Chance alone seldom finds the screens behind Home's banners, so now and then the monkey goes to one it has not
    /// seen; at the end, to all of them.
    /// </summary>
    private void SeekUnreached(Reach reach, bool all)
    {
        foreach (var screen in all ? reach.Unreached : reach.Unreached.Take(1))
        {
            Note($"the way to {screen}");
            reach.SteerTo(screen);
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Note(string move)
    {
        trail.Enqueue(move);
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }
}
