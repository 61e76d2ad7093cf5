/*
 * Plays the waking of the character once the server has ended its sleep. WakeUp starts WakeUpImpl
 * with the reply; it plays the stretch, drops the items with a burst of light, clears the bed, and
 * then shows the reply's dialogs and the new page. Input is held from the start until the bed's
 * own waking is over.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

// Waking: the stretch, the items that spill out of the bed, the server's dialogs and the new page.
partial class NoctaDiaryTop
{
    /// <summary>The items of a reply's dialogs, as they drop one after another from the character.</summary>
    public static CommonItem[] DroppedItems(DialogDataSet? set) =>
    [
        .. (set?.Dialogs ?? []).SelectMany(dialog => dialog.Items ?? [])
            .Where(item => item.Type == CommonItemType.Item),
    ];

    /// <summary>
    /// Holds back the back key too, so the screen cannot be left that way in the middle of the
    /// waking.
    /// </summary>
    private readonly BlockerHold wakingBlocker = new(holdsBackKey: true);

    public IEnumerator WakeUpImpl(DiaryEndResponse reply)
    {
        wakingBlocker.Take();
        balloonObject.Active = false;
        charaSleepButton.SetInteractable(true);
        Bed?.PlayChibiCharaAnimation(LiveNoctaDiaryBackground.ANIM_WAKEUP);
        yield return YielderManager.Get(WakeSeconds);

        // The drops start without being waited for, so they fall while the burst plays.
        ShowDropItem(reply.Dialog);
        var effect = itemGetEffect.Instantiate(rectTransform);
        effect.Active = true;
        if (effect.GetInChildren<Animator>() is { } animator)
        {
            yield return new WaitForAnimation(animator);
        }

        effect.Destroy();
        if (Bed is { } bed)
        {
            yield return bed.WakeUpImpl();
        }

        // Released before the dialogs open, as the player has to be able to close them.
        wakingBlocker.Release();
        var viewType = IsOpenCourse ? NoctaDiaryDetailType.Hidden : NoctaDiaryDetailType.Fav;
        var month = WallClock.ToLocal(reply.Diary.CreatedAt).Month;
        var dialogsClosed = false;
        // A reply without dialogs still gets an empty set, because the wait below ends when the
        // closing callback arrives.
        UIManager.I.OpenDialog(reply.Dialog ?? new DialogDataSet(), () => dialogsClosed = true);
        yield return Wait.Until(() => dialogsClosed);
        ChangeCanvas(NoctaDiaryState.List);
        ChangeCanvas(NoctaDiaryState.Top);
        // There is no bookmark action here, hence the null; the list holds just the page that was
        // written, at index 0.
        OutGameManager.I.Dialog.OpenNoctaDiaryDetail(
            month,
            [reply.Diary],
            0,
            null,
            viewType,
            reply.BookmarkCount < reply.MaxBookmarkCount,
            reply.MaxBookmarkCount);
    }

    public void ShowDropItem(DialogDataSet? set)
    {
        var items = DroppedItems(set);
        // Without a bed there is no position for the items to fall from.
        if (items.Length == 0 || Bed is not { } bed)
        {
            return;
        }

        Canvas.ScreenToLocal(bed.GetCharaScreenPosition(), rectTransform, out var from);
        foreach (var (i, item) in items.Index())
        {
            var drop = dropItemResource.Instantiate(rectTransform);
            drop.Active = true;
            drop.AnchoredPosition = from;
            // Starts are staggered by DropInterval: the first item at 0 seconds, the third at 0.4.
            // Each copy shrinks and destroys itself after its drop.
            drop.GetInChildren<LessonDropItem>()?.PlayNoctaDiaryDropAnimation(item, i * DropInterval, () =>
                drop.ScaleTo(0.01f, 1).OwnedBy(drop).WhenDone(() => drop.Destroy()));
        }
    }
}
