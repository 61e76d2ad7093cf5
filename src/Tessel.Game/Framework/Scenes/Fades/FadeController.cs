/*
 * Turns the transition hooks of the scene manager into fades: each start hook gives a fade out,
 * each finish hook a fade in. The lengths come from the configs of the scenes involved, paired in
 * a FadeInOut so that a direction without a length can fall back on the default when the other has
 * one. Nothing is stored between the two hooks, so the finish hook works out length and argument
 * again from the same scenes.
 */
namespace Vantor.SceneManagement;

/// <summary>
/// Covers the screen at the start of every transition and uncovers it at the finish. The scenes decide how long, and
/// with which argument; a subclass does the fading.
/// </summary>
public abstract class FadeController<T> : GameSceneManagerComponent
{
    public override IEnumerator OnStartPushTransition(GameScene nextScene, GameScene? lastScene) =>
        RequestFadeOut(FadeOnPush(nextScene, lastScene).GetOut(this), ResolveArgumentByScene(nextScene, lastScene));

    public override IEnumerator OnFinishPushTransition(GameScene nextScene, GameScene? lastScene) =>
        RequestFadeIn(FadeOnPush(nextScene, lastScene).GetIn(this), ResolveArgumentByScene(nextScene, lastScene));

    public override IEnumerator OnStartChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        RequestFadeOut(FadeOnChange(nextScene, lastScenes).GetOut(this), ResolveArgumentByScene(nextScene, lastScenes));

    /// <summary>
    /// The last scenes have been destroyed by now, yet their configs and arguments are read again,
    /// so those getters must not depend on a live node.
    /// </summary>
    public override IEnumerator OnFinishChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        RequestFadeIn(FadeOnChange(nextScene, lastScenes).GetIn(this), ResolveArgumentByScene(nextScene, lastScenes));

    public override IEnumerator OnStartExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        RequestFadeOut(FadeOnExit(nextScene, lastScenes).GetOut(this), ResolveArgumentByScene(nextScene, lastScenes));

    public override IEnumerator OnFinishExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        RequestFadeIn(FadeOnExit(nextScene, lastScenes).GetIn(this), ResolveArgumentByScene(nextScene, lastScenes));

    /// <summary>
    /// A length of zero or less gives an empty routine, so the subclass's hook can count on a
    /// positive length and may divide by it.
    /// </summary>
    public IEnumerator RequestFadeIn(float length, T arg) =>
        length > 0 ? OnRequestFadeIn(length, arg) : EmptyRoutine.Instance;

    public IEnumerator RequestFadeOut(float length, T arg) =>
        length > 0 ? OnRequestFadeOut(length, arg) : EmptyRoutine.Instance;

    public FadeConfig GetFadeConfig(GameScene? scene) =>
        scene is IHasFadeConfig configured ? configured.GetFadeConfig() : GetDefaultFadeConfig();

    public T GetFadeArgument(GameScene? scene) =>
        scene is IHasFadeArgument<T> configured ? configured.GetFadeArgument() : GetDefaultFadeArgument();

    protected abstract IEnumerator OnRequestFadeIn(float length, T arg);

    protected abstract IEnumerator OnRequestFadeOut(float length, T arg);

    /// <summary>The length of a direction that has none, when the other direction of its transition has one.</summary>
    protected abstract float GetDefaultFadeDuration();

    protected virtual FadeConfig GetDefaultFadeConfig() => FadeConfig.NONE;

    protected virtual T GetDefaultFadeArgument() => default!;

    /// <summary>Chooses between the argument of the scene that comes on top and those of the scenes that go.</summary>
    protected virtual T ResolveArgument(T arg, T[] lastArgs) => arg;

    /// <summary>
    /// A push passes a single scene, which may be null and then contributes the default argument; a
    /// change or an exit passes its whole array.
    /// </summary>
    private T ResolveArgumentByScene(GameScene? next, params IEnumerable<GameScene?> lasts) =>
        ResolveArgument(GetFadeArgument(next), [.. lasts.Select(GetFadeArgument)]);

    private FadeInOut FadeOnPush(GameScene nextScene, GameScene? lastScene) =>
        new(GetFadeConfig(nextScene).start, GetFadeConfig(lastScene).pause);

    private FadeInOut FadeOnChange(GameScene nextScene, GameScene[] lastScenes) =>
        new(GetFadeConfig(nextScene).start, OutOnCollection(lastScenes));

    /// <summary>
    /// The scene that comes back already exists and was paused, so its resume length counts here,
    /// not its start.
    /// </summary>
    private FadeInOut FadeOnExit(GameScene? nextScene, GameScene[] lastScenes) =>
        new(GetFadeConfig(nextScene).resume, OutOnCollection(lastScenes));

    /// <summary>
    /// The longest finish among the removed scenes wins: 0.2 and 0.5 give 0.5. The appended 0 keeps
    /// Max from throwing on an empty array.
    /// </summary>
    private float OutOnCollection(GameScene[] lastScenes) =>
        lastScenes.Select(scene => GetFadeConfig(scene).finish).Append(0).Max();

    private readonly struct FadeInOut(float fIn, float fOut)
    {
        /// <summary>
        /// A start of 0 against a pause of 0.5 fades in for the default duration; if both are 0,
        /// neither direction fades.
        /// </summary>
        public float GetIn(FadeController<T> ctrl) => fIn == 0 && fOut > 0 ? ctrl.GetDefaultFadeDuration() : fIn;

        public float GetOut(FadeController<T> ctrl) => fOut == 0 && fIn > 0 ? ctrl.GetDefaultFadeDuration() : fOut;
    }
}

/// <summary>A fade controller whose argument is any object.</summary>
public abstract class FadeController : FadeController<object?>;
