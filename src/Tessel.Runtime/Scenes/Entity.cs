using System.Diagnostics.CodeAnalysis;

namespace Tessel.Runtime.Scenes;

/// <summary>
/// A node, component or asset: something that can be destroyed while others still refer to it. Ask
/// <see cref="EntityExtensions.IsAlive"/> whether it exists; writing to a destroyed one is harmless.
/// </summary>
public abstract class Entity
{
    private static readonly Queue<Entity> Doomed = new();
    private static int lastId;

    /// <summary>Unique within the process and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Set from the moment its hooks begin to run, during which it is still alive.</summary>
    internal bool IsDying { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public void DestroyNow()
    {
        if (!IsDying)
        {
            IsDying = true;
            TearDown();
            IsDestroyed = true;
        }
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }
    }

    private protected abstract void TearDown();
}

public static class EntityExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it exists, else null, for use with the ?. and ?? operators.</summary>
    public static T? IfAlive<T>(this T? entity)
        where T : Entity => entity.IsAlive() ? entity : null;
}
