/*
 * Reads the catalog's JSON and reports its mistakes by line. Embedded yields the files, Read turns
 * a text into entries under strict rules, and Require checks a rule on an entry already read; a
 * failure of either ends as a CatalogException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Tessel.Catalog;

/// <summary>The text of one JSON file, named relative to content/catalog/.</summary>
public sealed record CatalogFile(string Name, string Text)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The files that were compiled into this assembly.</summary>
    public static IEnumerable<CatalogFile> Embedded()
    {
        var assembly = typeof(CatalogFile).Assembly;
        // GameCatalog takes the files as they come and needs the plain cards before
        // signed-cards.json, so this order matters.
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            yield return new CatalogFile(name, reader.ReadToEnd());
        }
    }

    internal T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text, Strict) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new CatalogException(Name, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }

    /// <summary>Reports <paramref name="problem"/> at the last entry with that id, unless the rule holds.</summary>
    internal void Require(bool holds, int id, string problem)
    {
        if (!holds)
        {
            var at = Regex.Match(Text, $@"""id""\s*:\s*{id}\b", RegexOptions.RightToLeft).Index;
            throw new CatalogException(Name, Text.AsSpan(0, at).Count('\n') + 1, problem);
        }
    }
}
