using static Tessel.Tutorial.GuideTarget.Param;

namespace Tessel.Tutorial;

/// <summary>
/// The layer that blocks or passes touches, and that covers all but a highlighted rectangle. The X and Y of the
/// rectangles that it takes are their centres.
/// </summary>
public sealed partial class TutorialScreen : Component, IClickHandler
{
    public static readonly Color BLOCK_COLOR_BLACK = new(0, 0, 0, 0.5f);
    public static readonly Color BLOCK_COLOR_CLEAR = new(0, 0, 0, 0);
    public static readonly Vector2 MASK_SIZE_OFFSET = new(60, 60);

    [Authored] private Image blockScreen;
    [Authored] private OuterFillImage mask;

    /// <summary>Left, right, bottom and top of the hole.</summary>
    [Authored] private SceneNode[] tapRecievers = new SceneNode[4];
    [Authored] private Image tapArrow;

    private Tween? maskAnimation;
    private Tween? tapArrowTween;
    private Action? onClick;

    public SceneNode ScreenRectTransform => Node;

    /// <param name="blockColor">Null lets touches through.</param>
    public void SetBlock(Color? blockColor)
    {
        blockScreen.Enabled = blockColor.HasValue;
        blockScreen.Color = blockColor ?? blockScreen.Color;
    }

    public void SetEnableMask(bool isEnable)
    {
        // Left running, a highlight would put up its arrow after its guide has gone.
        if (!isEnable)
        {
            CompleteMaskAnimation();
        }

        mask.Node.Active = isEnable;
        foreach (var receiver in tapRecievers)
        {
            receiver.Active = isEnable;
            receiver.SetOffsets(Vector2.Zero, Vector2.Zero);
        }

        mask.MarkMeshDirty();
    }

    /// <param name="isZero">True closes the hole; false opens it wider than the screen.</param>
    public void SetMaskSize(bool isZero) =>
        (mask.Node.AnchoredPosition, mask.Node.SizeDelta) = (Vector2.Zero, isZero ? Vector2.Zero : Node.Size * 1.1f);

    public void SetTapReciever(Rect rect)
    {
        var room = (Node.Size - rect.Size) / 2;
        tapRecievers[0].SetSizeDeltaX(room.X + rect.X);
        tapRecievers[1].SetSizeDeltaX(room.X - rect.X);
        tapRecievers[2].SetSizeDeltaY(room.Y + rect.Y);
        tapRecievers[3].SetSizeDeltaY(room.Y - rect.Y);
    }

    public void StartMaskAnimation(Rect rect, GuideTarget.Param param)
    {
        CompleteMaskAnimation();
        SetTapReciever(rect);
        maskAnimation = Tween.Chain()
            .Wait(param.waitSec)
            .Call(() => SetMaskSize(isZero: false))
            .Wait(0.001f)
            .Then(mask.Node.MoveAnchoredTo(CentreOf(rect), param.duration))
            .With(mask.Node.ResizeTo(rect.Size + MASK_SIZE_OFFSET, param.duration))
            .WhenDone(() => Settle(param));
    }

    /// <param name="rect">Null removes the arrow.</param>
    /// <param name="arrowOffset">From the rectangle's centre, in half sizes of it.</param>
    public void SetTapArrow(Rect? rect, Vector2 arrowOffset, ArrowDirection arrowDirection)
    {
        tapArrowTween?.Kill();
        tapArrowTween = null;
        tapArrow.Enabled = rect.HasValue;
        if (rect is not { } target)
        {
            return;
        }

        var (bounce, degrees) = arrowDirection switch
        {
            ArrowDirection.TopToBottom => (new Vector2(0, 20), 0),
            ArrowDirection.BottomToTop => (new Vector2(0, -20), 180),
            ArrowDirection.LeftToRight => (new Vector2(-20, 0), 90),
            ArrowDirection.RightToLeft => (new Vector2(20, 0), 270),
            _ => (Vector2.Zero, 0),
        };
        var position = CentreOf(target) + arrowOffset * target.Size / 2;
        tapArrow.Node.Rotate(degrees).AnchoredPosition = position;
        tapArrowTween = tapArrow.Node.MoveAnchoredTo(position + bounce, 0.5f)
            .Eased(Easing.OutQuad).Looped(-1, LoopMode.BackAndForth);
    }

    public void AddTapAction(Action action)
    {
        onClick += action;
        SetBlock(BLOCK_COLOR_CLEAR);
    }

    public void RemoveTapAction(Action action)
    {
        onClick -= action;
        SetBlock(null);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        CompleteMaskAnimation();
        var panel = TutorialManager.I.Panel;
        if (panel.isTalkMessageUpdateSkip == false)
        {
            panel.isTalkMessageUpdateSkip = true;
        }
        else
        {
            onClick?.Invoke();
        }
    }

    private static Vector2 CentreOf(Rect rect) => new(rect.X, rect.Y);

    private void CompleteMaskAnimation() => maskAnimation?.Complete();

    /// <summary>Puts a highlight that is in place onto where its target stands now, as after a resized window.</summary>
    public void FollowTarget(Rect rect, GuideTarget.Param param)
    {
        if (maskAnimation is null && mask.Node.Active)
        {
            Place(rect, param);
        }
    }

    private void Settle(GuideTarget.Param param)
    {
        if (param.isClickable)
        {
            SetBlock(null);
        }

        // The target may have moved while the mask closed in on it.
        Place(param.GetTargetRect(Node), param);
        maskAnimation = null;
    }

    private void Place(Rect rect, GuideTarget.Param param)
    {
        (mask.Node.AnchoredPosition, mask.Node.SizeDelta) = (CentreOf(rect), rect.Size + MASK_SIZE_OFFSET);
        if (param.arrowDirection != ArrowDirection.None)
        {
            SetTapArrow(rect, param.arrowOffset, param.arrowDirection);
        }

        SetTapReciever(rect);
    }
}
