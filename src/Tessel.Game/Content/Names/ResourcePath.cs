namespace Tessel.Content;

/// <summary>
/// Turns content ids into bundle names. The screens that load content and the recipes that make it both ask here, so
/// the two cannot disagree.
/// </summary>
public static partial class ResourcePath
{
    public enum Type
    {
        SelectCharaButton = 0,
        GachaTop = 1,
    }

    /// <summary>A path in the download cache; an empty name gives the whole video folder.</summary>
    public static string GetVideoFilePath(string videoName) => $"movie/{videoName}";

    /// <summary>A path in the download cache.</summary>
    public static string GetImageFilePath(string imageName) => $"image/{imageName}";

    private static string Name(FormattableString name) => FormattableString.Invariant(name);
}
