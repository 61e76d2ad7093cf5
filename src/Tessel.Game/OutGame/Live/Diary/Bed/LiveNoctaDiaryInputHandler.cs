/*
 * Turns pointer input over the bed into a pat gesture and taps on the head. Init gives it the
 * camera and the source of the head's position, then StartPatHead arms it with callbacks; OnDrag
 * reports whether the pointer is on the head and adds up the time until the pat is complete.
 * OnFrame meanwhile keeps the target on the head and starts the teaching hand. The flags tie these
 * together: isChunk stays set from arming until Reset, isChunkEnd marks a finished pat, and
 * isDragStart holds the teaching hand back.
 */
using Rendering;

namespace Tessel.OutGame;

/// <summary>
/// Takes taps and drags over the bed: a drag that stays on the character's head for two seconds pats it to sleep,
/// a hand shows how after a while, and a tap on the head is passed on.
/// </summary>
public sealed partial class LiveNoctaDiaryInputHandler : Component, IDragHandler, IClickHandler
{
    public const float PAT_HEAD_TIME = 2.0f;
    public const float TUTORIAL_SHOW_TIME = 2.0f;
    public const string HeadName = "CharaHandler";

    private static readonly Vector2 HandFrom = new(-150, 200);
    private static readonly Vector2 HandTo = new(150, 200);

    [Authored] private Canvas canvas;
    [Authored] private Node handRectTransform;
    [Authored] private Node tapEffect;
    [Authored] private Node head;

    private Camera? backgroundCamera;
    private Func<Vector3?>? headPosition;
    private float totalTime;
    private float tutorialTime;
    private bool isChunk;
    private bool isChunkEnd;
    private bool isDragStart;
    private bool isStopTutorial;
    private string tutorialTweenId = "";
    private Vector2 handDefaultPosition;
    private Node? tapEffectObj;
    private Action? completeAction;
    private Action<bool>? draggingAction;
    private Action? dragEndAction;

    public delegate void InputEvent();

    public event InputEvent? ClickEvent;

    /// <summary>While a drag is under way the screen keeps its buttons and the back key to itself.</summary>
    public bool EscapeBlock { get; private set; }

    public bool IsArmed => isChunk;

    /// <summary>
    /// A later call keeps the first camera and only swaps the head's source; a null source leaves
    /// the old one in place.
    /// </summary>
    public void Init(Camera camera, Func<Vector3?>? headWorldPosition = null)
    {
        headPosition = headWorldPosition ?? headPosition;
        if (backgroundCamera is not null)
        {
            return;
        }

        backgroundCamera = camera;
        canvas.Enabled = false;
        handDefaultPosition = handRectTransform.AnchoredPosition;
        tutorialTweenId = $"{Node.InstanceId}tutorial";
        tapEffectObj ??= tapEffect.Instantiate(handRectTransform).At(0, 0);
        tapEffectObj.Active = false;
        EscapeBlock = false;
    }

    public void StartPatHead(Action<bool>? dragAction, Action? dragEndAction, Action? completeAction)
    {
        // Inside the lambda completeAction is the parameter, not the field. Once the pat is
        // complete the drag callbacks are dropped, so no drag is reported after it.
        this.completeAction = () =>
        {
            completeAction?.Invoke();
            (draggingAction, this.dragEndAction) = (null, null);
        };
        (draggingAction, this.dragEndAction) = (dragAction, dragEndAction);
        canvas.Enabled = true;
        (totalTime, tutorialTime) = (0, 0);
        (isChunkEnd, isChunk, isDragStart, isStopTutorial) = (false, true, false, false);
        StopHand();
        EscapeBlock = false;
    }

    public void Reset()
    {
        StopHand();
        canvas.Enabled = false;
        // Tap listeners are dropped as well, so they have to subscribe again after a Reset.
        ClickEvent = null;
        (completeAction, draggingAction) = (null, null);
        EscapeBlock = false;
        isChunk = false;
        isStopTutorial = true;
    }

    public void SetCanvasEnable(bool enable) => canvas.Enabled = enable;

    public void OpenChangeChara() => isStopTutorial = true;

    public void CloseChangeChara() => isStopTutorial = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isChunk)
        {
            return;
        }

        Tween.KillAll(tutorialTweenId);
        // The time counts within one drag; an earlier, shorter pat adds nothing.
        totalTime = 0;
        tapEffectObj?.Active = true;
        EscapeBlock = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isChunk || isChunkEnd)
        {
            return;
        }

        handRectTransform.AnchoredPosition = pointer.PositionIn(Node);
        tapEffectObj?.Active = true;
        var isHit = IsOverHead(pointer);
        if (isHit)
        {
            isDragStart = true;
            // Leaving the head only pauses the count: 1.2 seconds on it, a slip off, then 0.8 more
            // in the same drag complete the pat.
            totalTime += Clock.DeltaTime;
            if (totalTime >= PAT_HEAD_TIME)
            {
                isChunkEnd = true;
                var complete = completeAction;
                // Cleared before the call, so that one arming completes at most once.
                completeAction = null;
                complete?.Invoke();
                canvas.Enabled = false;
                tapEffectObj?.Active = false;
                handRectTransform.AnchoredPosition = handDefaultPosition;
                return;
            }
        }

        draggingAction?.Invoke(isHit);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        EscapeBlock = false;
        if (!isChunk)
        {
            return;
        }

        // No time on the head means that this drag missed it. Clearing the flag lets the teaching
        // hand return; tutorialTime is kept, so a hand that was already due starts again on the
        // next frame unless it is stopped.
        if (totalTime == 0 && isDragStart)
        {
            StopHand();
            isDragStart = false;
        }

        tapEffectObj?.Active = false;
        if (!isChunkEnd)
        {
            handRectTransform.AnchoredPosition = handDefaultPosition;
            dragEndAction?.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Does not look at isChunk, so a tap on the head is passed on even when no pat is armed.
        if (IsOverHead(pointer))
        {
            ClickEvent?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        FollowHead();
        handRectTransform.Active = isChunk && !isChunkEnd;
        if (!isChunk || isChunkEnd || isDragStart || isStopTutorial)
        {
            return;
        }

        tutorialTime += Clock.DeltaTime;
        if (tutorialTime >= TUTORIAL_SHOW_TIME)
        {
            // Set here so that the endless tween starts once, not again on each frame.
            isDragStart = true;
            handRectTransform.AnchoredPosition = HandFrom;
            handRectTransform.MoveAnchoredTo(HandTo, 1).Eased(Easing.Linear).Looped(-1, LoopMode.BackAndForth)
                .Tagged(tutorialTweenId).OwnedBy(this);
        }
    }

    /// <summary>
    /// Matches by node name, so the head's target in the layout has to keep HeadName.
    /// </summary>
    private static bool IsOverHead(PointerEvent pointer) =>
        HitTest.All(pointer.Position).Any(graphic => graphic.Node.Name == HeadName);

    private void StopHand()
    {
        Tween.KillAll(tutorialTweenId);
        handRectTransform.AnchoredPosition = handDefaultPosition;
    }

    /// <summary>The head's target stays over the character's head as it sits, lies and tosses.</summary>
    private void FollowHead()
    {
        if (backgroundCamera is null || headPosition?.Invoke() is not { } world)
        {
            head.Active = false;
            return;
        }

        head.Active = true;
        var screen = RenderingUtility.WorldToScreenPoint(backgroundCamera, world);
        // If the point cannot be converted, the target keeps its last position.
        if (Canvas.ScreenToLocal(screen, Node, out var local))
        {
            head.AnchoredPosition = local;
        }
    }
}
