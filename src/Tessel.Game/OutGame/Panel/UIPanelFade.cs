namespace Tessel.OutGame;

/// <summary>A view whose left and right parts slide in from their sides of the screen, and out again.</summary>
public abstract class UIPanelFade : Component
{
    public const float MOVE_TIME = 0.2f;
    public const float MOVE_POSITION = 1500f;

    [Authored] protected Node? leftRectTransform;
    [Authored] protected Node? rightRectTransform;
    private float defaultLeftPositionX;
    private float defaultRightPositionX;
    private State stateLeft = State.FadeOut;
    private State stateRight = State.FadeOut;
    private Action? arriveLeft;
    private Action? arriveRight;

    /// <summary>Where a part was last put. It changes when a slide ends, not when it starts.</summary>
    public enum State
    {
        FadeOut = 1,
        FadeIn = 2,
    }

    public bool IsFading { get; protected set; }

    public Node? LeftRectTransform => leftRectTransform;

    public Node? RightRectTransform => rightRectTransform;

    public bool IsFadeOutLeft => stateLeft == State.FadeOut;

    public bool IsFadeOutRight => stateRight == State.FadeOut;

    private Side Left => new(leftRectTransform, defaultLeftPositionX, -MOVE_POSITION, $"{InstanceId}left");

    private Side Right => new(rightRectTransform, defaultRightPositionX, MOVE_POSITION, $"{InstanceId}right");

    /// <summary>Slides any rectangle, in place of a slide with the same id, whose callback then never runs.</summary>
    public static void MoveAnchorPosX(
        Node target, float start, float end, float duration = MOVE_TIME, Action? onComplete = null, string id = "")
    {
        target.SetAnchoredPositionX(start);
        if (id != "")
        {
            Tween.KillAll(id);
        }

        target.MoveAnchoredXTo(end, duration).Tagged(id == "" ? null : id).WhenDone(() =>
        {
            target.SetAnchoredPositionX(end);
            onComplete?.Invoke();
        });
    }

    public void FadeIn(Action? onComplete = null, float time = MOVE_TIME)
    {
        var arrive = AfterBoth(onComplete);
        FadeInRight(arrive, time);
        FadeInLeft(arrive, time);
    }

    public void FadeOut(Action? onComplete = null, float time = MOVE_TIME)
    {
        var arrive = AfterBoth(onComplete);
        FadeOutRight(arrive, time);
        FadeOutLeft(arrive, time);
    }

    public void FadeInRight(Action? onComplete = null, float time = MOVE_TIME) =>
        Slide(Right, stateRight, State.FadeIn, time, (() => stateRight = State.FadeIn) + onComplete);

    public void FadeInLeft(Action? onComplete = null, float time = MOVE_TIME) =>
        Slide(Left, stateLeft, State.FadeIn, time, (() => stateLeft = State.FadeIn) + onComplete);

    public void FadeOutRight(Action? onComplete = null, float time = MOVE_TIME) =>
        Slide(Right, stateRight, State.FadeOut, time, (() => stateRight = State.FadeOut) + onComplete);

    public void FadeOutLeft(Action? onComplete = null, float time = MOVE_TIME) =>
        Slide(Left, stateLeft, State.FadeOut, time, (() => stateLeft = State.FadeOut) + onComplete);

    protected sealed override void OnCreated()
    {
        defaultLeftPositionX = Adopt(leftRectTransform);
        defaultRightPositionX = Adopt(rightRectTransform);
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>Puts both parts outside at once, and leaves their states as they are.</summary>
    protected void SetFadeOutPosition()
    {
        leftRectTransform?.SetAnchoredPositionX(defaultLeftPositionX - MOVE_POSITION);
        rightRectTransform?.SetAnchoredPositionX(defaultRightPositionX + MOVE_POSITION);
    }

    private static float Adopt(Node? part)
    {
        part?.GetOrAdd<Canvas>().TakesHits = true;
        return part?.AnchoredPosition.X ?? 0f;
    }

    private static Action AfterBoth(Action? onComplete)
    {
        var remaining = 2;
        return () =>
        {
            if (--remaining == 0)
            {
                onComplete?.Invoke();
            }
        };
    }

    private void Slide(Side side, State current, State target, float time, Action arrive)
    {
        var outside = side.DefaultX + side.Distance;
        var (start, end) = target == State.FadeIn ? (outside, side.DefaultX) : (side.DefaultX, outside);
        if (side.Part is null || current == target)
        {
            Tween.CompleteAll(side.Id);
            side.Part?.SetAnchoredPositionX(end);
            arrive();
        }
        else
        {
            MoveAnchor(side.Part, start, end, time, arrive, side.Id);
        }
    }

    // A slide that takes the place of one under way keeps the first one's word: a panel change that waits for a
    // part to leave would otherwise wait for ever once a page change sends that part out again.
    private void MoveAnchor(Node target, float start, float end, float duration, Action onComplete, string id)
    {
        IsFading = true;
        var isLeft = target == leftRectTransform;
        if (isLeft)
        {
            arriveLeft += onComplete;
        }
        else
        {
            arriveRight += onComplete;
        }

        MoveAnchorPosX(target, start, end, duration, Arrive, id);

        void Arrive()
        {
            var arrive = isLeft ? arriveLeft : arriveRight;
            (isLeft ? ref arriveLeft : ref arriveRight) = null;
            arrive?.Invoke();
            IsFading = false;
        }
    }

    private readonly record struct Side(Node? Part, float DefaultX, float Distance, string Id);
}
