using Vantor.Logging;

namespace Vantor.SceneManagement;

/// <summary>
/// The stack of scenes. A transition changes the stack inside the call that starts it and then runs as a routine;
/// transitions that overlap run interleaved.
/// </summary>
public abstract partial class GameSceneManager : Component
{
    public static readonly LogContext Log = LibraryLogs.Context.CreateContext("game-scene", LogForwardMode.Mixed);

    private readonly Stack<GameScene> m_Scenes = [];
    private readonly GameSceneManagerComponentCollection m_Components = [];
    private readonly Queue<Action> m_TransitionCallbacks = [];

    // A count of the running transitions, not a mutual exclusion.
    private int m_TransitionLock;

    public static GameSceneManager? I { get => field.IfAlive(); private set; }

    public bool IsBusy => m_TransitionLock > 0;

    public void AddComponent(GameSceneManagerComponent component) => m_Components.Add(component);

    public T? GetComponent<T>()
        where T : GameSceneManagerComponent => m_Components.OfType<T>().FirstOrDefault();

    /// <summary>The scene that many places below the top, if there is one.</summary>
    public GameScene? PeekScene(int depth = 0) => m_Scenes.ElementAtOrDefault(depth);

    public bool IsOnStack(GameScene scene) => m_Scenes.Contains(scene);

    /// <summary>Calls back in the next frame in which no transition runs.</summary>
    public void InvokeAfterTransition(Action callback) => m_TransitionCallbacks.Enqueue(callback);

    /// <summary>Replaces a scene and all above it; a null or destroyed source stands for the whole stack.</summary>
    /// <returns>The new scene, not yet created; null if the source has already left the stack.</returns>
    public GameScene? Change(GameScene? source, Type type, object? prm = null)
    {
        if (IsRefused(source))
        {
            return null;
        }

        var next = Prepare(type, prm);
        var lastScenes = PopChildren(source);
        m_Scenes.Push(next);
        StartTransition(ChangeTransition(next, lastScenes));
        return next;
    }

    public GameScene? Change<T>(GameScene? source, object? prm = null)
        where T : GameScene => Change(source, typeof(T), prm);

    public GameScene Push(Type type, object? prm = null)
    {
        var scene = Prepare(type, prm);
        var last = PeekScene();
        m_Scenes.Push(scene);
        StartTransition(PushTransition(scene, last));
        return scene;
    }

    public GameScene Push<T>(object? prm = null)
        where T : GameScene => Push(typeof(T), prm);

    /// <summary>
    /// Removes a scene and all above it, resumes the one below, and then dispatches the event, if any.
    /// </summary>
    public void Exit(GameScene? scene, object? eventValue = null, object? value = null)
    {
        var eventName = SceneEventHandlerAttribute.Resolve(eventValue);
        if (!IsRefused(scene))
        {
            var lastScenes = PopChildren(scene);
            StartTransition(ExitTransition(PeekScene(), lastScenes, eventName, value));
        }
    }

    /// <summary>Offers an event to the scenes from the top down, until a handler answers true.</summary>
    public bool Dispatch(object? eventValue, object? param = null)
    {
        var name = SceneEventHandlerAttribute.Resolve(eventValue);
        return m_Scenes.ToArray().Any(scene => SceneEventHandlerAttribute.Deliver(scene, name, param));
    }

    /// <summary>Runs once, before the first scene is prepared: the place to add components.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Whether a new transition waits until those under way have ended.</summary>
    protected virtual bool LockTransition() => false;

    protected abstract Type GetBootScene();

    protected override void OnCreated()
    {
        I = this;
        Node.KeepAcrossScenes();
        Init();
        Push(GetBootScene());
    }

    protected override void OnFrame()
    {
        while (!IsBusy && m_TransitionCallbacks.TryDequeue(out var callback))
        {
            callback();
        }
    }

    private bool IsRefused(GameScene? source)
    {
        var refused = source.IsAlive() && !IsOnStack(source);
        if (refused)
        {
            RuntimeLog.Warning($"{source} has already left the scene stack, so its transition is refused.");
        }

        return refused;
    }

    private GameScene Prepare(Type type, object? prm)
    {
        var scene = (GameScene)Node.Add(type);
        scene.Initialize(this, prm);
        m_Components.OnPrepareScene(scene);
        StartRoutineFlatten(scene.OnPrepare(PeekScene()));
        return scene;
    }

    /// <summary>Pops down to and including the scene, and gives what it removed, top first.</summary>
    private GameScene[] PopChildren(GameScene? scene)
    {
        var removed = new List<GameScene>();
        while (m_Scenes.TryPop(out var top))
        {
            removed.Add(top);
            if (top == scene.IfAlive())
            {
                break;
            }
        }

        return [.. removed];
    }
}

/// <summary>A scene manager whose first scene is a <typeparamref name="T"/>.</summary>
public abstract class GameSceneManager<T> : GameSceneManager
    where T : GameScene
{
    protected override Type GetBootScene() => typeof(T);
}
