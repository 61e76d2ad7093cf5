namespace Tessel.OutGame;

/// <summary>
/// Builds an article's body from its blocks, one pool for each kind, so that one article after another reuses the
/// same blocks.
/// </summary>
public sealed class UINewsContentController
{
    public const float BlockWidth = 640;
    private const int PoolCount = 2;

    [Authored] public ScrollArea scrollRect;
    [Authored] public Node contentRoot;
    [Authored] public Node contentPoolRoot;

    /// <summary>The template of each kind of block; the entry before a kind's number.</summary>
    [Authored] public NewsContentBase?[] contentResources = [];

    private readonly List<NewsContentBase> activeContents = new(10);
    private Pooler?[] newsContentPools = [];

    /// <summary>The blocks that show now, in their order.</summary>
    public IReadOnlyList<NewsContentBase> ActiveContents => activeContents;

    public void Init()
    {
        newsContentPools = new Pooler?[Enum.GetValues<NewsContentType>().Length + 1];
        for (var type = 1; type < newsContentPools.Length; type++)
        {
            if (contentResources.ElementAtOrDefault(type - 1) is { } resource)
            {
                newsContentPools[type] = new Pooler(
                    contentPoolRoot, resource.Node, PoolCount, true, Constant.LAYER_MASK_UI_SCENE_FX);
            }
        }
    }

    /// <summary>Blocks of a kind that is unknown or has no template are left out.</summary>
    public void SetContent(News news)
    {
        Close();
        contentRoot.Active = false;
        foreach (var content in news.Contents ?? [])
        {
            var type = (int)content.Type;
            if (type < 0 || type >= newsContentPools.Length || newsContentPools[type] is not { } pool)
            {
                continue;
            }

            var block = pool.Get<NewsContentBase>(contentRoot);
            block.Node.LocalScale = Vector3.One;
            block.Set(content, news.Version);
            block.SetPooler(pool);
            activeContents.Add(block);
        }

        ScrollToTop();
        contentRoot.Active = true;
    }

    public void Close()
    {
        activeContents.ForEach(block => block.Pool());
        activeContents.Clear();
    }

    public void ScrollToTop() => scrollRect.NormalizedPosition = new Vector2(0, 1);
}
