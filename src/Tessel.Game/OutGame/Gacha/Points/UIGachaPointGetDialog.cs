/*
 * Runs a grant of gacha points from the first row to the saved result. Open prepares the rows and
 * gauge and starts StartImpl, which slides the rows in and counts totalPoint down while
 * currentPoint goes up. It then either leaves the dialog to the OK button or runs Play and closes
 * it by itself. Taps steer the routine only through shared fields: OnSkip clears totalPoint and
 * OnClickFrontButton clears canCloseDirection.
 */
namespace Tessel.OutGame;

/// <summary>
/// Counts granted gacha points up on a gauge that wraps at every ticket and speeds up as it goes, then shows the
/// tickets gained. The points and tickets are stored only when it closes.
/// </summary>
public sealed partial class UIGachaPointGetDialog : UIDialogBase
{
    public const float ITEM_HEIGHT = 70;
    /// <summary>
    /// Where a row starts its slide; in steps of 100 it reaches 0 after seven.
    /// </summary>
    public const float ITEM_START_POS_X = 700;
    private const int VisibleRows = 5;

    // The list and its rows move in fixed steps, a step at each short wait.
    private const float ScrollStep = 10;
    private const float SlideStep = 100;
    private const float StepSeconds = 0.01f;
    /// <summary>
    /// The most points counted in a frame. From 2, with 2 more for each full gauge, the ninth full
    /// gauge reaches it.
    /// </summary>
    private const int FastestSpeed = 20;

    [Authored] private ButtonExtension buttonOk;
    [Authored] private ButtonExtension frontButton;
    [Authored] private SlicedImageFill gaugeImage;
    [Authored] private RichText gaugeText;
    [Authored] private RichText gachaPointRestText;
    [Authored] private Node scrollCotent;
    [Authored] private UIGachaPointScrollItem scrollItemResource;
    [Authored] private TapReciever skipTapReceiver;
    [Authored] private Node gaugeMaxEffect;
    [Authored] private Node getEffect;
    [Authored] private RichText getAmountText;
    [Authored] private RichText getTermText;
    [Authored] private LoadingImage ticketImage;
    [Authored] private Node touchPrompt;
    private readonly List<UIGachaPointScrollItem> items = [];
    private int gaugeMax;
    /// <summary>
    /// Points still to be counted, so it falls to 0 as the gauge runs.
    /// </summary>
    private int totalPoint;
    private int currentPoint;
    private int speed = 2;
    private bool canCloseDirection;

    /// <summary>Counts one point onto the gauge; a full gauge starts again, and faster.</summary>
    public static (int Current, int Speed) CountPoint(int current, int speed, int gaugeMax)
    {
        current++;
        // With a maximum of 100, 99 at speed 2 becomes 0 at speed 4, while 98 becomes 99 at the
        // same speed.
        return current >= gaugeMax ? (0, Math.Min(speed + 2, FastestSpeed)) : (current, speed);
    }

    public void Open(GachaPointGrantInfo info, Action? onClosedAction)
    {
        isEscapeEnable = false;
        speed = 2;
        buttonOk.SetInteractable(false);
        // At least 1, so that SetGauge does not divide by zero when the data gives 0.
        gaugeMax = Math.Max(GlobalDataManager.I.Data.GachaPointMax, 1);
        SetGauge(info.BeforePoint);
        (totalPoint, currentPoint) = (0, info.BeforePoint);
        foreach (var (index, item) in info.Items.Index())
        {
            var row = scrollItemResource.Instantiate(scrollCotent);
            row.Node.Active = true;
            row.Set(item);
            row.Node.AnchoredPosition = new Vector2(ITEM_START_POS_X, -ITEM_HEIGHT * index);
            totalPoint += item.Amount;
            items.Add(row);
        }

        scrollCotent.SetSizeDelta(scrollCotent.SizeDelta.X, ITEM_HEIGHT * info.Items.Length);
        // What is stored comes from info and not from the counters, so skipping the count loses no
        // points.
        OpenDialog(true, null, () =>
        {
            SoundManager.I.SE.Unload(SE_ID.GACHA_ITEM_GAUGE_UP);
            var store = GlobalDataManager.I.Data;
            store.UpdateGachaPoint(info.AfterPoint);
            store.SaveUserLimitedItem(info.UserLimitedItems);
            onClosedAction?.Invoke();
        });
        StartRoutine(StartImpl(info));
    }

    public void OnClickOk()
    {
        if (IsState(UIState.Opened))
        {
            // StartImpl also comes here by itself after Play, so this can stop the very routine
            // that called it.
            StopAllRoutines();
            CloseDialog();
        }
    }

    /// <summary>
    /// Ends the counting loop early; StartImpl then sets the gauge to the final points.
    /// </summary>
    public void OnSkip() => totalPoint = 0;

    public void OnClickFrontButton() => canCloseDirection = false;

    public void SetGauge(int current)
    {
        gaugeText.SetText(string.Format(TextTemp.CommonGachaPointGauge, current, gaugeMax));
        gaugeImage.SetFillAmount((float)current / gaugeMax);
        gachaPointRestText.SetText(string.Format(TextTemp.GachaPointRest, gaugeMax - current));
    }

    public void SubTotalPoint()
    {
        // Absorbs the rest of a frame's steps once the points run out: with 3 left at speed 10,
        // three are counted and seven do nothing.
        if (totalPoint < 1)
        {
            return;
        }

        totalPoint--;
        (currentPoint, speed) = CountPoint(currentPoint, speed, gaugeMax);
        // Just after a count, 0 means that the gauge has filled, so it is drawn full for this
        // step; the next point shows 1.
        SetGauge(currentPoint == 0 ? gaugeMax : currentPoint);
    }

    protected override void OnInit()
    {
        base.OnInit();
        buttonOk.SetClickAction(OnClickOk, true);
        frontButton.Node.Active = false;
        frontButton.SetClickAction(OnClickFrontButton, true);
        skipTapReceiver.Node.Active = false;
        skipTapReceiver.RemoveAllListener();
        skipTapReceiver.AddListener(OnSkip);
        SetClosedAction(null);
    }

    protected override void CloseAction(Action onComplete) => base.CloseAction(() =>
    {
        // The rows go only when the base close reports back, and before onComplete, so the next
        // Open starts from an empty list.
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        onComplete();
    });

    private IEnumerator StartImpl(GachaPointGrantInfo info)
    {
        var isLoaded = false;
        SoundManager.I.SE.Load(SE_ID.GACHA_ITEM_GAUGE_UP, _ => isLoaded = true, true);
        yield return new WaitTrue(() => isLoaded);
        yield return Wait.Seconds(0.5f);
        scrollCotent.AnchoredPosition = Vector2.Zero;
        for (var i = 0; i < items.Count; i++)
        {
            if (i >= VisibleRows)
            {
                // The sixth row, i = 5, needs the list moved up by 70, the seventh by 140.
                var target = (i - VisibleRows + 1) * ITEM_HEIGHT;
                while (scrollCotent.AnchoredPosition.Y < target)
                {
                    scrollCotent.AnchoredPosition += new Vector2(0, ScrollStep);
                    yield return Wait.Seconds(StepSeconds);
                }

                scrollCotent.AnchoredPosition = scrollCotent.AnchoredPosition with { Y = target };
            }

            var row = items[i].Node;
            while (row.AnchoredPosition.X > 0)
            {
                row.AnchoredPosition -= new Vector2(SlideStep, 0);
                yield return Wait.Seconds(StepSeconds);
            }

            row.AnchoredPosition = row.AnchoredPosition with { X = 0 };
        }

        // Skipping is possible only while the points are being counted, not while the rows slide
        // in.
        skipTapReceiver.Node.Active = true;
        while (totalPoint >= 1)
        {
            // A gauge that fills speeds up the frames after this one, not the rest of this one.
            var perFrame = speed;
            for (var i = 0; i < perFrame; i++)
            {
                SubTotalPoint();
            }

            SoundManager.I.SE.Play(SE_ID.GACHA_ITEM_GAUGE_UP);
            yield return null;
        }

        // Sets the final points whether the count ran out or was skipped.
        SetGauge(info.AfterPoint);
        skipTapReceiver.Node.Active = false;
        yield return null;
        if (info.GetActiveCount() >= 1)
        {
            yield return Play(info);
            isEscapeEnable = true;
            buttonOk.SetInteractable(true);
            OnClickOk();
            yield break;
        }

        isEscapeEnable = true;
        buttonOk.SetInteractable(true);
    }

    /// <summary>The tickets gained, with their number and the end of the first.</summary>
    private IEnumerator Play(GachaPointGrantInfo info)
    {
        frontButton.Node.Active = true;
        SoundManager.I.SE.PlayOnLoad(SE_ID.GACHA_ITEM_GET);
        gaugeMaxEffect.Active = true;
        yield return Wait.Seconds(1.5f);
        getAmountText.SetText(string.Format(TextTemp.CommonItemAmount, info.GetActiveCount()));
        // Needs at least one ticket in the list; StartImpl calls Play only when the active count
        // is 1 or more.
        var first = info.UserLimitedItems!.First();
        getTermText.SetText(string.Format(
            TextTemp.CommonGachaItemLimit, TimeManager.DateTimeToString(first.EndAt, TextTemp.CommonTimeSec)));
        ticketImage.Load(ResourcePath.GetCommonLimitedItemPath(first.ItemId));
        getEffect.Active = true;
        getEffect.LocalScale = new Vector3(0.4f);
        yield return getEffect.ScaleTo(1, 0.4f).Eased(Easing.OutBack);
        yield return Wait.Seconds(0.6f);
        touchPrompt.Active = true;
        // Raised only after the reveal, so a tap made before this has no effect and the wait needs
        // a fresh one.
        canCloseDirection = true;
        yield return new WaitTrue(() => !canCloseDirection);
        touchPrompt.Active = false;
        getEffect.Active = gaugeMaxEffect.Active = false;
        frontButton.Node.Active = false;
    }
}
