/*
 * Fans each transition hook out to the listed components: preparation is a plain loop, while the
 * others go through InTurn, whose routine yields the components' routines and relies on its runner
 * to finish each before advancing.
 */
namespace Vantor.SceneManagement;

/// <summary>Passes each step on to the components in order, each one's routine ending before the next begins.</summary>
public sealed class GameSceneManagerComponentCollection : List<GameSceneManagerComponent>
{
    /// <summary>
    /// Loops over the live list, so a component that adds or removes components here makes ForEach
    /// throw.
    /// </summary>
    public void OnPrepareScene(GameScene scene) => ForEach(component => component.OnPrepareScene(scene));

    public IEnumerator OnStartPushTransition(GameScene nextScene, GameScene? lastScene) =>
        InTurn(component => component.OnStartPushTransition(nextScene, lastScene));

    public IEnumerator OnFinishPushTransition(GameScene nextScene, GameScene? lastScene) =>
        InTurn(component => component.OnFinishPushTransition(nextScene, lastScene));

    public IEnumerator OnStartChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        InTurn(component => component.OnStartChangeTransition(nextScene, lastScenes));

    public IEnumerator OnFinishChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        InTurn(component => component.OnFinishChangeTransition(nextScene, lastScenes));

    public IEnumerator OnStartExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        InTurn(component => component.OnStartExitTransition(nextScene, lastScenes));

    public IEnumerator OnFinishExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        InTurn(component => component.OnFinishExitTransition(nextScene, lastScenes));

    public IEnumerator OnMiddleOfTransition(GameScene? nextScene) =>
        InTurn(component => component.OnMiddleOfTransition(nextScene));

    /// <summary>
    /// ToArray copies the list at the call, so later additions or removals don't disturb a running
    /// routine. Select is lazy: with two components, the second's hook is called only when the
    /// runner advances past the first's routine.
    /// </summary>
    private IEnumerator InTurn(Func<GameSceneManagerComponent, IEnumerator> step) =>
        ToArray().Select(step).GetEnumerator();
}
