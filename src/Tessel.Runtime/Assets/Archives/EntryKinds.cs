using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>
/// The names by which the entries of a bundle, and the files of the built-in resources, tell their kind.
/// </summary>
public static class EntryKinds
{
    /// <summary>The entry that holds the name by which other bundles refer to this one.</summary>
    public const string BundleName = ".bundle";

    /// <summary>A data asset or a tree of nodes.</summary>
    public const string Object = ".asset";

    /// <summary>An <see cref="AtlasLayout"/>.</summary>
    public const string Atlas = ".atlas";

    /// <summary>The <see cref="Assets.SpriteStyle"/> of the picture of the same name.</summary>
    public const string SpriteStyle = ".sprite";

    public static JsonSerializerOptions JsonOptions { get; } =
        new(JsonSerializerDefaults.Strict) { IncludeFields = true };
}
