namespace Tessel;

partial class MoveArrow
{
    /// <summary>The theme's arrow, just outside the edge of its parent that it points to.</summary>
    public static Node Layout(string name, Direction direction) =>
        Ui.ArrowButton(name, direction).Into(out ButtonExtension button)
            .With(new MoveArrow { direction = direction, button = button, distance = 8f, moveTime = 0.7f });

    /// <summary>The arrows to the right and to the left of a pager.</summary>
    public static Node[] Pair(out MoveArrow? next, out MoveArrow? prev) =>
        [Layout("ArrowNext", Direction.Right).Into(out next), Layout("ArrowPrev", Direction.Left).Into(out prev)];
}
