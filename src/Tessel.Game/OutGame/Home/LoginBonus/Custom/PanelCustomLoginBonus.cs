/*
 * Drives a list of parts through the phases of a login bonus panel. Set must come before Prepare,
 * which hands the bonus to the parts; Play then runs their motions and opens the panel to a tap.
 * That tap runs the popups and finally calls onTapNext, after which the caller is expected to use
 * Close and End.
 */
namespace Tessel.OutGame;

/// <summary>
/// A login bonus screen put together from parts in its template. Each phase runs over the parts in their order,
/// side by side, unless a part asks to wait for those before it.
/// </summary>
public sealed partial class PanelCustomLoginBonus : Component, IPanelLoginBonus
{
    [Authored] private LoginBonusPartBase[] parts = [];
    private LoginBonus data = null!;
    private Action? onTapNext;
    private bool isEnableTap;

    public void Set(LoginBonus data, Action onTapNext) => (this.data, this.onTapNext) = (data, onTapNext);

    public IEnumerator Prepare()
    {
        Node.GetOrAdd<TapReciever>().AddListener(OnTap);
        isEnableTap = false;
        var count = 0;
        // Preparation starts all parts side by side and consults no wait flag, so a part cannot
        // rely on an earlier one being ready.
        foreach (var part in parts)
        {
            count++;
            StartRoutine(RoutineCallback(part.OnPrepare(data), () => count--));
        }

        yield return Wait.While(() => count > 0);
    }

    public void Play() => StartRoutine(PlayParts());

    public void Close(Action onComplete) => StartRoutine(CloseParts(onComplete));

    public void End()
    {
        // Parts get their OnEnd while their nodes still exist, as the panel is destroyed only
        // afterwards.
        foreach (var part in parts)
        {
            part.OnEnd();
        }

        Node.Destroy();
    }

    /// <summary>Runs a routine to its end, then says so.</summary>
    private static IEnumerator RoutineCallback(IEnumerator routine, Action? onEnd)
    {
        yield return routine;
        onEnd?.Invoke();
    }

    /// <summary>
    /// The count covers the parts started so far in this run. For parts A, B and C where only B
    /// waits, A finishes first, then B and C run together.
    /// </summary>
    private IEnumerator RunPhase(Func<LoginBonusPartBase, bool> isWait, Func<LoginBonusPartBase, IEnumerator> step)
    {
        var count = 0;
        foreach (var part in parts)
        {
            if (isWait(part))
            {
                yield return Wait.While(() => count > 0);
            }

            count++;
            StartRoutine(RoutineCallback(step(part), () => count--));
        }

        yield return Wait.While(() => count > 0);
    }

    private IEnumerator PlayParts()
    {
        Node.SetActiveCheck(true);
        yield return RunPhase(part => part.IsPlayWait(), part => part.OnPlay());
        // Taps are ignored until every part has finished playing.
        isEnableTap = true;
        UIManager.I.ShowTouchScreen(isShowColorText: true);
    }

    private IEnumerator CloseParts(Action onComplete)
    {
        yield return RunPhase(part => part.IsCloseWait(), part => part.OnClose());
        onComplete();
    }

    private void OnTap()
    {
        if (!isEnableTap)
        {
            return;
        }

        UIManager.I.HideTouchScreen();
        // Cleared before the popups start, so a second tap can neither open them again nor call
        // onTapNext twice.
        isEnableTap = false;
        StartRoutine(StartPopup());
    }

    private IEnumerator StartPopup()
    {
        // Popups run one at a time in part order, each dialog closing before the next part's turn.
        foreach (var part in parts)
        {
            yield return part.OnPopup();
        }

        onTapNext?.Invoke();
    }
}
