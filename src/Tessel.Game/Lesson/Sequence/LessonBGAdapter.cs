/*
 * Lets the turn sequence drive a LessonBGMediator through ILessonBGMediator;
 * LessonSequence.MainProcess builds one, at set-up and again for a replay, when the background's
 * node offers no such interface itself. The constructor connects the background to the store and
 * the camera before Init can run, and the calls then pass straight through.
 */
namespace Tessel.LessonPlay;

/// <summary>The stage's rooms as the turns drive them, read from the store and seen by the world's camera.</summary>
internal sealed class LessonBGAdapter : ILessonBGMediator
{
    private readonly LessonBGMediator background;

    public LessonBGAdapter(LessonBGMediator background, LessonDataManager data, Camera? camera)
    {
        this.background = background;
        // Handed over as methods, not results, so the background can ask the store again as the
        // stages move on.
        background.CurrentStage = data.GetCurrentStage;
        background.NextStages = data.GetNextStages;
        background.WorldCamera = camera;
    }

    public void Init() => background.Init();

    public bool IsCompleteLoadStartBG() => background.IsCompleteLoadStartBG();

    public bool IsNextStageReady() => background.IsNextStageReady();

    public void ShowNextBG(Action onCloudOverlapping) => background.ShowNextBG(onCloudOverlapping);

    public bool IsFinish() => background.IsFinish();

    public void HideHartWorldGuide() => background.HideHartWorldGuide();

    public void HideBuddyWorldGuide() => background.HideBuddyWorldGuide();

    public void HideAllWorldGuide() => background.HideAllWorldGuide();

    public void ShowBlur() => background.ShowBlur();

    public void HideBlur() => background.HideBlur();

    public void ShowFeverEffectRoot() => background.ShowFeverEffectRoot();

    public void HideFeverEffectRoot() => background.HideFeverEffectRoot();
}
