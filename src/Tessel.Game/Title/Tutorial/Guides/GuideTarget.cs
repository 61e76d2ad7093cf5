namespace Tessel.Tutorial;

/// <summary>Waits for a widget to come to rest, then covers the screen around it and points at it.</summary>
public sealed class GuideTarget : NodeAction
{
    public const float RECT_CHECK_INTERVAL = 0.1f;

    [Authored] public Param param = new();

    private bool isStartAnimation;
    private Rect prevTargetRect;
    private float rectCheckTimer;

    private static TutorialScreen Screen => Panel.BlockScreen;

    public override void OnEnter()
    {
        Screen.SetBlock(TutorialScreen.BLOCK_COLOR_CLEAR);
        Screen.SetEnableMask(true);
        Screen.SetMaskSize(param.isWaitMasking);
        (isStartAnimation, prevTargetRect, rectCheckTimer) = (false, default, RECT_CHECK_INTERVAL);
    }

    public override void OnUpdate()
    {
        if ((rectCheckTimer -= Clock.DeltaTime) > 0)
        {
            return;
        }

        var rect = param.GetTargetRect(Screen.ScreenRectTransform);
        if (rect.Width + rect.Height == 0)
        {
            return;
        }

        // Once in place, the highlight goes on watching: a resized window moves both the widget and the screen.
        if (isStartAnimation)
        {
            if (rect != prevTargetRect)
            {
                Screen.FollowTarget(rect, param);
            }

            (prevTargetRect, rectCheckTimer) = (rect, RECT_CHECK_INTERVAL);
            return;
        }

        isStartAnimation = rect == prevTargetRect;
        (prevTargetRect, rectCheckTimer) = (rect, RECT_CHECK_INTERVAL);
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

        /// <summary>The tagged widget's rectangle, whatever its scale; null while there is none.</summary>
        public Rect? GetTargetRectFromTag(SceneNode screenRectTransform)
        {
            if (string.IsNullOrEmpty(targetTag) || Manager.GetTarget(targetTag)?.GetRectTransform() is not { } widget)
            {
                return null;
            }

            var camera = UICameraManager.I.GetCamera(UICameraManager.CameraType.System)!;
            camera.ScreenToLocal(camera.WorldToScreen(widget.Position).XY(), screenRectTransform, out var pivot);
            return new Rect(pivot + widget.Rect.Center, widget.Size);
        }
    }
}
