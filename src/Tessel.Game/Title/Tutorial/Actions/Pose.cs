/*
 * Sets a pause on entry and lifts it on exit, through a flag on the manager for a lesson or a
 * state change for a session.
 */
using Tessel.SessionPlay;

namespace Tessel.Tutorial;

/// <summary>Pauses a play mode while its node is active.</summary>
public sealed class Pose : NodeAction
{
    [Authored] public Target target;

    private bool isPause;

    public enum Target
    {
        Lesson = 1,
        Session = 2,
    }

    public override void OnEnter() => SetPaused(true);

    public override void OnExit() => SetPaused(false);

    public override void OnEnd()
    {
        // OnExit has already cleared isPause, so this resumes only when the node was never left.
        if (isPause)
        {
            SetPaused(false);
        }
    }

    private void SetPaused(bool paused)
    {
        isPause = paused;
        if (target == Target.Lesson)
        {
            Manager.isLessonPause = paused;
        }
        else if (target == Target.Session && SessionManager.IsValid())
        {
            SessionManager.I.ChangeState(paused ? SessionState.Pause : SessionState.InProgress);
        }
    }
}
