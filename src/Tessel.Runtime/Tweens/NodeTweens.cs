/*
 * Builds the tweens that move, size, scale and turn a node, from closures that read and write one
 * of its properties. Plain vector and axis changes go to Tween.Property, while Turn, Swing and
 * Follow make a ProgressTween with arithmetic of their own. The function they give it runs once,
 * when the tween begins: it reads the start value and returns the action that each later step
 * calls with the eased progress. That progress passes 1 in incremental loops, where the finished
 * passes are added to it.
 */
namespace Tessel.Runtime.Tweens;

/// <summary>
/// Tweens of a node's place, turn, scale and rectangle. Without "Local" or "Anchored" they are in the world.
/// </summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.Position, v => node.Position = v, to, seconds);

        // Takes Y and Z from the node at each write, so a tween of another axis can run at the
        // same time. MoveTo writes the whole vector instead.
        public Tween MoveXTo(float x, float seconds) =>
            Tween.Property(node, () => node.Position.X, v => node.Position = node.Position with { X = v }, x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Tween.Property(node, () => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, seconds);

        public Tween MoveLocalTo(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public Tween MoveLocalXTo(float x, float seconds) => node.LocalAxisTo(0, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => node.LocalAxisTo(1, y, seconds);

        public Tween MoveLocalZTo(float z, float seconds) => node.LocalAxisTo(2, z, seconds);

        public Tween MoveAnchoredTo(Vector2 to, float seconds) =>
            Tween.Property(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

        public Tween MoveAnchoredTo(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.AnchoredPosition3D, v => node.AnchoredPosition3D = v, to, seconds);

        public Tween MoveAnchoredXTo(float x, float seconds) => node.AnchoredAxisTo(0, x, seconds);

        public Tween MoveAnchoredYTo(float y, float seconds) => node.AnchoredAxisTo(1, y, seconds);

        public Tween ResizeTo(Vector2 sizeDelta, float seconds) =>
            Tween.Property(node, () => node.SizeDelta, v => node.SizeDelta = v, sizeDelta, seconds);

        public Tween ScaleTo(Vector3 to, float seconds) =>
            Tween.Property(node, () => node.LocalScale, v => node.LocalScale = v, to, seconds);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        public Tween ScaleXTo(float x, float seconds) => node.ScaleAxisTo(0, x, seconds);

        public Tween ScaleYTo(float y, float seconds) => node.ScaleAxisTo(1, y, seconds);

        public Tween TurnTo(Vector3 degrees, float seconds, TurnMode mode = TurnMode.Shortest) =>
            Turn(node, () => node.Rotation, q => node.Rotation = q, degrees, seconds, mode);

        public Tween TurnLocalTo(Vector3 degrees, float seconds, TurnMode mode = TurnMode.Shortest) =>
            Turn(node, () => node.LocalRotation, q => node.LocalRotation = q, degrees, seconds, mode);

        public Tween TurnTo(Quaternion to, float seconds) =>
            Swing(node, () => node.Rotation, q => node.Rotation = q, to, seconds);

        public Tween TurnLocalTo(Quaternion to, float seconds) =>
            Swing(node, () => node.LocalRotation, q => node.LocalRotation = q, to, seconds);

        /// <summary>
        /// Goes from where it is through the points at an even pace, straight or on a Catmull-Rom curve.
        /// </summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds, bool curved = false) =>
            Follow(node, () => node.Position, v => node.Position = v, [.. points], seconds, curved);

        // The points are copied at the call, so changing the list later does not alter the path.
        public Tween MoveLocalAlong(IReadOnlyList<Vector3> points, float seconds, bool curved = false) =>
            Follow(node, () => node.LocalPosition, v => node.LocalPosition = v, [.. points], seconds, curved);

        // Axis 0, 1 or 2 is X, Y or Z. WithElement returns a changed copy, which must be assigned
        // back to move the node.
        private Tween LocalAxisTo(int axis, float to, float seconds) => Tween.Property(
            node,
            () => node.LocalPosition[axis],
            v => node.LocalPosition = node.LocalPosition.WithElement(axis, v),
            to,
            seconds);

        private Tween AnchoredAxisTo(int axis, float to, float seconds) => Tween.Property(
            node,
            () => node.AnchoredPosition[axis],
            v => node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, v),
            to,
            seconds);

        private Tween ScaleAxisTo(int axis, float to, float seconds) => Tween.Property(
            node,
            () => node.LocalScale[axis],
            v => node.LocalScale = node.LocalScale.WithElement(axis, v),
            to,
            seconds);
    }

    /// <summary>
    /// Scales the Euler angles by progress before making the quaternion, so a full turn of 720
    /// degrees really goes round twice. A blend of the two end rotations would show no movement, as
    /// they are the same.
    /// </summary>
    private static ProgressTween Turn(
        Node node, Func<Quaternion> read, Action<Quaternion> write, Vector3 degrees, float seconds, TurnMode mode) =>
        new(node, seconds, relative =>
        {
            var start = read();
            var from = Euler.FromRotation(start);
            var change = relative ? degrees : degrees - from;
            // Takes whole turns off each axis, leaving at most 180 degrees either way. From 350 to
            // 10 the change is -340, which divided by 360 rounds to -1, so it becomes 20 and the
            // turn ends at 370, the same as 10. A relative change keeps its whole turns.
            if (mode == TurnMode.Shortest && !relative)
            {
                change -= 360 * Vector3.Round(change / 360);
            }

            // The order of the product chooses the axes: the added turn goes on the left for the
            // surrounding axes and on the right for the node's own. Both add modes take degrees as
            // an amount, relative or not.
            return mode switch
            {
                TurnMode.AddAboutWorld => progress => write(Euler.ToRotation(degrees * progress) * start),
                TurnMode.AddAboutSelf => progress => write(start * Euler.ToRotation(degrees * progress)),
                _ => progress => write(Euler.ToRotation(from + change * progress)),
            };
        });

    private static ProgressTween Swing(
        Node node, Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        new(node, seconds, relative =>
        {
            var start = read();
            // With the amount on the right, a relative swing is about the node's own axes.
            var end = relative ? start * to : to;
            return progress => write(Quaternion.Normalize(Quaternion.Slerp(start, end, progress)));
        });

    private static ProgressTween Follow(
        Node node, Func<Vector3> read, Action<Vector3> write, Vector3[] points, float seconds, bool curved) =>
        new(node, seconds, relative =>
        {
            var start = read();
            // The start is the first waypoint. Relative points are each counted from it, not from
            // the point before: on one axis, a start of 5 with points 1 and 3 gives 5, 6 and 8.
            var route = new Route([start, .. points.Select(point => relative ? start + point : point)], curved);
            return progress => write(route.At(progress));
        });
}
