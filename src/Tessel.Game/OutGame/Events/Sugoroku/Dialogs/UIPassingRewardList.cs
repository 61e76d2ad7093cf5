/*
 * Shows the first reward of a passing square and folds the others out at a tap. SetUp fills the
 * slots, counts the rewards and folds the list; each accepted tap then turns isOpen around and
 * resizes the frame through UpdateListHeight. Rows appear before the frame grows and go only after
 * it has shrunk, and taps are ignored while it moves.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The fold-out list of the rewards that a passing square hands out after the one it shows.</summary>
public sealed partial class UIPassingRewardList : Component
{
    /// <summary>
    /// Equals OpenHeight(1), 75 + 50, so each further reward adds one row: three rewards give 275.
    /// </summary>
    public const float FRAME_BASE_HEIGHT = 125;
    public const float FRAME_HEIGHT_PER_ITEM = 75;
    public const float FRAME_POS_X_LEFT = -76;
    public const float FRAME_POS_X_RIGHT = 76;

    [Authored] private Image frameImage;

    // The frame cuts off the rewards only while it grows or shrinks: at rest they lie inside it, and a cut would keep
    // the board's squares from being drawn together.
    [Authored] private RectMask frameMask;
    [Authored] private UISugorokuItemIcon[] nextRewardList = [];
    [Authored] private Node[] arrowList = [];
    [Authored] private ButtonExtension button;
    [Authored] private RichText countText;
    private bool isOpen;
    private bool isAnimationPlaying;
    private int rewardCount;

    public bool IsOpen => isOpen;

    /// <summary>
    /// The height at this moment, which lies between the two rest heights while the frame moves.
    /// </summary>
    public float FrameHeight => frameImage.Node.SizeDelta.Y;

    /// <summary>The frame's height when open: a row for each reward past the first.</summary>
    public static float OpenHeight(int rewardCount) => (FRAME_HEIGHT_PER_ITEM * rewardCount) + 50;

    public void SetUp(CommonItem[] items, bool isLeft)
    {
        button.SetClickAction(OnClickAction);
        rewardCount = 0;
        if (items.Length == 0)
        {
            Node.Active = false;
            return;
        }

        Node.LocalPosition = Node.LocalPosition with { X = isLeft ? FRAME_POS_X_LEFT : FRAME_POS_X_RIGHT };
        Array.ForEach(arrowList, arrow => arrow.Active = false);
        for (var i = 0; i < nextRewardList.Length; i++)
        {
            if (i < items.Length)
            {
                nextRewardList[i].Set(items[i], 56);
                if (i < arrowList.Length)
                {
                    // An arrow shows only if another reward follows. Arrow 0 stays when the list
                    // is folded, as a sign that there is more.
                    arrowList[i].Active = i + 1 < items.Length;
                }

                // Counts only rewards that got a slot, so six items in four slots give 4.
                rewardCount++;
            }
            else
            {
                nextRewardList[i].SetEmpty();
            }
        }

        countText.SetText($"あと{rewardCount}");
        Node.Active = true;
        isOpen = false;
        // Needs rewardCount already set, because HideListItems goes through the rows by it.
        UpdateListHeight(FRAME_BASE_HEIGHT, null, HideListItems);
    }

    public void SetButtonEnable(bool isEnable) => button.SetInteractable(isEnable);

    public void UpdateListHeight(float toHeight, Action? onStart, Action? onComplete)
    {
        var frame = frameImage.Node;
        onStart?.Invoke();
        isAnimationPlaying = frameMask.Enabled = true;
        frame.ResizeTo(new Vector2(frame.SizeDelta.X, toHeight), 0.25f).WhenDone(() =>
        {
            onComplete?.Invoke();
            isAnimationPlaying = frameMask.Enabled = false;
        });
    }

    public void ShowListItems() => ShowItems(true);

    public void HideListItems() => ShowItems(false);

    private void OnClickAction()
    {
        // With fewer than two rewards there is nothing to unfold.
        if (isAnimationPlaying || rewardCount < 2)
        {
            return;
        }

        if (isOpen)
        {
            UpdateListHeight(FRAME_BASE_HEIGHT, null, HideListItems);
        }
        else
        {
            UpdateListHeight(OpenHeight(rewardCount), ShowListItems, null);
        }

        // Turns as soon as the resize starts, so IsOpen tells where the frame is heading, not that
        // it has arrived.
        isOpen = !isOpen;
    }

    private void ShowItems(bool isShow)
    {
        if (rewardCount < 2)
        {
            return;
        }

        // Starts at 1 because the first reward stays visible in both states. With three rewards,
        // rows 1 and 2 and arrow 1 are switched, while arrow 2 stays off.
        for (var i = 1; i < rewardCount; i++)
        {
            nextRewardList[i].Node.Active = isShow;
            if (i < arrowList.Length)
            {
                arrowList[i].Active = isShow && i + 1 < rewardCount;
            }
        }
    }
}
