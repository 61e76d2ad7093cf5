namespace Vantor;

/// <summary>
/// The base of the managers. The first live component of a class registers itself as the instance; nothing is ever
/// created on access.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    static Singleton() => FrameLoop.Resetting += () => instance = null;

    /// <summary>The instance. It is null while none exists: ask <see cref="IsValid"/> where that can be.</summary>
    public static T I => instance!;

    public static T GetInstance() => I;

    public static bool IsValid() => instance.IsAlive();

    /// <summary>Destroys the instance (but not its node), and makes room for a new one at once.</summary>
    public static void Release()
    {
        if (instance.IsAlive())
        {
            instance.Destroy();
        }

        instance = null;
    }

    /// <summary>Runs once, on the component that has just become the instance.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs when any component of the class is destroyed, be it the instance or not.</summary>
    protected virtual void OnRelease()
    {
    }

    protected override void OnCreated()
    {
        if (!IsValid())
        {
            instance = (T)this;
            Init();
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }

        OnRelease();
    }

    protected override void OnAppQuit() => instance = null;
}
