/*
 * Swings its node between the place where it was laid out and a point further along its heading.
 * OnCreated fixes both ends, and OnFrame blends between them, turning round whenever moveTime has
 * passed. A click runs through OnClick to the action last given to Set.
 */
namespace Tessel;

/// <summary>An arrow that keeps nudging in the direction in which it points.</summary>
public sealed partial class MoveArrow : Component
{
    [Authored] public Direction direction = Direction.Up;
    [Authored] public float distance = 10f;
    [Authored] public float moveTime = 1f;

    [Authored] private ButtonExtension? button;
    private Action? onClick;
    private Vector2 defaultPosition;
    private Vector2 distanceVector;
    private bool isPong;
    private float time;

    public enum Direction
    {
        Up = 1,
        Down,
        Left,
        Right,
    }

    public static Vector2 Heading(Direction direction) => direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public void Set(Action? onClick) => this.onClick = onClick;

    public void SetEnable(bool enable) => Node.Get<Image>()?.Enabled = enable;

    public void SetInteractable(bool enable) => button?.SetInteractable(enable);

    public void OnClick() => onClick?.Invoke();

    protected override void OnCreated()
    {
        defaultPosition = Node.AnchoredPosition;
        // An end point, not an offset: from (10, 0), pointing right by 8, it is (18, 0).
        distanceVector = defaultPosition + Heading(direction) * distance;
        // The button gets OnClick instead of the action itself, so Set can replace the action at
        // any time.
        button?.SetClickAction(OnClick);
    }

    protected override void OnFrame()
    {
        // Without a positive time the arrow stands still, and the division below never meets a
        // zero.
        if (moveTime <= 0f)
        {
            return;
        }

        var t = Maths.Clamp01(time / moveTime);
        Node.AnchoredPosition = Vector2.Lerp(defaultPosition, distanceVector, isPong ? 1f - t : t);
        time += Clock.DeltaTime;
        if (time >= moveTime)
        {
            (time, isPong) = (0f, !isPong);
        }
    }
}
