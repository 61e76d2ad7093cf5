using SkiaSharp;
using Tessel.Catalog;
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// A song's video in one cast: the two sing the whole song on a lit stage at the song's place, seen from among the
/// audience's lights, and dance to its beat; the camera cuts between them on the beat. A track that is only heard
/// shows its singer alone, with bars that rise and fall with the beat.
/// </summary>
internal sealed class SongFilm(SongEntry song, int heart, int buddy) : Film
{
    /// <summary>Pixels of a figure's picture; a close shot shows them about one to one.</summary>
    private const int FigureWidth = 560;

    /// <summary>Layout units of the screen for each pixel of a figure's picture in the wide shot.</summary>
    private const float FigureScale = 0.8f;

    /// <summary>How long the last chord rings while the picture fades.</summary>
    private const float RingSeconds = 2;

    /// <summary>How long a blink keeps the eyes shut.</summary>
    private const float BlinkSeconds = 0.13f;

    private const float StageFloor = 540;

    // The free arm moves from bar to bar; the microphone stays in the same hand.
    private static readonly string[] VersePoses = ["mic", "mic-out", "mic", "mic-fist"];
    private static readonly string[] ChorusPoses = ["encore", "mic-out", "mic-fist", "encore", "mic-out", "mic"];

    // Eyes and mouth of each face: at rest, singing, singing wide, blinking, and beaming on a long note.
    private static readonly (string Eyes, string Mouth)[] Faces =
        [("open", "smile"), ("open", "talk"), ("open", "open"), ("closed", "smile"), ("happy", "open")];

    private SongStaging staging = null!;
    private (double Start, double End)[] notes = [];
    private int backdrop;
    private int sparkle;
    private int caption;
    private Singer[] singers = [];

    protected override string FileName => song.FileOf(heart, buddy);

    protected override float Seconds => (float)staging.Score.Seconds + RingSeconds;

    protected override float Resolution => 0.5f;

    protected override int Quality => 62;

    protected override string Score => song.Score;

    private bool IsTrack => song.Video == SongVideo.SoundOnly;

    private SKColor Color => new(song.Color.R, song.Color.G, song.Color.B);

    private float Beat => (float)staging.Score.BeatSeconds;

    /// <summary>The plan of the video; known once the builder has read the score.</summary>
    public SongStaging Staging => staging;

    protected override void Listen(Score score)
    {
        staging = new SongStaging(score, IsTrack);
        notes = [.. score.LeadNotes];
        if (notes.Length == 0)
        {
            throw score.Error("A music video's score names its lead, whose notes the singers sing.");
        }
    }

    protected override void Prepare(ArtKit kit)
    {
        backdrop = Layer(SceneArt.Whole.Clear(SceneArt.Draw(kit, song.Scene), 1440));
        sparkle = SparkleLayer(kit);
        int[] cast = IsTrack ? [song.Singer] : [heart, buddy];
        var characters = cast.Select(GameCatalog.Default.Character).ToArray();
        var names = IsTrack ? "" : string.Join(" × ", characters.Select(character => character.Name));
        caption = Layer(new View(1000, 150).Clear(
            Markup.Text(song.Name, 500, 70, 56, Palette.White, Palette.Ink, "middle")
            + Markup.Text(names, 500, 130, 34, Rgb.Parse("#ffc94d"), Palette.Ink, "middle"),
            1000));

        singers = [.. characters.Select((character, index) =>
        {
            var artist = new FigureArt(kit, character);
            var look = character.Cards[^1].Awakened;
            var drawn = VersePoses.Concat(ChorusPoses).Distinct().ToDictionary(pose => pose, pose => Layer(
                Framing.Standing.Clear(artist.Draw(look with { Pose = pose }, upright: true), FigureWidth)));
            int[] patches = [.. Faces.Select(face => Layer(Framing.StoryFace.Clear(
                artist.Head.OnFace(artist.Head.Front(face.Eyes, face.Mouth, "soft")),
                (int)(FigureWidth * Framing.StoryFace.Width / Framing.Standing.Width))))];
            return new Singer(character.Id, index, drawn, patches);
        })];
    }

    protected override void Draw(SKCanvas canvas, float time)
    {
        var (shot, start, end) = staging.ShotAt(time);
        var camera = Camera(shot, (time - (float)start) / (float)(end - start));
        var part = staging.PartAt(time);
        var isChorus = staging.IsChorus(part);
        var pulse = MathF.Exp(-BeatPhase(time) * Beat * 7);

        // Far to near: the place behind the stage, the lights over it, its floor, the two, and the audience.
        Plane(canvas, camera, 0.3f, () =>
        {
            Put(canvas, backdrop, Width / 2, 330, 1);
            Dim(canvas);
        });
        Plane(canvas, camera, 0.75f, () => Rig(canvas, time, pulse, isChorus));
        Plane(canvas, camera, 1, () =>
        {
            Floor(canvas, time, pulse);
            foreach (var singer in singers.OrderBy(singer => -singer.Index))
            {
                Dance(canvas, singer, time);
            }
        });
        Plane(canvas, camera, 1.15f, () => Sparkles(canvas, sparkle, time * (isChorus ? 1.6f : 1)));
        if (IsTrack)
        {
            Bars(canvas, time);
        }
        else
        {
            Plane(canvas, camera, 1.5f, () => Audience(canvas, time));
        }

        var chorusStart = isChorus && time - part.Start < 0.4 ? 1 - (time - (float)part.Start) / 0.4f : 0;
        Flash(canvas, chorusStart * 0.4f);
        var introEnd = (float)staging.Score.Parts[0].End;
        Put(canvas, caption, Width / 2, 610, alpha: Math.Min((time - 0.6f) * 2, (introEnd - 0.2f - time) * 3));
        var fade = Math.Min(time / 0.6f, (Seconds - time - 0.2f) / 1.2f);
        Flash(canvas, 1 - Math.Clamp(fade, 0, 1), SKColors.Black);
    }

    private float BeatPhase(float time) => time / Beat % 1;

    /// <summary>The centre of the view on the stage, and its zoom; each shot creeps closer while it lasts.</summary>
    private (SKPoint Focus, float Zoom) Camera(Shot shot, float progress)
    {
        var (x, y, zoom) = shot switch
        {
            Shot.Wide => (Width / 2f, Height / 2f, 1f),
            Shot.Both => (Width / 2f, 300f, 1.32f),
            Shot.Heart => (SingerX(0), 298f, 1.85f),
            _ => (SingerX(1), 298f, 1.85f),
        };
        var drift = (shot == Shot.Buddy ? -1 : 1) * 14 * (progress - 0.5f);
        return (new SKPoint(x + drift, y - 8 * progress), zoom * (1 + 0.05f * progress));
    }

    private float SingerX(int index) => singers.Length == 1 ? Width / 2 : Width / 2 + (index == 0 ? -225 : 225);

    /// <summary>Draws at a depth: a far plane moves and grows less with the camera than the stage does.</summary>
    private static void Plane(SKCanvas canvas, (SKPoint Focus, float Zoom) camera, float depth, Action draw)
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);
        var zoom = 1 + (camera.Zoom - 1) * depth;
        var focus = centre + new SKPoint((camera.Focus.X - centre.X) * depth, (camera.Focus.Y - centre.Y) * depth);
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(zoom);
        canvas.Translate(-focus.X, -focus.Y);
        draw();
        canvas.Restore();
    }

    /// <summary>Darkens the place so that the stage's lights carry.</summary>
    private void Dim(SKCanvas canvas)
    {
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, -200),
            new SKPoint(0, StageFloor),
            [new SKColor(0x0c, 0x0b, 0x24, 235), new SKColor(0x1a, 0x15, 0x3c, 150)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(-1200, -600, Width + 2400, StageFloor + 700, paint);
    }

    /// <summary>A row of lamps over the stage that flare on each beat, and beams that sweep down from them.</summary>
    private void Rig(SKCanvas canvas, float time, float pulse, bool isChorus)
    {
        using var bar = new SKPaint { Color = new SKColor(0x24, 0x22, 0x3a), IsAntialias = true };
        canvas.DrawRect(-400, 38, Width + 800, 18, bar);
        var beams = isChorus ? 6 : 4;
        using var beam = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus };
        for (var i = 0; i < beams; i++)
        {
            var from = Width / 2 + (i - (beams - 1) / 2f) * (isChorus ? 230 : 300);
            var swing = MathF.Sin(time * (0.9f + i % 3 * 0.23f) + i * 1.7f);
            var foot = from + 330 * swing;
            var tint = i % 2 == 0 ? Color : new SKColor(0xff, 0xf2, 0xd8);
            var strength = (isChorus ? 46 : 30) + 40 * pulse;
            using var shade = SKShader.CreateLinearGradient(
                new SKPoint(from, 50),
                new SKPoint(foot, StageFloor + 120),
                [tint.WithAlpha((byte)strength), tint.WithAlpha(0)],
                SKShaderTileMode.Clamp);
            beam.Shader = shade;
            using var path = Quad(from - 10, 50, foot - 110, foot + 110, StageFloor + 120, from + 10);
            canvas.DrawPath(path, beam);
        }

        beam.Shader = null;
        for (var i = -6; i < 22; i++)
        {
            var x = i * 80f + 40;
            var glow = (i % 2 == 0 ? 0.45f : 0.7f) + 0.3f * pulse;
            var tint = i % 3 == 0 ? new SKColor(0xff, 0xf2, 0xd8) : Color;
            using var halo = SKShader.CreateRadialGradient(
                new SKPoint(x, 62),
                40,
                [tint.WithAlpha((byte)(150 * glow)), tint.WithAlpha(0)],
                SKShaderTileMode.Clamp);
            beam.Shader = halo;
            canvas.DrawCircle(x, 62, 40, beam);
            beam.Shader = null;
            beam.Color = SKColors.White.WithAlpha((byte)(255 * glow));
            canvas.DrawCircle(x, 62, 7, beam);
        }
    }

    /// <summary>The boards of the stage in perspective, with a pool of light under each singer.</summary>
    private void Floor(SKCanvas canvas, float time, float pulse)
    {
        using var boards = SKShader.CreateLinearGradient(
            new SKPoint(0, StageFloor),
            new SKPoint(0, Height + 80),
            [new SKColor(0x2b, 0x22, 0x4e), new SKColor(0x12, 0x0f, 0x26)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = boards, IsAntialias = true };
        canvas.DrawRect(-800, StageFloor, Width + 1600, 400, paint);
        using var line = new SKPaint
        {
            Color = Color.WithAlpha(60),
            StrokeWidth = 2,
            IsAntialias = true,
            IsStroke = true,
        };
        for (var i = -10; i <= 10; i++)
        {
            canvas.DrawLine(Width / 2 + i * 70, StageFloor, Width / 2 + i * 190, Height + 80, line);
        }

        line.Color = Color.WithAlpha(110);
        canvas.DrawLine(-800, StageFloor, Width + 800, StageFloor, line);
        using var pool = new SKPaint { BlendMode = SKBlendMode.Plus, IsAntialias = true };
        foreach (var singer in singers)
        {
            var x = SingerX(singer.Index);
            using var shade = SKShader.CreateRadialGradient(
                new SKPoint(x, StageFloor + 60),
                260,
                [Color.WithAlpha((byte)(70 + 50 * pulse)), Color.WithAlpha(0)],
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(1, 0.3f, x, StageFloor + 60));
            pool.Shader = shade;
            canvas.DrawRect(x - 300, StageFloor - 40, 600, 200, pool);

            // A soft spotlight from above that the singer stands in.
            using var cone = SKShader.CreateLinearGradient(
                new SKPoint(x, -40),
                new SKPoint(x, StageFloor + 60),
                [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha((byte)(26 + 10 * MathF.Sin(time)))],
                SKShaderTileMode.Clamp);
            pool.Shader = cone;
            using var path = Quad(x - 60, -40, x - 250, x + 250, StageFloor + 60, x + 60);
            canvas.DrawPath(path, pool);
        }
    }

    /// <summary>
    /// One singer on the beat: down on each beat and up between, crouching before the bar in which the pose changes
    /// and hitting the new one on its first beat, swaying the other way from the partner, blinking now and then, and
    /// opening the mouth on the notes of the lead while singing.
    /// </summary>
    private void Dance(SKCanvas canvas, Singer singer, float time)
    {
        var score = staging.Score;
        var energy = staging.EnergyAt(time);
        var beats = time / Beat;
        var phase = beats % 1;
        var bar = (int)(time / score.BarSeconds);
        var barPhase = (float)(time / score.BarSeconds % 1);
        var isChorus = staging.IsChorus(staging.PartAt(time));
        var poseNow = PoseAt(singer, time);
        var poseNext = PoseAt(singer, (float)((bar + 1) * score.BarSeconds));

        var down = MathF.Pow(1 - MathF.Sin(MathF.PI * phase), 2) * energy;
        var lastBeat = barPhase > 1 - 1f / score.BeatsPerBar;
        var crouch = lastBeat && poseNext != poseNow
            ? 0.6f * MathF.Sin(MathF.PI * (barPhase * score.BeatsPerBar % 1))
            : 0;
        var hit = MathF.Exp(-barPhase * score.BeatsPerBar * 4) * energy;
        var side = singer.Index == 0 ? 1 : -1;
        var sway = MathF.Sin(MathF.PI * beats) * energy * side;

        var x = SingerX(singer.Index) + 16 * sway;
        var y = 425 + 22 * down + 26 * crouch - 12 * hit;
        var hips = 260f;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(3.5f * sway, 0, hips);
        canvas.Scale(
            FigureScale * (1 + 0.012f * down + 0.02f * crouch),
            FigureScale * (1 - 0.02f * down - 0.035f * crouch + 0.015f * hit),
            0,
            hips);
        Put(canvas, singer.Poses[poseNow], 0, 0);
        var (face, figure) = (Framing.StoryFace, Framing.Standing);
        var above = figure.Y + figure.Height / 2 - (face.Y + face.Height / 2);
        Put(canvas, singer.Faces[FaceAt(singer, time, isChorus)], 0, -above * FigureWidth / figure.Width);
        canvas.Restore();
    }

    private string PoseAt(Singer singer, float time)
    {
        var bar = (int)(time / staging.Score.BarSeconds);
        var part = staging.PartAt(time);
        var poses = staging.IsChorus(part) ? ChorusPoses : VersePoses;
        var partBar = bar - (int)Math.Round(part.Start / staging.Score.BarSeconds);
        return part.Name is "intro" or "end" ? "mic" : poses[(partBar + singer.Index) % poses.Length];
    }

    private int FaceAt(Singer singer, float time, bool isChorus)
    {
        var sings = staging.SingersAt(time).HasFlag(singer.Index == 0 ? Voices.Heart : Voices.Buddy);
        var note = sings ? Array.FindLastIndex(notes, note => note.Start <= time && time < note.End - 0.05) : -1;
        var isBlinking = Blinks(singer, time);
        if (note < 0)
        {
            return isBlinking ? 3 : 0;
        }

        var isLong = notes[note].End - notes[note].Start >= 2 * Beat;
        return isBlinking || (isLong && isChorus) ? 4 : note % 3 == 2 ? 2 : 1;
    }

    /// <summary>Whether the eyes are shut: for a moment every two to five seconds, at the singer's own times.</summary>
    private static bool Blinks(Singer singer, float time)
    {
        var random = new Random(singer.Id * 7919);
        for (var at = random.NextSingle() * 2; at < time + 1; at += 2 + random.NextSingle() * 3)
        {
            if (time >= at && time < at + BlinkSeconds)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Heads and raised lights of the audience, nearest of all, swaying on the beat.</summary>
    private void Audience(SKCanvas canvas, float time)
    {
        using var head = new SKPaint { Color = new SKColor(0x07, 0x06, 0x14), IsAntialias = true };
        using var light = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 9,
            StrokeCap = SKStrokeCap.Round,
            BlendMode = SKBlendMode.Plus,
        };
        var beats = time / Beat;
        for (var i = 0; i < 26; i++)
        {
            var x = -360 + i * 77 + (i % 3) * 17;
            var y = 700 + (i % 2) * 34 + (i % 5) * 6;
            var lean = MathF.Sin(MathF.PI * (beats + (i % 4) * 0.08f)) * 0.32f;
            if (i % 3 != 1)
            {
                var hand = new SKPoint(x + 26, y - 20);
                var tip = hand + new SKPoint(80 * MathF.Sin(lean), -80 * MathF.Cos(lean));
                light.Color = (i % 4 == 0 ? new SKColor(0xff, 0xf2, 0xd8) : Color).WithAlpha(70);
                light.StrokeWidth = 24;
                canvas.DrawLine(hand, tip, light);
                light.Color = light.Color.WithAlpha(230);
                light.StrokeWidth = 9;
                canvas.DrawLine(hand, tip, light);
            }

            canvas.DrawOval(x, y, 46, 54, head);
            canvas.DrawOval(x, y + 92, 92, 52, head);
        }
    }

    /// <summary>The level of the track, as a row of bars that leap on each beat and settle.</summary>
    private void Bars(SKCanvas canvas, float time)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xff, 0xff, 190) };
        var pulse = MathF.Exp(-BeatPhase(time) * Beat * 5);
        for (var i = 0; i < 24; i++)
        {
            var level = 0.35f + 0.35f * pulse * (0.6f + 0.4f * MathF.Sin(i * 1.9f + (int)(time / Beat)))
                + 0.3f * (0.5f + 0.5f * MathF.Sin(time * 2.3f + i * 0.4f));
            var height = 12 + 90 * level;
            canvas.DrawRoundRect(SKRect.Create(Width / 2 - 360 + i * 30, 700 - height, 18, height), 6, 6, paint);
        }
    }

    /// <summary>A band that runs from a short top edge at <paramref name="top"/> to a wider foot.</summary>
    private static SKPath Quad(float topLeft, float top, float footLeft, float footRight, float foot, float topRight) =>
        SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{topLeft} {top}L{footLeft} {foot}L{footRight} {foot}L{topRight} {top}Z"));

    private static void Flash(SKCanvas canvas, float strength, SKColor? color = null)
    {
        if (strength > 0)
        {
            using var paint = new SKPaint { Color = (color ?? SKColors.White).WithAlpha((byte)(255 * strength)) };
            canvas.DrawRect(0, 0, Width, Height, paint);
        }
    }

    private sealed record Singer(int Id, int Index, Dictionary<string, int> Poses, int[] Faces);
}
