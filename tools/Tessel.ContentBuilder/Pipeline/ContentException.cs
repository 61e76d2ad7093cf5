using Tessel.Catalog;

namespace Tessel.ContentBuilder;

/// <summary>
/// A mistake in the content. It stops the build and points at the file and line where they are known.
/// </summary>
public sealed class ContentException(string message, string? file = null, int line = 0) : Exception(message)
{
    /// <summary>The form that build tools and editors turn into a link.</summary>
    public string Diagnostic =>
        file is null ? $"content : error TC1: {Message}" : $"{file}({Math.Max(line, 1)}): error TC1: {Message}";

    /// <summary>The mistakes within a failure of parallel work; none when it is a fault of the code.</summary>
    public static IReadOnlyList<ContentException> FindAll(Exception error) => error switch
    {
        ContentException mistake => [mistake],
        CatalogException mistake =>
            [new(mistake.Problem, Path.Combine(Repository.ContentFolder, "catalog", mistake.File), mistake.Line)],
        AggregateException several =>
            [.. several.InnerExceptions.SelectMany(FindAll).DistinctBy(one => one.Diagnostic)],
        { InnerException: { } cause } => FindAll(cause),
        _ => [],
    };
}
