using System.Runtime.CompilerServices;

namespace Tessel.ContentBuilder;

/// <summary>The folders of the checkout that this builder was compiled from.</summary>
public static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(ThisFolder(), "..", "..", ".."));

    public static string ContentFolder { get; } = Path.Combine(Root, "content");

    public static string OutputFolder { get; } = Path.Combine(Root, "artifacts", "content");

    private static string ThisFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
