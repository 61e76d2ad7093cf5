namespace Tessel.OutGame;

/// <summary>One block of an article's body. It knows the pool that it came from, so that it can go back there.</summary>
public class NewsContentBase : Component
{
    private Pooler? pooler;

    public virtual void Set(NewsContent content, int version)
    {
    }

    public void SetPooler(Pooler pooler) => this.pooler = pooler;

    public void Pool() => pooler?.Pool(Node);

    /// <summary>A tap on a linked block closes the news first, and the link is followed once it has closed.</summary>
    protected static void SetLink(ButtonExtension button, string? action) =>
        button.SetClickAction(string.IsNullOrEmpty(action)
            ? null
            : () => UIManager.I.CloseNews(() => UrlUtil.DoAction(action)));
}
