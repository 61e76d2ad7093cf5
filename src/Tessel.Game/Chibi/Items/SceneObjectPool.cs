namespace Tessel.Chibi;

/// <summary>
/// Parks inactive nodes under keys, to be rented and returned. The first user makes its root, and the last destroys it
/// with all that is parked.
/// </summary>
public sealed class SceneObjectPool
{
    private readonly Dictionary<string, Queue<Node>> m_Pool = [];
    private readonly Dictionary<int, string> m_RentObjectCache = [];
    private int m_ReferenceCount;
    private Node? m_Root;

    private bool IsValid => m_Root.IsAlive();

    public void Initialize(string name)
    {
        m_ReferenceCount++;
        if (!IsValid)
        {
            // The old root may have gone with its scene, and taken the parked nodes along.
            Clear();
            m_Root = new Node(name);
        }
    }

    public void Dispose()
    {
        if (--m_ReferenceCount <= 0)
        {
            Destroy();
        }
    }

    /// <summary>Destroys what is parked and forgets what is rented.</summary>
    public void Clear()
    {
        foreach (var parked in m_Pool.Values.SelectMany(queue => queue))
        {
            parked.Destroy();
        }

        m_Pool.Clear();
        m_RentObjectCache.Clear();
    }

    /// <summary>Those parked, plus those ever rented; so one that has been returned counts twice.</summary>
    public int GetPoolCount(string key, bool isIgnoreRent = false) => QueueOf(key) is { } queue
        ? queue.Count + (isIgnoreRent ? 0 : m_RentObjectCache.Values.Count(rented => rented == key))
        : 0;

    /// <summary>Parks a node. False, with the node left to the caller, when the pool has no root.</summary>
    public bool Add(string key, Node obj)
    {
        if (!IsValid)
        {
            return false;
        }

        m_Pool.TryAdd(key, new Queue<Node>());
        Place(obj, m_Root, active: false);
        m_Pool[key].Enqueue(obj);
        return true;
    }

    /// <param name="isClone">Keeps the last parked node as a template and hands out a copy of it.</param>
    public Node? Rent(string key, Node? parent, bool isClone = false)
    {
        if (QueueOf(key) is not { Count: > 0 } queue)
        {
            return null;
        }

        var obj = isClone && queue.Count < 2 ? queue.Peek().Instantiate().Named(queue.Peek().Name) : queue.Dequeue();
        Place(obj, parent, active: true);
        UpdateRentCache(obj, key);
        return obj;
    }

    /// <summary>Rents by component. A node without it goes straight back.</summary>
    public T? Rent<T>(string key, Node? parent, bool isClone = false)
        where T : Component
    {
        var obj = Rent(key, parent, isClone);
        var component = obj?.Get<T>();
        if (obj is not null && component is null)
        {
            Return(obj);
        }

        return component;
    }

    /// <summary>Parks a node that was rented from this pool, and destroys any other.</summary>
    public void Return(Node obj)
    {
        if (!obj.IsAlive() || !m_RentObjectCache.TryGetValue(obj.InstanceId, out var key) || !Add(key, obj))
        {
            obj.Destroy();
        }
    }

    private static void Place(Node obj, Node? parent, bool active)
    {
        obj.SetParent(parent);
        obj.LocalPosition = Vector3.Zero;
        obj.LocalRotation = Quaternion.Identity;
        obj.LocalScale = Vector3.One;
        obj.Active = active;
    }

    private void Destroy()
    {
        Clear();
        m_Root?.Destroy();
        m_Root = null;
    }

    private Queue<Node>? QueueOf(string key) => IsValid ? m_Pool.GetValueOrDefault(key) : null;

    private void UpdateRentCache(Node obj, string key) => m_RentObjectCache.TryAdd(obj.InstanceId, key);
}
