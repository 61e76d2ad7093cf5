using System.Diagnostics;
using PostProcess;
using Tessel.SessionPlay;
using Tessel.UI;

namespace Tessel.Bench;

/// <summary>
/// Times the two costs that the battle's stage adds to a frame of flats under a perspective camera: the colour fringe
/// over the whole picture, and the copy of the screen into the big screen's live picture.
/// </summary>
internal sealed class StageEffectsBenchmark
{
    private const int WarmUpTurns = 10;
    private const int Turns = 60;

    // The first frame of a turn switches the effect on or off, and is not counted.
    private const int FramesInATurn = 5;

    private static readonly Vector2Int Size = new(1334, 750);

    private readonly GameWindow window;
    private readonly PostEffectController fringe;
    private readonly RenderTexture vision = SessionVisionCamera.CreateTexture();
    private bool copies;

    private StageEffectsBenchmark(GameWindow window)
    {
        this.window = window;
        var camera = StageLens.Of("Stage", 0, ClearMode.Color, 1).Instantiate(null).Get<Camera>()!;
        var backdrop = Texture.Paint(1024, 512, uv => new Color(uv.X, uv.Y, 0.6f));
        for (var i = 0; i < 6; i++)
        {
            // Flats one behind the other, as on the stage: each covers most of the picture.
            var sprite = new Sprite(backdrop) { PixelsPerUnit = backdrop.Height / (0.8f - (0.05f * i)) };
            new Node($"Flat{i}").At(0.02f * i, 0, 1.2f - (0.05f * i))
                .Attach(new SpriteRenderer { Sprite = sprite, Color = Color.White.WithAlpha(0.8f) });
        }

        camera.ApplyPostEffect(new Profile { ChromaticAberration = { isEnable = true, Intensity = 0.3f } });
        fringe = camera.Node.Require<PostEffectController>();
        var copier = StageLens.Of("Vision", 1, ClearMode.Nothing, 0).Instantiate(null).Get<Camera>()!;
        copier.BeforeRender += () =>
        {
            if (copies)
            {
                Graphics.CopyScreen(vision);
            }
        };
    }

    public static void Run()
    {
        // The graphics quality, which decides whether the fringe may be on, is read from the settings store.
        var settings = Directory.CreateTempSubdirectory("tessel-bench-");
        AppHost.DataFolder = settings.FullName;
        using var window = new GameWindow("Tessel stage effects", Size);
        try
        {
            new StageEffectsBenchmark(window).Report();
        }
        finally
        {
            settings.Delete(recursive: true);
        }
    }

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(times.Count() / 2);

    private void Report()
    {
        List<double> plain = [], fringed = [], copied = [];

        for (var turn = -WarmUpTurns; turn < Turns; turn++)
        {
            TakeTurn(turn, (false, false), plain);
            TakeTurn(turn, (true, false), fringed);
            TakeTurn(turn, (false, true), copied);
        }

        var (bare, fringeCost, copyCost) =
            (Median(plain), Median(fringed) - Median(plain), Median(copied) - Median(plain));
        Console.WriteLine($"{Size.X}x{Size.Y}: six flats alone {bare:0.00} ms a frame");
        Console.WriteLine($"the colour fringe over the whole picture adds {fringeCost:0.00} ms");
        Console.WriteLine(
            $"a copy of the screen into {vision.Width}x{vision.Height} adds {copyCost:0.00} ms, "
            + $"{copyCost / SessionVisionCamera.CopyInterval:0.00} ms a frame at one copy in "
            + $"{SessionVisionCamera.CopyInterval} frames");
    }

    private void TakeTurn(int turn, (bool Fringe, bool Copy) with, List<double> times)
    {
        fringe.Enabled = with.Fringe;
        copies = with.Copy;
        for (var i = 0; i < FramesInATurn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.RunFrame(1 / 30f);
            if (turn >= 0 && i > 0)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
    }
}
