using Tessel.LessonPlay;
using Tessel.OutGame;
using Vantor.SceneManagement;

namespace Tessel.Tutorial;

/// <summary>Waits for a moment of a lesson.</summary>
public sealed class LessonStateChange
    : StateChangeCondition<LessonStateChangeNotifier.State, LessonStateChangeNotifier.Data?>
{
    [Authored] public bool isScreenLock;

    private readonly LostWatch lost = new();
    private bool isStartAsked;

    protected override LessonStateChangeNotifier Notifier => Manager.LessonStateChangeNotifier;

    protected override bool LocksScreen => isScreenLock;

    /// <summary>Whether a lesson's scene is open, also under a battle or an episode that it has called up.</summary>
    private static bool IsLessonOpen
    {
        get
        {
            for (var depth = 0; GameSceneManager.I?.PeekScene(depth) is { } scene; depth++)
            {
                if (scene is LessonGameScene)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        lost.Reset();
        isStartAsked = false;
    }

    /// <summary>
    /// A lesson left by its menu or after a refused turn tells no more of its moments, and nor does one whose way in
    /// the server refused: the shell gives the page back once its way to the lesson has begun and then been called off.
    /// </summary>
    public override void OnUpdate()
    {
        var isLost = !Validate() && !IsLessonOpen;
        if (targetState == LessonStateChangeNotifier.State.Start)
        {
            var isUnderWay = OutGameManager.I.IfAlive() is { IsOccupied: true };
            isStartAsked |= isUnderWay;
            isLost &= isStartAsked && !isUnderWay;
        }

        lost.Watch(isLost, Clock.DeltaTime);
    }
}
