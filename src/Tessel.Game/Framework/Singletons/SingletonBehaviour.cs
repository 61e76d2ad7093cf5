namespace Serialize;

/// <summary>A singleton that is looked up among the active components when asked for, and never created.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : Component
{
    private static T? instance;

    public static T? Instance => instance.IsAlive() ? instance : instance = Stage.FindFirst<T>();
}
