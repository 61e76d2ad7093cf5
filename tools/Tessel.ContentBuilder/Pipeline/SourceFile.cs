namespace Tessel.ContentBuilder;

/// <summary>A file below the content folder.</summary>
/// <param name="Path">Relative to the content folder, with "/" between folders.</param>
public sealed record SourceFile(string Path, string FullPath)
{
    /// <summary>The file's name without folders and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string ReadText() => File.ReadAllText(FullPath).ReplaceLineEndings("\n");

    public string[] ReadLines() => File.ReadAllLines(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    /// <summary>The path below <paramref name="folder"/>, without extension.</summary>
    public string NameBelow(string folder) =>
        System.IO.Path.ChangeExtension(Path[(folder.TrimEnd('/').Length + 1)..], null);

    public ContentException Error(int line, string message) => new(message, FullPath, line);
}
