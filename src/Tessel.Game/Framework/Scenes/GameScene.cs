namespace Vantor.SceneManagement;

/// <summary>
/// One screen on the scene stack, a component on the manager's node. Being created, paused, resumed and destroyed
/// each come as a start step, a routine that the transition waits for, and a complete step.
/// </summary>
public class GameScene : Component
{
    public GameSceneManager Manager { get; private set; }

    /// <summary>What the transition that made this scene was given for it.</summary>
    public object? Param { get; private set; }

    /// <summary>Set during creation to have the transition skip the complete step and its own finish.</summary>
    public bool IsCreationAbandoned { get; protected set; }

    public void Initialize(GameSceneManager manager, object? param) => (Manager, Param) = (manager, param);

    /// <summary>Replaces this scene and all above it.</summary>
    public void Change(Type change, object? prm = null) => Manager.Change(this, change, prm);

    public void Change<T>(object? prm = null)
        where T : GameScene => Change(typeof(T), prm);

    public void Push(Type change, object? prm = null) => Manager.Push(change, prm);

    public void Push<T>(object? prm = null)
        where T : GameScene => Push(typeof(T), prm);

    /// <summary>Removes this scene and all above it, then sends the event to those that are left.</summary>
    public void Complete(object? eventValue = null, object? prm = null) => Manager.Exit(this, eventValue, prm);

    public virtual Type GetParamType() => typeof(object);

    /// <summary>Runs beside the transition, which does not wait for it.</summary>
    public virtual IEnumerator OnPrepare(GameScene? previousScene) => EmptyRoutine.Instance;

    public virtual void OnStartCreateScene()
    {
    }

    public virtual IEnumerator OnCreateScene() => EmptyRoutine.Instance;

    public virtual void OnCompleteCreateScene()
    {
    }

    public virtual void OnStartPauseScene()
    {
    }

    public virtual IEnumerator OnPauseScene() => EmptyRoutine.Instance;

    public virtual void OnCompletePauseScene()
    {
    }

    public virtual void OnStartResumeScene()
    {
    }

    public virtual IEnumerator OnResumeScene() => EmptyRoutine.Instance;

    public virtual void OnCompleteResumeScene()
    {
    }

    public virtual void OnStartDestroyScene()
    {
    }

    public virtual IEnumerator OnDestroyScene() => EmptyRoutine.Instance;

    public virtual void OnCompleteDestroyScene()
    {
    }
}
