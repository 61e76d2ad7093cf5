using Tessel.LessonPlay;
using Vantor.SceneManagement;

namespace Tessel.Tutorial;

/// <summary>Waits for a moment of a lesson.</summary>
public sealed class LessonStateChange
    : StateChangeCondition<LessonStateChangeNotifier.State, LessonStateChangeNotifier.Data?>
{
    [Authored] public bool isScreenLock;

    private readonly LostWatch lost = new();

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
    }

    /// <summary>A lesson left by its menu or after a refused turn tells no more of its moments.</summary>
    public override void OnUpdate() =>
        lost.Watch(targetState != LessonStateChangeNotifier.State.Start && !Validate() && !IsLessonOpen,
            Clock.DeltaTime);
}
