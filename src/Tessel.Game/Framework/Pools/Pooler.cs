namespace Tessel;

/// <summary>
/// Hands out copies of one template and takes them back. It grows on demand, and its copies die with its root.
/// </summary>
public class Pooler
{
    public const int DEFAULT_POOL_COUNT = 10;

    private readonly Node poolRoot;
    private readonly List<PoolItem> poolItems;
    private readonly Node instanceObject;
    private readonly bool isChangeActive;
    private readonly int layer;

    /// <param name="isChangeActive">Whether free copies are deactivated, and activated when handed out.</param>
    public Pooler(
        Node parent,
        Node resource,
        int poolCount = DEFAULT_POOL_COUNT,
        bool isChangeActive = true,
        int layer = Constant.LAYER_MASK_UI_SCENE_FX)
    {
        poolRoot = parent;
        instanceObject = resource;
        this.isChangeActive = isChangeActive;
        this.layer = layer;
        poolItems = new List<PoolItem>(poolCount);
        for (var i = 0; i < poolCount; i++)
        {
            AddPool();
        }
    }

    public PoolItem AddPool()
    {
        var item = new PoolItem(Utility.InstantiateSceneObject(instanceObject, poolRoot, layer, !isChangeActive));
        poolItems.Add(item);
        return item;
    }

    public Node Get(Node? parent = null, Vector3? position = null)
    {
        var item = poolItems.Find(item => item.IsPool) ?? AddPool();
        item.IsPool = false;
        if (parent.IsAlive())
        {
            item.Item.SetParent(parent, keepWorld: true);
        }

        if (position is { } localPosition)
        {
            item.Item.LocalPosition = localPosition;
        }

        if (isChangeActive)
        {
            item.Item.SetActiveCheck(true);
        }

        return item.Item;
    }

    /// <summary>Gives null, and still takes a copy, if the template has no such component.</summary>
    public T Get<T>(Node? parent = null, Vector3? position = null)
        where T : Component => Get(parent, position).Get<T>()!;

    public T[] Gets<T>(int count, Node? parent = null)
        where T : Component => [.. Enumerable.Range(0, count).Select(_ => Get<T>(parent))];

    /// <summary>Takes a copy back. Anything that did not come from this pool is left alone.</summary>
    public void Pool(Node? item)
    {
        if (!item.IsAlive() || poolItems.Find(pooled => pooled.InstanceId == item.InstanceId) is not { } entry)
        {
            return;
        }

        entry.IsPool = true;
        if (item.Parent != poolRoot)
        {
            item.SetParent(poolRoot, keepWorld: true);
        }

        if (isChangeActive)
        {
            item.SetActiveCheck(false);
        }
    }

    public void Pools(List<Node> items) => items.ForEach(Pool);

    public void Pools<T>(List<T> items)
        where T : Component? => items.ForEach(item => Pool(item?.Node));

    /// <summary>Also clears the slots that it takes back.</summary>
    public void Pools<T>(T[] items)
        where T : Component?
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i]?.Node is { } node && node.IsAlive())
            {
                Pool(node);
                items[i] = default!;
            }
        }
    }

    public sealed class PoolItem(Node item)
    {
        public Node Item { get; } = item;

        public int InstanceId { get; } = item.InstanceId;

        /// <summary>True while the copy is free.</summary>
        public bool IsPool { get; set; } = true;
    }
}
