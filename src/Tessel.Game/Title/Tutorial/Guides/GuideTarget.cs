using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Waits for a widget to come to rest, then covers the screen around it and points at it.</summary>
public sealed class GuideTarget : NodeAction
{
    public const float RECT_CHECK_INTERVAL = 0.1f;

    [Authored] public Param param = new();

    private bool isStartAnimation;
    private bool isStepAside;
    private Rect prevTargetRect;
    private Vector2 prevScreenSize;
    private float rectCheckTimer;
    private readonly LostWatch lost = new();

    private static TutorialScreen Screen => Panel.BlockScreen;

    public override void OnEnter()
    {
        Cover();
        lost.Reset();
    }

    public override void OnUpdate()
    {
        if ((rectCheckTimer -= Clock.DeltaTime) > 0)
        {
            return;
        }

        var widget = param.GetTargetWidget();
        var rect = param.GetTargetRect(Screen.ScreenRectTransform);
        if (param.isClickable && IsOutOfReach(widget, rect))
        {
            // A dialog may have put the widget away until it closes, as the card picker fades the footer out: the
            // player is let close it, or the step would begin again under the same dialog, round and round.
            if (widget is not null && IsPutAwayByDialog(widget))
            {
                if (!isStepAside)
                {
                    Uncover();
                }

                lost.Reset();
                rectCheckTimer = RECT_CHECK_INTERVAL;
                return;
            }

            // A list may have scrolled the widget out of its window, as the lessons of a group scroll on to the first
            // new one: the guide scrolls it back into view, and begins its step again only if that fails.
            if (widget is { ActiveInTree: true })
            {
                BringIntoView(widget);
            }

            // A guide that waits for a tap on a widget that has gone, as when a fault or a day's turn has sent the
            // screen elsewhere, would hold the player for good. One that is not there yet is looked for every frame.
            var isFound = widget is not null;
            lost.Watch(isLost: true, isFound ? RECT_CHECK_INTERVAL : Clock.DeltaTime);
            rectCheckTimer = isFound ? RECT_CHECK_INTERVAL : rectCheckTimer;
            return;
        }

        lost.Reset();
        // What lies over the widget, such as a dialog, takes the player's taps until it has closed.
        if (param.isClickable && widget is not null && IsCovered(widget) is var isCovered && isCovered != isStepAside)
        {
            if (isCovered)
            {
                Uncover();
            }
            else
            {
                Cover();
            }

            return;
        }

        if (isStepAside)
        {
            rectCheckTimer = RECT_CHECK_INTERVAL;
            return;
        }

        // Nothing to point at yet: the next frame looks again, so that the highlight starts as soon as it can.
        if (rect.Width + rect.Height == 0)
        {
            return;
        }

        // Once in place, the highlight goes on watching: a resized window moves both the widget and the screen. A
        // widget that keeps its place from the middle still needs the screen's tap receivers sized anew to its edges.
        var screenSize = Screen.ScreenRectTransform.Size;
        if (isStartAnimation)
        {
            if (rect != prevTargetRect || screenSize != prevScreenSize)
            {
                Screen.FollowTarget(rect, param);
            }

            (prevTargetRect, prevScreenSize, rectCheckTimer) = (rect, screenSize, RECT_CHECK_INTERVAL);
            return;
        }

        isStartAnimation = rect == prevTargetRect;
        (prevTargetRect, prevScreenSize, rectCheckTimer) = (rect, screenSize, RECT_CHECK_INTERVAL);
        if (isStartAnimation)
        {
            Screen.StartMaskAnimation(rect, param);
        }
    }

    public override void OnExit()
    {
        Screen.SetEnableMask(false);
        if (!param.isClickable)
        {
            Screen.SetBlock(null);
        }

        if (param.arrowDirection != Param.ArrowDirection.None)
        {
            Screen.SetTapArrow(null, Vector2.Zero, Param.ArrowDirection.None);
        }
    }

    /// <summary>
    /// Missing, switched off or wholly out of view, past the window's edge or outside the window of the list that holds
    /// it: no tap can reach it. A widget that an edge cuts still takes taps on the part that shows.
    /// </summary>
    private bool IsOutOfReach(SceneNode? widget, Rect rect) => !string.IsNullOrEmpty(param.targetTag)
        && (widget is not { ActiveInTree: true }
            || MathF.Abs(rect.X) >= (Screen.ScreenRectTransform.Size.X + rect.Width) / 2
            || MathF.Abs(rect.Y) >= (Screen.ScreenRectTransform.Size.Y + rect.Height) / 2
            || (!widget.Rect.IsEmpty && ShownArea(widget).IsEmpty));

    /// <summary>
    /// What shows of the widget, in screen points: the window cuts it, and so do the masks above it, such as a list's,
    /// up to the canvas that draws it apart from what lies above.
    /// </summary>
    private static Rect ShownArea(SceneNode widget)
    {
        var area = Canvas.ScreenRect(widget).Intersect(Display.SafeArea);
        for (var node = widget; node.GetEnabled<Canvas>() is not { OverrideSorting: true } && node.Parent is { } above;
             node = above)
        {
            if (above.GetEnabled<RectMask>() is not null || above.GetEnabled<ImageMask>() is not null)
            {
                area = area.Intersect(Canvas.ScreenRect(above));
            }
        }

        return area;
    }

    /// <summary>
    /// Scrolls each list that holds the widget, the nearest first, by as little as puts the widget inside its window. A
    /// list that the step holds still, switched off so that the player cannot scroll it, is moved too and stays held
    /// where the widget shows: the step put it where it wanted its widget, but the player's order of the list may have
    /// put the widget elsewhere, where no tap reaches it, and beginning the step again would only hold the list there
    /// again.
    /// </summary>
    private static void BringIntoView(SceneNode widget)
    {
        for (var node = widget.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollArea>() is not { } list || !widget.IsWithin(list.Content)
                || Canvas.ScreenRect(list.Viewport) is not { IsEmpty: false } window)
            {
                continue;
            }

            var shown = Canvas.ScreenRect(widget);
            var move = new Vector2(
                list.Horizontal ? Shift(shown.X, shown.XMax, window.X, window.XMax) : 0,
                list.Vertical ? Shift(shown.Y, shown.YMax, window.Y, window.YMax) : 0);
            if (move != Vector2.Zero)
            {
                // The move is in screen points, and the content moves in the units of the list's window.
                list.StopMovement();
                list.Content.AnchoredPosition += move * list.Viewport.Rect.Size / window.Size;
            }
        }

        static float Shift(float from, float to, float min, float max) =>
            from < min ? min - from : to > max ? max - to : 0;
    }

    /// <summary>Whether an out-game dialog is open that the widget is no part of.</summary>
    private static bool IsPutAwayByDialog(SceneNode widget) =>
        OutGameManager.I.IfAlive()?.Dialog is { IsAnyOpen: true } dialogs && !widget.IsWithin(dialogs.Node);

    /// <summary>
    /// Whether a tap at the centre of what shows of the widget would stop at something else below the tutorial's layer.
    /// </summary>
    private static bool IsCovered(SceneNode widget)
    {
        var centre = ShownArea(widget).Center;
        var above = HitTest.All(centre).Find(hit => !hit.Node.IsWithin(Panel.Node));
        return above is not null && !above.Node.IsWithin(widget);
    }

    private void Cover()
    {
        Screen.SetBlock(TutorialScreen.BLOCK_COLOR_CLEAR);
        Screen.SetEnableMask(true);
        Screen.SetMaskSize(param.isWaitMasking);
        (isStartAnimation, isStepAside, prevTargetRect, rectCheckTimer) = (false, false, default, RECT_CHECK_INTERVAL);
    }

    private void Uncover()
    {
        Screen.SetEnableMask(false);
        Screen.SetBlock(null);
        Screen.SetTapArrow(null, Vector2.Zero, Param.ArrowDirection.None);
        (isStartAnimation, isStepAside, rectCheckTimer) = (false, true, RECT_CHECK_INTERVAL);
    }

    /// <summary>What to highlight, and how. The X and Y of its rectangles are their centres.</summary>
    public sealed class Param
    {
        /// <summary>Without one, <see cref="targetRect"/> is the target.</summary>
        [Authored] public string? targetTag;
        [Authored] public Rect targetRect;
        [Authored] public Anchor targetAnchor;
        [Authored] public float duration;
        [Authored] public float waitSec;
        [Authored] public bool isClickable;
        [Authored] public ArrowDirection arrowDirection;

        /// <summary>From the target's centre, in half sizes of the target.</summary>
        [Authored] public Vector2 arrowOffset = Vector2.UnitY;

        /// <summary>Whether the whole screen is covered until the highlight starts.</summary>
        [Authored] public bool isWaitMasking;

        public enum Anchor
        {
            Center,
            Bottom,
            Top,
        }

        public enum ArrowDirection
        {
            None,
            TopToBottom,
            BottomToTop,
            LeftToRight,
            RightToLeft,
        }

        public Rect GetTargetRect(SceneNode screenRectTransform)
        {
            var room = (screenRectTransform.Size.Y - targetRect.Height) / 2;
            var shift = targetAnchor == Anchor.Top ? room : targetAnchor == Anchor.Bottom ? -room : 0;
            return GetTargetRectFromTag(screenRectTransform) ?? targetRect with { Y = targetRect.Y + shift };
        }

        /// <summary>The tagged widget; null while there is none, or when the target is a rectangle.</summary>
        public SceneNode? GetTargetWidget() =>
            string.IsNullOrEmpty(targetTag) ? null : Manager.GetTarget(targetTag)?.GetRectTransform();

        /// <summary>The tagged widget's rectangle, whatever its scale; null while there is none.</summary>
        public Rect? GetTargetRectFromTag(SceneNode screenRectTransform)
        {
            if (GetTargetWidget() is not { } widget)
            {
                return null;
            }

            var camera = UICameraManager.I.GetCamera(UICameraManager.CameraType.System)!;
            camera.ScreenToLocal(camera.WorldToScreen(widget.Position).XY(), screenRectTransform, out var pivot);
            return new Rect(pivot + widget.Rect.Center, widget.Size);
        }
    }
}
