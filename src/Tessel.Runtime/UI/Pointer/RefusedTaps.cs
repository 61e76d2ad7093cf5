using Tessel.Runtime.Layouts;

namespace Tessel.Runtime.UI;

/// <summary>
/// Shows, over everything, where a tap came that the screen could not take: a small pale ring that shrinks and fades
/// in a moment. Nothing of it is on the screen, nor costs a frame anything, while no ring shows.
/// </summary>
internal static class RefusedTaps
{
    private const float Duration = 0.3f;
    private const float StartDiameter = 60;
    private const float EndDiameter = 34;
    private const float Opacity = 0.85f;

    private static Node? screen;
    private static Node? ring;
    private static double shownAt;

    /// <summary>Whether a ring shows.</summary>
    public static bool Shows => ring is not null;

    /// <summary>A ring at a screen point, in place of the last if that still shows.</summary>
    public static void Show(Vector2 point)
    {
        if (!screen.IsAlive() || !ring.IsAlive())
        {
            screen = Ui.Canvas("RefusedTap", int.MaxValue, int.MaxValue)
                .Children(Ui.Group("Ring").With(new RingGraphic { TakesHits = false }).Into(out ring));
            screen.Require<Canvas>().TakesHits = false;
            screen.SetParent(null);
        }

        var at = (point - ((Vector2)Display.Size / 2)) / screen.Require<CanvasScaler>().ScaleFor(Display.Size);
        ring!.At(at.X, at.Y);
        shownAt = Clock.PreciseRealTime;
        Paint(0);
    }

    /// <summary>Draws the ring's next frame, or takes it down once it has faded.</summary>
    public static void Step()
    {
        if (ring is null)
        {
            return;
        }

        var done = (float)((Clock.PreciseRealTime - shownAt) / Duration);
        if (done < 1 && ring.IsAlive() && screen.IsAlive())
        {
            Paint(done);
            return;
        }

        if (screen.IsAlive())
        {
            screen.Destroy();
        }

        (screen, ring) = (null, null);
    }

    public static void Reset() => (screen, ring) = (null, null);

    private static void Paint(float done)
    {
        var eased = 1 - ((1 - done) * (1 - done));
        var graphic = ring!.Size(StartDiameter + ((EndDiameter - StartDiameter) * eased)).Require<RingGraphic>();
        graphic.Color = RingGraphic.Paper.WithAlpha(Opacity * (1 - done));
    }

    /// <summary>A ring of paper white with soft edges and a faint ink shadow around it, as wide as its node.</summary>
    private sealed class RingGraphic : Graphic
    {
        public static readonly Color Paper = Color.Rgb(0xfbfaff);

        private const int Segments = 40;
        private const float Width = 3;
        private const float Soft = 1.5f;
        private const float ShadowWidth = 2.5f;
        private const float ShadowOpacity = 0.3f;
        private static readonly Color Ink = Color.Rgb(0x2b2350);

        protected override void BuildMesh(List<Vertex> stream)
        {
            var centre = Node.Rect.Center;
            var outer = Node.Rect.Width / 2;
            var (clear, paper, shadow) = (Paper.WithAlpha(0), Color, Ink.WithAlpha(ShadowOpacity * Color.A));
            Band(stream, centre, outer - Width - Soft, outer - Width, clear, paper);
            Band(stream, centre, outer - Width, outer, paper, paper);
            Band(stream, centre, outer, outer + Soft, paper, shadow);
            Band(stream, centre, outer + Soft, outer + Soft + ShadowWidth, shadow, Ink.WithAlpha(0));
        }

        private static void Band(List<Vertex> stream, Vector2 centre, float from, float to, Color inner, Color outer)
        {
            for (var i = 0; i < Segments; i++)
            {
                var (a, b) = (Direction(i), Direction(i + 1));
                var (innerA, innerB) = (At(centre + (a * from), inner), At(centre + (b * from), inner));
                var (outerA, outerB) = (At(centre + (a * to), outer), At(centre + (b * to), outer));
                stream.AddRange(innerA, outerA, outerB, outerB, innerB, innerA);
            }
        }

        private static Vector2 Direction(int segment)
        {
            var angle = segment * MathF.Tau / Segments;
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        private static Vertex At(Vector2 point, Color color) => new(point.WithZ(), Vector2.Zero, color);
    }
}
