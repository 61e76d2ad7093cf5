namespace Tessel.UI;

/// <summary>Takes control of several tween components and plays them as one chain each time it is enabled.</summary>
public sealed class TweenSequence : Component
{
    [Authored] public TweenParam[] tweeens = [];
    [Authored] public float delayBefore;
    [Authored] public float delayAfter;
    [Authored] public int loopNum = 1;
    [Authored] public LoopMode loopType;

    private TweenChain? sequence;

    private IEnumerable<(TweenBase Tween, bool IsJoin)> Steps =>
        tweeens.Where(step => step.tween.IsAlive()).Select(step => (step.tween!, step.isJoin));

    protected override void OnCreated()
    {
        foreach ((var tween, _) in Steps)
        {
            tween.SetControl(true);
            tween.Init();
        }
    }

    protected override void OnEnabled()
    {
        sequence?.Kill();
        sequence = Tween.Chain().Wait(delayBefore).OwnedBy(this);
        foreach (var (tween, isJoin) in Steps)
        {
            tween.OnStart();
            sequence = isJoin ? sequence.With(tween.GetSequence()) : sequence.Then(tween.GetSequence());
        }

        sequence.Wait(delayAfter).Looped(loopNum, loopType);
    }

    protected override void OnDisabled() => sequence?.Kill();

    protected override void OnDestroyed()
    {
        foreach ((var tween, _) in Steps)
        {
            tween.SetControl(false);
        }
    }

    public sealed class TweenParam
    {
        [Authored] public TweenBase? tween;

        /// <summary>Runs together with the step before, instead of after it.</summary>
        [Authored] public bool isJoin;
    }
}
