namespace Tessel.LessonPlay;

/// <summary>The stage behind the characters, on the sequence's child "WorldBG": its rooms and their change.</summary>
public interface ILessonBGMediator
{
    /// <summary>Where the background's root is made from.</summary>
    const string TemplatePath = "Prefab/Lesson/WorldBG";

    /// <summary>Loads the first rooms and shows the world guides.</summary>
    void Init();

    bool IsCompleteLoadStartBG();

    /// <summary>Whether the next stage's room is in place, so that a change of stage can begin.</summary>
    bool IsNextStageReady();

    /// <param name="onCloudOverlapping">Runs while the change covers the screen.</param>
    void ShowNextBG(Action onCloudOverlapping);

    bool IsFinish();

    void HideHartWorldGuide();

    void HideBuddyWorldGuide();

    void HideAllWorldGuide();

    void ShowBlur();

    void HideBlur();

    void ShowFeverEffectRoot();

    void HideFeverEffectRoot();
}
