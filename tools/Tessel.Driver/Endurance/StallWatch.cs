namespace Tessel.Driver;

/// <summary>
/// Notices a game that has stopped taking input. That something can be tapped proves little, since a talk's tap area
/// or a dialog may well lie over a cover that never lifts, so each sign is timed by itself.
/// </summary>
internal sealed class StallWatch : IDisposable
{
    /// <summary>Longer than any time-out of the game, with its retries.</summary>
    private const int Patience = 2 * Playthrough.PatienceInFrames;

    private static readonly (string Name, Func<bool> Holds)[] Signs =
    [
        ("The input blocker has been up", () => UIManager.I.IsActiveFrontalCollider),
        ("A fade has covered the screen", () => UIManager.I.Fade.IsFadeOut() || UIManager.I.Fade.IsBusy()),
        ("The loading logo has shown", () => UIManager.I.LoadingLogo.EnableRequestCount > 0),
        ("Nothing could be tapped", () => ScreenSurvey.TapTargets().Count == 0),
    ];

    private readonly long[] lastClear = [.. Signs.Select(_ => Clock.Frame)];
    private readonly Playthrough game;

    public StallWatch(Playthrough game)
    {
        this.game = game;
        game.Stepped += Check;
    }

    public void Dispose() => game.Stepped -= Check;

    private void Check()
    {
        for (var i = 0; i < Signs.Length; i++)
        {
            // A sign that was clear a moment ago is left alone, as looking for tap targets is slow.
            if (Clock.Frame - lastClear[i] < Playthrough.FramesPerSecond)
            {
                continue;
            }

            if (UIManager.IsValid() && !Signs[i].Holds())
            {
                lastClear[i] = Clock.Frame;
            }
            else if (Clock.Frame - lastClear[i] > Patience)
            {
                throw new ScriptFailure($"{Signs[i].Name} for {Patience / Playthrough.FramesPerSecond} s.");
            }
        }
    }
}
