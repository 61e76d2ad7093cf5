namespace Tessel.Catalog;

/// <summary>A mistake in a catalog file, told in the form that editors and build logs link to.</summary>
public sealed class CatalogException(string file, int line, string problem)
    : Exception($"content/catalog/{file}({line}): {problem}")
{
    /// <summary>Relative to content/catalog/.</summary>
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
