/*
 * Sorts the drawings below art/ui into two groups by the size and style of the picture. Those that
 * need their own texture are added as separate resources at once; the others are collected and go
 * into one shared atlas after the loop.
 */
namespace Tessel.ContentBuilder.Recipes;

/// <summary>Makes art/ui/A/b.svg the built-in sprite "UI/A/b".</summary>
internal sealed class UiSpritesRecipe : Recipe
{
    private const string Folder = "art/ui";
    private const int LongestSharedSide = 1400;
    private const int LargestSharedArea = 512 * 512;

    public override void Describe(ContentBuild build)
    {
        var shared = new List<(string, Picture)>();
        foreach (var source in build.Sources(Folder, "*.svg"))
        {
            var name = "UI/" + source.NameBelow(Folder);
            var picture = SvgSprite.Read(source);
            if (NeedsOwnTexture(picture))
            {
                build.Resources.Add(name, picture);
            }
            else
            {
                shared.Add((name, picture));
            }
        }

        build.Resources.AddAtlas("Atlas/UI", shared);
    }

    /// <summary>
    /// A repeating picture wraps at the edge of its texture, where an atlas would show its
    /// neighbours. Both limits are inclusive: 600 x 400 (240,000) may share, 600 x 500 (300,000)
    /// exceeds the 262,144 allowed, and 1500 x 20 is too long.
    /// </summary>
    private static bool NeedsOwnTexture(Picture picture) =>
        picture.Style.Repeat
        || Math.Max(picture.Width, picture.Height) > LongestSharedSide
        || picture.Width * picture.Height > LargestSharedArea;
}
