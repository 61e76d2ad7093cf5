/*
 * Drives the arrow buttons at the two ends of a horizontal list by passing each call on to one
 * nested Arrow per side. Layout makes the buttons and Bind hands them over; an Arrow without a
 * button ignores the other calls. While it bobs, each Arrow remembers where its button rested, so
 * that stopping can put it back.
 */
namespace Tessel.UI;

/// <summary>The pair of arrows beside a horizontal list, either of which may be missing.</summary>
internal sealed class ListArrows
{
    private const float Reach = 10f;

    private readonly Arrow right = new("arrowRightRectTransform", Reach);
    private readonly Arrow left = new("arrowLeftRectTransform", -Reach);

    public static Node[] Layout(out ButtonExtension? right, out ButtonExtension? left) =>
    [
        Ui.ArrowButton("ArrowRight", MoveArrow.Direction.Right).Into(out right),
        Ui.ArrowButton("ArrowLeft", MoveArrow.Direction.Left).Into(out left),
    ];

    public void Bind(ButtonExtension? rightButton, Action onRight, ButtonExtension? leftButton, Action onLeft)
    {
        (right.Button, left.Button) = (rightButton, leftButton);
        rightButton?.SetClickAction(onRight);
        leftButton?.SetClickAction(onLeft);
    }

    public void SetShown(bool shown)
    {
        right.Button?.Node.Active = shown;
        left.Button?.Node.Active = shown;
    }

    public void SetUsable(bool toRight, bool toLeft)
    {
        right.SetUsable(toRight);
        left.SetUsable(toLeft);
    }

    public void StartBobbing(float seconds)
    {
        right.StartBobbing(seconds);
        left.StartBobbing(seconds);
    }

    public void StopBobbing()
    {
        right.StopBobbing();
        left.StopBobbing();
    }

    private sealed class Arrow(string tweenId, float reach)
    {
        /// <summary>
        /// Set only while the arrow bobs; null tells StopBobbing that there is nothing to undo.
        /// </summary>
        private float? restingX;

        public ButtonExtension? Button { get; set; }

        // Only on a change, since the call also ends the button's press.
        public void SetUsable(bool usable)
        {
            if (Button?.Interactable == !usable)
            {
                Button.SetInteractable(usable);
            }
        }

        public void StartBobbing(float seconds)
        {
            // Ending a running bob first puts the node back, so that the X read next is the
            // resting one and not a point in mid-swing.
            StopBobbing();
            if (Button?.Node is { } node)
            {
                restingX = node.AnchoredPosition.X;
                // With a resting X of 50, the right arrow swings between 50 and 60, the left one
                // between 50 and 40.
                node.MoveAnchoredXTo(restingX.Value + reach, seconds).Looped(-1, LoopMode.BackAndForth).Tagged(tweenId);
            }
        }

        public void StopBobbing()
        {
            if (restingX is { } x && Button?.Node is { } node)
            {
                Tween.KillAll(tweenId);
                node.AnchoredPosition = node.AnchoredPosition with { X = x };
                restingX = null;
            }
        }
    }
}
