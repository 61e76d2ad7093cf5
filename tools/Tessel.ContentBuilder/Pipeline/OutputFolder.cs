/*
 * Holds the build's files under an exclusive lock and rewrites only those whose key, size or write
 * time no longer matches the ledger of the last build. IsUpToDate tells whether the whole build
 * can be skipped; otherwise each output goes through Put, and Finish then deletes the rest and
 * stores the new ledger. Put may run on several threads for different paths, since its records are
 * concurrent and its counter is interlocked. Disposing releases the lock.
 */
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Text.Json;

namespace Tessel.ContentBuilder;

/// <summary>
/// The built content on disk, with a ledger of what each file was made from. It is held by one builder at a time.
/// </summary>
internal sealed class OutputFolder : IDisposable
{
    private const string LedgerFile = "ledger.json";
    private const string LockFile = "builder.lock";

    private readonly string root;
    private readonly FileStream exclusive;
    private readonly Ledger previous;
    private readonly ConcurrentDictionary<string, BuiltFile> files = new();
    private int writtenCount;

    public OutputFolder(string root)
    {
        this.root = Directory.CreateDirectory(root).FullName;
        // The lock comes before the ledger, which another builder may still be replacing until
        // then.
        exclusive = WaitForTurn(FullPath(LockFile));
        previous = ReadLedger(FullPath(LedgerFile));
    }

    public string Summary =>
        $"{files.Count} files, {files.Values.Sum(file => file.Size) / 1e6:F1} MB, {writtenCount} written";

    /// <summary>Changes when one of the files is added, removed or written to.</summary>
    public static string Fingerprint(IEnumerable<string> paths) => Blob.Hash(
    [
        .. paths.Order(StringComparer.Ordinal).Select(path => new FileInfo(path))
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"),
    ]);

    public bool IsUpToDate(string inputs) =>
        previous.Inputs == inputs && previous.Files.All(file => IsCurrent(file.Key, file.Value.Key));

    /// <summary>
    /// Compares metadata without reading the contents, so a file that is missing, resized or
    /// touched since the last build counts as stale.
    /// </summary>
    public bool IsCurrent(string path, string key) =>
        previous.Files.TryGetValue(path, out var built)
        && built.Key == key
        && new FileInfo(FullPath(path)) is { Exists: true } file
        && file.Length == built.Size
        && file.LastWriteTimeUtc.Ticks == built.WrittenAt;

    /// <summary>Leaves the file alone when it was last made from the same key.</summary>
    public BuiltFile Put(string path, string key, Func<byte[]> make)
    {
        if (IsCurrent(path, key))
        {
            // The old record is carried over, or Finish would delete the file and leave it out of
            // the new ledger.
            return files[path] = previous.Files[path];
        }

        var bytes = make();
        AtomicFile.Write(FullPath(path), bytes);
        Interlocked.Increment(ref writtenCount);
        // Read back from the disk because a file system may store a coarser time, and IsCurrent
        // compares exact ticks.
        var writtenAt = File.GetLastWriteTimeUtc(FullPath(path)).Ticks;
        return files[path] = new BuiltFile(key, Blob.Hash(bytes), Crc32.HashToUInt32(bytes), bytes.Length, writtenAt);
    }

    /// <summary>Removes what this build did not put, and writes the ledger.</summary>
    public void Finish(string inputs)
    {
        // The old ledger is not kept, so a build cut short after its deletion leaves none, and the
        // next build makes every file again. The lock file stays because this builder still has it
        // open.
        var kept = files.Keys.Append(LockFile).Select(FullPath).ToHashSet();
        foreach (var stale in Directory.GetFiles(root, "*", SearchOption.AllDirectories).Except(kept))
        {
            File.Delete(stale);
        }

        AtomicFile.Write(FullPath(LedgerFile), JsonSerializer.SerializeToUtf8Bytes(new Ledger(inputs, new(files))));
    }

    public void Dispose() => exclusive.Dispose();

    private static FileStream WaitForTurn(string path)
    {
        while (true)
        {
            try
            {
                // The open handle is the lock, not the file's existence, so a file left by a
                // crashed builder blocks nobody. While another builder holds it, opening fails and
                // is tried again every 200 ms, without limit.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(200);
            }
        }
    }

    private static Ledger ReadLedger(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Ledger>(File.ReadAllBytes(path))!;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // With no usable ledger nothing counts as current, so each Put writes its file.
            return new Ledger("", []);
        }
    }

    private string FullPath(string path)
    {
        var fullPath = Path.GetFullPath(Path.Combine(root, path));
        // The separator keeps out siblings with a longer name: for a root "/a/out", the path
        // "../out2/x" becomes "/a/out2/x" and is refused.
        return fullPath.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? fullPath
            : throw new ContentException($"\"{path}\" lies outside the output folder.");
    }

    /// <summary>
    /// Key stands for the inputs and Hash for the bytes made from them; Size and WrittenAt let
    /// IsCurrent recognise the file later.
    /// </summary>
    public sealed record BuiltFile(string Key, string Hash, uint Crc, long Size, long WrittenAt);

    private sealed record Ledger(string Inputs, Dictionary<string, BuiltFile> Files);
}
