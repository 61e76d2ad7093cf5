/*
 * Plays the completion show as one routine. StartEffect preloads the jingles and starts
 * StartCompleteEffect, which shows the clear mark, then the reward mark, then waits for a tap and
 * calls onFinish. The Create methods set the object and animator fields that the routine polls,
 * and the Delete methods clear them. The component does not remove its own node; that is left to
 * onFinish.
 */
namespace Tessel.OutGame;

/// <summary>
/// The full-screen show of a completed set: its clear mark, then the reward for completing it, and a tap to go on.
/// </summary>
public sealed partial class BeginnerMissionComplete : Component
{
    private const uint ClearJingle = 13;
    private const uint CompleteJingle = 14;
    private const float RewardIconSize = 250;

    [Authored] private Node? missionClearEffectTemplate;
    [Authored] private Node? completeGetEffectTemplate;
    [Authored] private Node backGroundTransform;
    [Authored] private TapReciever tapReciever;
    [Authored] private RichText touchScreenText;
    private Node? completeGetEffectObject;
    private Node? missionClearEffectObject;
    private Animator? completeGetEffectAnimator;
    private Animator? missionClearEffectAnimator;

    public void StartEffect(CommonItem item, Action onFinish)
    {
        touchScreenText.Node.Active = false;
        var jingles = SoundManager.I.Jingle;
        // Requested ahead of time, as the first jingle is due half a second into the routine.
        jingles.Preload(ClearJingle, isIgnoreError: true);
        jingles.Preload(CompleteJingle, isIgnoreError: true);
        StartRoutine(StartCompleteEffect(item, onFinish));
    }

    public IEnumerator StartCompleteEffect(CommonItem item, Action onFinish)
    {
        yield return Wait.Seconds(0.5f);
        CreateClearEffect();
        // Waits until the clip has played through, which is a normalized time of 1. A null
        // animator does not match the pattern, so a missing effect is skipped instead of blocking
        // the show.
        while (missionClearEffectAnimator is { State.NormalizedTime: < 1 })
        {
            yield return null;
        }

        DeleteMissionClearEffect();
        CreateCompleteEffect(item);
        while (completeGetEffectAnimator is { State.NormalizedTime: < 1 })
        {
            yield return null;
        }

        touchScreenText.Node.Active = true;
        touchScreenText.FadeTo(0.2f, 1f).Looped(-1, LoopMode.BackAndForth);
        var isTapped = false;
        // Listens only from here on, so a tap made during the marks does not end the show early.
        tapReciever.AddListener(() => isTapped = true);
        while (!isTapped)
        {
            yield return null;
        }

        tapReciever.RemoveAllListener();
        DeleteCompleteEffect();
        onFinish();
    }

    public void CreateClearEffect()
    {
        SoundManager.I.Jingle.PlayOnLoad(ClearJingle, isIgnoreError: true);
        // The jingle has already started; without a template the animator stays null and the
        // routine moves straight on.
        if (missionClearEffectTemplate is null)
        {
            return;
        }

        missionClearEffectObject = missionClearEffectTemplate.Instantiate(backGroundTransform);
        // The copy comes from a hidden template, so it has to be activated.
        missionClearEffectObject.Active = true;
        missionClearEffectObject.LocalPosition = new(0, 130, -1);
        missionClearEffectAnimator = missionClearEffectObject.Get<Animator>();
    }

    public void CreateCompleteEffect(CommonItem item)
    {
        SoundManager.I.Jingle.PlayOnLoad(CompleteJingle, isIgnoreError: true);
        if (completeGetEffectTemplate is null)
        {
            return;
        }

        completeGetEffectObject = completeGetEffectTemplate.Instantiate(backGroundTransform);
        completeGetEffectObject.Active = true;
        completeGetEffectObject.LocalPosition = new(0, 0, -1);
        // The animation sits on the Scale child, not on the root as in the clear mark.
        completeGetEffectAnimator = completeGetEffectObject.Find("Scale")?.Get<Animator>();
        if (completeGetEffectObject.Find("Scale/Logo_Root") is { } root)
        {
            var icon = CommonItemIcon.Create(root, isShowAmount: false, isShowFrame: false);
            icon.Set(item, RewardIconSize);
        }
    }

    public void DeleteMissionClearEffect()
    {
        // Does nothing when no mark is up, and clearing both fields makes a repeated call
        // harmless.
        missionClearEffectObject?.Destroy();
        (missionClearEffectObject, missionClearEffectAnimator) = (null, null);
    }

    public void DeleteCompleteEffect()
    {
        completeGetEffectObject?.Destroy();
        (completeGetEffectObject, completeGetEffectAnimator) = (null, null);
    }

    public void EndEffect()
    {
        DeleteMissionClearEffect();
        DeleteCompleteEffect();
    }
}
