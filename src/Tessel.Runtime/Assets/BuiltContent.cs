namespace Tessel.Runtime.Assets;

/// <summary>Finds the content builder's output, wherever the program was started from.</summary>
public static class BuiltContent
{
    public const string IndexFile = "pack.json";
    public const string ResourceFolder = "resources";

    /// <summary>
    /// The folder that TESSEL_CONTENT names, else the nearest built "content" folder beside or above the program.
    /// It does not exist while nothing has been built.
    /// </summary>
    public static string Root { get; } = Find();

    private static string Find()
    {
        if (Environment.GetEnvironmentVariable("TESSEL_CONTENT") is { Length: > 0 } chosen)
        {
            return Path.GetFullPath(chosen);
        }

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (folder.Name == "artifacts" || File.Exists(Path.Combine(candidate, IndexFile)))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
