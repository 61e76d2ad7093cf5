using Vantor.SceneManagement;

namespace Tessel.Tutorial;

/// <summary>
/// Times how long a step has waited for something that can no longer come, such as a widget that has gone or a lesson
/// that has been left, and begins the step again once that has lasted a while with nothing loading. The time spent
/// loading is left out rather than starting the count anew, so that a player who keeps opening and closing things is
/// not held for good.
/// </summary>
public sealed class LostWatch
{
    /// <summary>How long a step may wait in vain, while nothing loads, before it begins again.</summary>
    public const float LOST_SECONDS = 5;

    private float lostTime;

    /// <summary>While the screen is being loaded or changed, what a step waits for may well be missing for a while.</summary>
    public static bool IsScreenBusy => UIManager.I.IfAlive() is not { } ui
        || ui.LoadingLogo.EnableRequestCount > 0 || ui.IsActiveFrontalCollider || ui.Fade.IsFadeOut()
        || Story.StoryUI.IsPlaying || GameSceneManager.I?.IsBusy != false;

    public void Reset() => lostTime = 0;

    /// <summary>Counts the time that has passed, and begins the step again once it has been lost long enough.</summary>
    /// <param name="isLost">Whether what the step waits for is out of reach now.</param>
    public void Watch(bool isLost, float seconds)
    {
        lostTime = !isLost ? 0 : IsScreenBusy ? lostTime : lostTime + seconds;
        if (lostTime >= LOST_SECONDS)
        {
            lostTime = 0;
            TutorialManager.I.BeginStepAgain();
        }
    }
}
