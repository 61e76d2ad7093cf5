namespace Vantor.SceneManagement;

/// <summary>
/// An add-on that takes part in every transition. "Start" comes before scenes are paused or destroyed, "middle"
/// before one is created or resumed, and "finish" after that. Removed scenes are listed top first.
/// </summary>
public abstract class GameSceneManagerComponent
{
    public virtual void OnPrepareScene(GameScene scene)
    {
    }

    public virtual IEnumerator OnStartPushTransition(GameScene nextScene, GameScene? lastScene) =>
        EmptyRoutine.Instance;

    public virtual IEnumerator OnFinishPushTransition(GameScene nextScene, GameScene? lastScene) =>
        EmptyRoutine.Instance;

    public virtual IEnumerator OnStartChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        EmptyRoutine.Instance;

    public virtual IEnumerator OnFinishChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        EmptyRoutine.Instance;

    public virtual IEnumerator OnStartExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        EmptyRoutine.Instance;

    public virtual IEnumerator OnFinishExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        EmptyRoutine.Instance;

    public virtual IEnumerator OnMiddleOfTransition(GameScene? nextScene) => EmptyRoutine.Instance;
}
