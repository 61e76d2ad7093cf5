namespace Tessel.Runtime.Tweens;

/// <summary>Shakes and punches: quick swings that leave the node where it was.</summary>
public static class JoltTweens
{
    extension(Node node)
    {
        /// <summary>Throws the local position from side to side.</summary>
        /// <param name="strength">The reach on each axis.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
        /// <param name="snapping">Keeps the offset to whole units.</param>
        public Tween Shake(
            Vector3 strength,
            float seconds,
            int vibrato = 10,
            float randomness = 90,
            bool snapping = false,
            bool fadeOut = true)
        {
            var stops = new Vector3[SwingCount(vibrato, seconds)];
            var degrees = Chance.Range(0f, 360f);
            for (var i = 0; i < stops.Length; i++)
            {
                degrees += 180 + Chance.Range(-randomness, randomness);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                var direction = new Vector3(cos, sin, i % 2 == 0 ? cos : sin);
                stops[i] = direction * strength * (fadeOut ? 1 - (float)i / stops.Length : 1);
            }

            return Jolt(node, () => node.LocalPosition, v => node.LocalPosition = v, stops, seconds, snapping);
        }

        /// <summary>Knocks the local position by an offset and lets it spring back.</summary>
        /// <param name="elasticity">How far, from 0 to 1, it swings past its rest on the way back.</param>
        public Tween Punch(
            Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1, bool snapping = false)
        {
            var stops = Spring(offset, SwingCount(vibrato, seconds), elasticity);
            return Jolt(node, () => node.LocalPosition, v => node.LocalPosition = v, stops, seconds, snapping);
        }

        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var stops = Spring(amount, SwingCount(vibrato, seconds), elasticity);
            return Jolt(node, () => node.LocalScale, v => node.LocalScale = v, stops, seconds, snapping: false);
        }
    }

    // The last of the swings is the way home, which needs no stop of its own.
    private static int SwingCount(int vibrato, float seconds) => (int)Math.Clamp(vibrato * seconds, 2, 1000) - 1;

    private static Vector3[] Spring(Vector3 offset, int count, float elasticity) =>
        [.. Enumerable.Range(0, count).Select(i => offset * (1 - (float)i / count) * (i % 2 == 0 ? 1 : -elasticity))];

    private static Tween Jolt(
        Node node, Func<Vector3> read, Action<Vector3> write, Vector3[] stops, float seconds, bool snapping) =>
        new ProgressTween(node, seconds, _ =>
        {
            var rest = read();
            Vector3[] way = [Vector3.Zero, .. stops, Vector3.Zero];
            return progress =>
            {
                var along = Math.Clamp(progress, 0, 1) * (way.Length - 1);
                var leg = Math.Min((int)along, way.Length - 2);
                var offset = Vector3.Lerp(way[leg], way[leg + 1], Easing.OutQuad.At(along - leg));
                write(rest + (snapping ? Vector3.Round(offset) : offset));
            };
        }).Eased(Easing.Linear);
}
