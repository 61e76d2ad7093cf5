namespace Tessel.Chibi;

/// <summary>
/// A chibi figure. It sits on the model's top node and gives the model its behaviour when it comes to life.
/// </summary>
public sealed partial class ChibiChara : Component
{
    public const string ItemResourcePathFormat = "SDItem/sd_item_{0:D4}";
    public const int HeadSetItemId = 50;

    public static readonly SceneObjectPool m_ResourcePool = new();
    public static readonly Vector3 HeadSetPosition = new(-0.02f, -0.03f, 0.005f);

    [Authored] public int charaId;

    private Node? m_HeadSet;
    private int sortingLayer;

    public ChibiCharaRenderer Renderer { get; private set; } = null!;

    public ChibiCharaAnimation Animation { get; private set; } = null!;

    public ChibiCharaChild ChildCache { get; private set; } = null!;

    public ChibiCharaEffect Effect { get; private set; } = null!;

    public BillBoard BillBoard { get; private set; } = null!;

    /// <summary>The figure's place in the drawing order, with all that it holds and shows.</summary>
    public SortingGroup Sorting => Node.GetOrAdd<SortingGroup>();

    private Node Root => ChildCache.Get(ChibiCharaChild.Type.Root);

    public static string GetItemPath(int itemId) => string.Format(ItemResourcePathFormat, itemId);

    public void SetDirection(bool isLeft) =>
        Root.LocalScale = Root.LocalScale with { X = Math.Abs(Root.LocalScale.X) * (isLeft ? 1 : -1) };

    public bool IsLeft() => Root.LocalScale.X >= 0;

    public void SetLayer(int layer) => Node.SetLayerRecursively(layer);

    /// <summary>
    /// Sets the layer of the effects played from now on. The figure joins it too: being translucent, it would otherwise
    /// be painted over by that layer's canvases.
    /// </summary>
    public void SetSortingLayer(SortinLayers.Layer layer) =>
        Sorting.SortingLayer = sortingLayer = SortinLayers.GetID(layer);

    public void ShowHeadSet()
    {
        if (m_HeadSet.IsAlive())
        {
            m_HeadSet.Active = true;
            return;
        }

        var head = ChildCache.Get(ChibiCharaChild.Type.Head);
        m_HeadSet = Resources.Load<Node>(GetItemPath(HeadSetItemId))?.Instantiate(head);
        if (m_HeadSet is not null)
        {
            m_HeadSet.Active = true;
            m_HeadSet.SetLayerRecursively(head.Layer);
            m_HeadSet.LocalPosition = HeadSetPosition;
            m_HeadSet.LocalEulerAngles = m_HeadSet.LocalEulerAngles with { Z = 90 };
        }
    }

    public void HideHeadSet() => m_HeadSet?.Active = false;

    protected override void OnCreated()
    {
        ChildCache = new ChibiCharaChild(Node);
        var model = ChildCache.Get(ChibiCharaChild.Type.Model);
        BillBoard = model.Add<BillBoard>();
        Animation = model.Add<ChibiCharaAnimation>();
        Renderer = model.Add<ChibiCharaRenderer>();
        model.Add<AnimationEventReciver>().Bind(this);
        Effect = ChibiCharaEffect.Create(model, ChildCache);
        m_ResourcePool.Initialize("ChibiCharaResource");
    }

    protected override void OnDestroyed() => m_ResourcePool.Dispose();
}
