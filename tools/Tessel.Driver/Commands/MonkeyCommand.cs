/*
 * Plays a number of steps drawn from a seeded generator: taps, drags, back presses, typed text and
 * server faults, each followed by 1 to 11 frames of play. Before each step it surveys the tap
 * targets, and it fails the script once none has shown for longer than the patience allows. A
 * request to quit ends the loop early without a failure.
 */
namespace Tessel.Driver;

/// <summary>Plays at random, to find what breaks or stops taking input.</summary>
internal static class MonkeyCommand
{
    private static readonly Fault[] Faults =
    [
        new("/api/*", "502"), new("/api/*", "cut"), new("/api/*", "garbage"), new("/assets/*", "cut"),
        new("/api/*", "400", Type: 1), new("/api/*", "400", Type: 2), new("/api/*", "500", Type: 3),
        new("/api/*", "400", Type: 4), new("/api/*", "409", Type: 5),
    ];

    [Command("monkey")]
    private static void Monkey(Playthrough game, int seed, int steps)
    {
        // Every choice below draws from this one generator, so adding, removing or reordering a
        // draw changes what an existing seed plays.
        var random = new Random(seed);
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

        for (var (step, idleSince) = (0, Clock.Frame); step < steps && !AppHost.IsQuitRequested; step++)
        {
            var targets = ScreenSurvey.TapTargets();
            idleSince = targets.Count > 0 ? Clock.Frame : idleSince;
            if (Clock.Frame - idleSince > Playthrough.PatienceInFrames)
            {
                throw new ScriptFailure($"Nothing has taken input for a minute, at step {step}.");
            }

            switch (random.Next(100))
            {
                // With no target showing, a roll of 40 falls to the next case, so taps anywhere
                // rise from 18 to 80 in a hundred.
                case < 62 when targets.Count > 0:
                    game.Press(targets[random.Next(targets.Count)].Area.Center, random.Next(10) == 0 ? 30 : 1);
                    break;
                case < 80:
                    game.Press(Anywhere());
                    break;
                case < 88:
                    game.Drag(Anywhere(), Anywhere());
                    break;
                case < 95:
                    Input.FeedBack();
                    break;
                case < 99:
                    Input.FeedText("テスト1");
                    break;
                default:
                    game.Server.Faults.Add(Faults[random.Next(Faults.Length)] with { Remaining = 1 });
                    break;
            }

            game.Step(random.Next(1, 12));
        }

        game.Server.Faults.Clear();
    }
}
