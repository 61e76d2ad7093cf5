/*
 * Turns the server's answer into a queue of steps and plays them in one routine.
 * SetupUnlockStoryEvent fills the queue while the panel is prepared, and OnEnter starts
 * LoopEventQueue once the banners exist. During play isLocked turns taps and the back key away and
 * queueBlocker holds the input; both are undone at the end of the queue, or by StopEventQueue when
 * the state is left early.
 */
namespace Tessel.OutGame;

// What the server tells of a newly opened chapter, played one step after another while input waits.
partial class PanelStoryStateMain
{
    private const float DialogWaitSeconds = 0.8f;

    private readonly Queue<EventData> eventQueue = new();
    private readonly BlockerHold queueBlocker = new();
    private bool isLocked;
    private Node? unlockEffect;

    /// <summary>One step of the queue.</summary>
    public sealed record EventData(EventData.Type type, object data)
    {
        public enum Type
        {
            Undisp,
            UnlockEffect,
            Move,
            Wait,
            Dialog,
        }
    }

    /// <summary>
    /// Order matters here. Chapter 5 with an effect gives Undisp, Move, UnlockEffect, so the banner
    /// is hidden before the list reaches it; without one it gives Move and a Wait of 0.8 seconds. A
    /// dialog comes last in either case.
    /// </summary>
    public void SetupUnlockStoryEvent(StoryMainTopResponse response)
    {
        var chapterId = response.UpdateChapterId;
        if (chapterId >= 1)
        {
            if (response.IsEffectChapter)
            {
                eventQueue.Enqueue(new(EventData.Type.Undisp, chapterId));
            }

            eventQueue.Enqueue(new(EventData.Type.Move, chapterId));
            // Saved apart from the queue, so the chapter keeps its loop mark on later entries
            // until it is opened.
            Saved.SetUnlockEffectChapterId(chapterId);
        }

        if (response.IsEffectChapter)
        {
            eventQueue.Enqueue(new(EventData.Type.UnlockEffect, chapterId));
        }
        else if (chapterId >= 1)
        {
            eventQueue.Enqueue(new(EventData.Type.Wait, DialogWaitSeconds));
        }

        if (response.Dialog?.Dialogs is { Length: > 0 })
        {
            eventQueue.Enqueue(new(EventData.Type.Dialog, response.Dialog));
        }
    }

    private IEnumerator LoopEventQueue()
    {
        isLocked = true;
        queueBlocker.Take();
        while (eventQueue.TryDequeue(out var step))
        {
            yield return step.type switch
            {
                EventData.Type.Undisp => OnSetActive(step.data, false),
                EventData.Type.Move => OnQueueMove(step.data),
                EventData.Type.Wait => OnQueueWait(step.data),
                EventData.Type.UnlockEffect => OnQueueUnlockEffect(step.data),
                EventData.Type.Dialog => OnQueueDialog(step.data),
                _ => null,
            };
        }

        queueBlocker.Release();
        isLocked = false;
    }

    /// <summary>
    /// Leaving while the queue plays ends it, and gives back the input that it held, which would otherwise stay
    /// blocked on every screen.
    /// </summary>
    private void StopEventQueue()
    {
        // Both the exit and the disabling of the state call this, and the second call must not
        // release again.
        if (!isLocked)
        {
            return;
        }

        // Steps still in the queue stay there, and the next OnEnter plays them.
        StopAllRoutines();
        isLocked = false;
        queueBlocker.Release();
        unlockEffect.IfAlive()?.Destroy();
        unlockEffect = null;
    }

    /// <summary>
    /// Does its work while the loop evaluates the switch; the null it returns makes the loop yield
    /// once and go on.
    /// </summary>
    private IEnumerator? OnSetActive(object chapterId, bool isActive)
    {
        chapterSelectScrollView.SetBannerActive(GetIndexFromChapterId((int)chapterId), isActive);
        return null;
    }

    private IEnumerator OnQueueMove(object chapterId)
    {
        yield return Wait.Seconds(0.5f);
        // The scroll is not waited for. Its 0.25 seconds fit into the wait that opens the next
        // step, 0.3 for UnlockEffect or 0.8 for Wait.
        chapterSelectScrollView.ScrollTo(GetIndexFromChapterId((int)chapterId), 0.25f);
    }

    private static IEnumerator OnQueueWait(object seconds)
    {
        var rest = (float)seconds;
        while (rest > 0)
        {
            rest -= Clock.DeltaTime;
            yield return null;
        }
    }

    private IEnumerator OnQueueUnlockEffect(object chapterId)
    {
        var index = GetIndexFromChapterId((int)chapterId);
        yield return Wait.Seconds(0.3f);
        if (chapterSelectScrollView.BannerAt(index) is not { } banner)
        {
            yield break;
        }

        // The field lets StopEventQueue destroy the effect if the routine is cut off between here
        // and the end.
        var effect = unlockEffect = unlockEffectTemplate.Instantiate(banner.Node);
        // The banner gives the effect its place only; under the state's node it is not shrunk when
        // the banner's scale goes to zero below.
        effect.SetParent(Node, keepWorld: true);
        SoundManager.I.SE.PlayOnLoad(SE_ID.UNLOCK_MAIN_STORY);
        yield return null;
        effect.Active = true;
        yield return Wait.Seconds(StoryUnlockEffect.Seconds);
        chapterSelectScrollView.SetBannerActive(index, true);
        banner.Node.LocalScale = Vector3.Zero;
        banner.Node.ScaleTo(1, 0.25f).OwnedBy(banner);
        yield return Wait.Seconds(1.5f);
        effect.Destroy();
        unlockEffect = null;
    }

    private static IEnumerator OnQueueDialog(object dialogs)
    {
        var isClosed = false;
        UIManager.I.OpenDialog((DialogDataSet)dialogs, () => isClosed = true);
        yield return Wait.Until(() => isClosed);
    }
}
