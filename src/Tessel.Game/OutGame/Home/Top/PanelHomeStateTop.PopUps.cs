using Tessel.Tutorial;
using VantorNative;

namespace Tessel.OutGame;

// What greets the player on arrival, one thing after another.
partial class PanelHomeStateTop
{
    private readonly Queue<SequenceItemBase<PanelHomeStateTop>> popUpQueue = new();
    [Authored] private Node tapGuard;

    /// <summary>The cover that the greetings put over Home, which their routines, being Home's, may leave behind.</summary>
    internal FadeHold GreetingCover { get; } = new();

    /// <summary>
    /// The back key leaves Home no sooner than a tap could: a greeting between its cover and its dialog, or between
    /// two greetings, would otherwise play on over the screen that the key led to, and leave its cover there.
    /// </summary>
    public override bool CanEscape() => !tapGuard.Active && base.CanEscape();

    /// <summary>
    /// Home left while a greeting plays stops its routine, as it would a switch of a tab: what the greeting holds is
    /// given back, and the fortune, whose dialog lives on the shell and plays by itself, goes with it.
    /// </summary>
    private void LetGoOfGreetings()
    {
        GreetingCover.Release();
        OutGameManager.I.IfAlive()?.Dialog.CloseFortuneLoginBonus();
    }

    private static void CheckCanPurchase()
    {
        if (!Native.CheckCanPurchase())
        {
            Native.ReprocessingPurchase();
        }
    }

    private void EnqueuePopUp(HomeTopResponse res)
    {
        popUpQueue.Clear();
        foreach (var chara in res.AddCharas ?? [])
        {
            popUpQueue.Enqueue(new NewCharaOpener(this, chara));
        }

        if (res.Fortunes is { Length: > 0 } fortunes)
        {
            popUpQueue.Enqueue(new FortuneLoginBonusPlayer(this, fortunes));
        }

        if (res.LoginBonus is { Length: > 0 } bonuses)
        {
            popUpQueue.Enqueue(new LoginBonusPlayer(this, bonuses));
        }

        if (res.LongTalk is { Length: > 0 } talks)
        {
            popUpQueue.Enqueue(new HomeLongTalkPlayer(this, talks));
        }

        if (res.RankingResult is { } ranking)
        {
            popUpQueue.Enqueue(new EventRankingResultPlayer(this, ranking));
        }

        if (res.VoteResult is { } vote)
        {
            popUpQueue.Enqueue(new Voting.Result.VoteResultPlayer(this, vote));
        }

        if (res.Dialog?.GachaPointGrantInfo is { } points)
        {
            popUpQueue.Enqueue(new GachaPointGetPlayer(this, points));
        }

        if (res.Dialog?.Dialogs is { } dialogs)
        {
            popUpQueue.Enqueue(new HomeTopDialogOpener(this, dialogs));
        }

        if (res.Announcements is { Length: > 0 } announcements)
        {
            popUpQueue.Enqueue(new SimpleNewsOpener(this, announcements));
        }
    }

    private IEnumerator StartPopUp()
    {
        tapGuard.Active = true;
        if (TutorialManager.IsCompleteTutorial())
        {
            yield return PlayQueue();
            yield return GlobalDataManager.I.StartParam.ShowMessageImpl();
        }

        CheckResumeLesson();
        tapGuard.Active = false;
        CheckCanPurchase();
    }

    /// <summary>Whether anything is still to come after this step, before the player has Home to themselves.</summary>
    private bool IsMoreToCome(SequenceItemBase<PanelHomeStateTop> step) =>
        step.HasError || popUpQueue.Count > 0 || GlobalDataManager.I.StartParam.HasMessages()
        || Store.PausedLessonData is not null;

    /// <summary>After a step that fails, the rest stays queued for the next entry.</summary>
    private IEnumerator PlayQueue()
    {
        while (popUpQueue.TryDequeue(out var step))
        {
            // Home takes taps from the frame in which the last of them closes, as it then shows free to be tapped.
            step.Ended += () => tapGuard.Active &= IsMoreToCome(step);
            step.Start();
            for (step.Update(); !step.IsEnd; step.Update())
            {
                yield return null;
            }

            if (step.HasError)
            {
                yield break;
            }

            yield return null;
        }
    }
}
