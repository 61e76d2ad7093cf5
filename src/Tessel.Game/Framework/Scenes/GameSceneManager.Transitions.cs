namespace Vantor.SceneManagement;

partial class GameSceneManager
{
    /// <summary>
    /// Runs nested routines and custom waits in place, so that only a real wait costs a frame. One that throws is
    /// logged and counts as ended, so that a faulty hook cannot leave the screen covered for good.
    /// </summary>
    public static IEnumerator RoutineFlatten(IEnumerator ein)
    {
        var stack = new Stack<IEnumerator>([ein]);
        while (stack.TryPeek(out var top))
        {
            if (!TryAdvance(top))
            {
                stack.Pop();
            }
            else if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                yield return top.Current;
            }
        }
    }

    public Routine StartRoutineFlatten(IEnumerator ein) => StartRoutine(RoutineFlatten(ein));

    private static bool TryAdvance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            RuntimeLog.Exception(exception);
            return false;
        }
    }

    private static IEnumerator RunPhase(Action start, Func<IEnumerator> main, Action? complete = null)
    {
        RuntimeLog.Guard(start);
        yield return Deferred(main);
        RuntimeLog.Guard(complete);
    }

    private static IEnumerator Deferred(Func<IEnumerator> hook)
    {
        yield return hook();
    }

    private static IEnumerator DestroyScenes(GameScene[] scenes)
    {
        foreach (var scene in scenes)
        {
            yield return RunPhase(scene.OnStartDestroyScene, scene.OnDestroyScene, scene.OnCompleteDestroyScene);
            scene.Destroy();
        }
    }

    private void StartTransition(IEnumerator steps) => StartRoutineFlatten(UnderLock(steps));

    private IEnumerator UnderLock(IEnumerator steps)
    {
        yield return AcquireTransitionLock();
        yield return steps;
        ReleaseTransitionLock();
    }

    /// <summary>Takes the lock at once, unless transitions take turns: then it waits until none holds it.</summary>
    private IEnumerator AcquireTransitionLock()
    {
        while (LockTransition() && IsBusy)
        {
            yield return null;
        }

        m_TransitionLock++;
    }

    /// <summary>Each transition gives the lock back once, as its last step.</summary>
    private void ReleaseTransitionLock() => m_TransitionLock--;

    private IEnumerator ChangeTransition(GameScene next, GameScene[] lastScenes)
    {
        yield return m_Components.OnStartChangeTransition(next, lastScenes);
        yield return DestroyScenes(lastScenes);
        yield return m_Components.OnMiddleOfTransition(next);
        if (WasOvertaken(next))
        {
            yield break;
        }

        yield return RunPhase(next.OnStartCreateScene, next.OnCreateScene);
        if (!next.IsCreationAbandoned)
        {
            RuntimeLog.Guard(next.OnCompleteCreateScene);
            yield return m_Components.OnFinishChangeTransition(next, lastScenes);
        }
    }

    private IEnumerator PushTransition(GameScene scene, GameScene? last)
    {
        yield return m_Components.OnStartPushTransition(scene, last);
        if (last.IsAlive())
        {
            yield return RunPhase(last.OnStartPauseScene, last.OnPauseScene, last.OnCompletePauseScene);
        }

        yield return m_Components.OnMiddleOfTransition(scene);
        if (WasOvertaken(scene))
        {
            yield break;
        }

        yield return RunPhase(scene.OnStartCreateScene, scene.OnCreateScene);
        if (!scene.IsCreationAbandoned)
        {
            yield return m_Components.OnFinishPushTransition(scene, last);
            scene.OnCompleteCreateScene();
        }
    }

    private IEnumerator ExitTransition(GameScene? next, GameScene[] lastScenes, string? eventName, object? value)
    {
        yield return m_Components.OnStartExitTransition(next, lastScenes);
        yield return DestroyScenes(lastScenes);
        yield return m_Components.OnMiddleOfTransition(next);
        if (next.IsAlive())
        {
            yield return RunPhase(next.OnStartResumeScene, next.OnResumeScene, next.OnCompleteResumeScene);
        }

        if (eventName.IsValid())
        {
            RuntimeLog.Guard(() => Dispatch(eventName, value));
        }

        yield return m_Components.OnFinishExitTransition(next, lastScenes);
    }

    /// <summary>
    /// An overlapping transition has replaced the scene before its creation began. That transition destroys it and
    /// uncovers the screen; a manager that makes transitions take turns still creates it first.
    /// </summary>
    private bool WasOvertaken(GameScene scene) => !LockTransition() && !IsOnStack(scene);
}
