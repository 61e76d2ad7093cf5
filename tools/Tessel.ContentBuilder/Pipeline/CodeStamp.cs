using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tessel.ContentBuilder;

/// <summary>
/// A hash of the source code behind a cached step, so that editing that code makes its results anew while edits
/// elsewhere do not.
/// </summary>
public static class CodeStamp
{
    private static readonly ConcurrentDictionary<string, string> Stamps = new();

    /// <summary>Stands for the calling file.</summary>
    public static string ThisFile([CallerFilePath] string caller = "") =>
        Stamps.GetOrAdd(caller, file => Blob.Hash([File.ReadAllText(file)]));

    /// <summary>Stands for all code in the calling file's folder and below.</summary>
    public static string ThisFolder([CallerFilePath] string caller = "") =>
        Stamps.GetOrAdd(Path.GetDirectoryName(caller)!, folder => Blob.Hash(
        [
            .. Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => File.ReadAllText(file)),
        ]));
}
