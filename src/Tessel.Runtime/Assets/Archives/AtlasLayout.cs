namespace Tessel.Runtime.Assets;

/// <summary>Where the sprites of an atlas lie on its pages, which are pictures beside it.</summary>
public sealed record AtlasLayout(AtlasSprite[] Sprites)
{
    /// <summary>Sprites keep to a grid of so many pixels, so that a page's smaller copies do not mix them.</summary>
    public const int Grid = 8;

    public static string PageName(string atlasName, int page) => $"{atlasName}@{page}";
}

/// <summary>A sprite's place, in pixels from the top left of its page.</summary>
public sealed record AtlasSprite(string Name, int Page, int X, int Y, int Width, int Height, SpriteStyle Style);
