namespace Tessel.UI;

/// <summary>Picks an image's sprite out of an atlas, by name or by index.</summary>
public sealed class SpriteAtlasSelector : Component
{
    private const string CopySuffix = " (copy)";

    [Authored] private SpriteAtlas? m_Atlas;
    [Authored] private Image? m_Image;
    [Authored] private string spriteName = "";
    private Sprite[] m_SpriteList = [];

    public SpriteAtlas? Atlas { get => m_Atlas; init => m_Atlas = value; }

    /// <summary>The image on the same node, unless another was given.</summary>
    public Image? TargetImage { get => m_Image ??= Node.Get<Image>(); init => m_Image = value; }

    /// <summary>The name that was chosen last, which is chosen again whenever the selector is enabled.</summary>
    public string SpriteName { get => spriteName; init => spriteName = value; }

    /// <summary>The selector's own copies of the atlas's sprites, whose names end in a suffix.</summary>
    public IReadOnlyList<Sprite> SpriteList => m_SpriteList;

    public bool IsValid => TargetImage.IsAlive();

    public int CurrentIndex
    {
        get => TargetImage?.Sprite is { } shown ? GetIndex(shown.Name) : 0;
        set => Set(value);
    }

    public void SetAtlas(SpriteAtlas? atlas)
    {
        m_Atlas = atlas;
        InitializeAtlas();
    }

    public void InitializeAtlas()
    {
        CacheSpriteList();
        Reset();
    }

    /// <summary>Shows the sprite of this name, else the first whose name begins with it, else none.</summary>
    public void Set(string spriteName)
    {
        if (TargetImage is not { } image)
        {
            return;
        }

        this.spriteName = spriteName;
        var exact = GetIndex(spriteName + CopySuffix);
        image.Sprite = exact >= 0
            ? m_SpriteList[exact]
            : Array.Find(m_SpriteList, copy => copy.Name.StartsWith(spriteName, StringComparison.Ordinal));
    }

    public void Set(int index)
    {
        if (index >= 0 && index < m_SpriteList.Length)
        {
            Set(m_SpriteList[index].Name);
        }
    }

    public int GetIndex(string spriteName) => Array.FindIndex(m_SpriteList, copy => copy.Name == spriteName);

    public void Reset() => TargetImage?.Sprite = null;

    protected override void OnEnabled()
    {
        if (m_Atlas is null)
        {
            return;
        }

        InitializeAtlas();
        if (spriteName != "")
        {
            Set(spriteName);
        }
    }

    private static Sprite Copy(Sprite sprite) => new(sprite.Texture, sprite.Rect)
    {
        Name = sprite.Name + CopySuffix,
        Border = sprite.Border,
        Pivot = sprite.Pivot,
        PixelsPerUnit = sprite.PixelsPerUnit,
    };

    private void CacheSpriteList()
    {
        Array.ForEach(m_SpriteList, copy => copy.DestroyNow());
        m_SpriteList = [.. (m_Atlas?.Sprites ?? []).Select(Copy)];
    }
}
