using System.Collections.Concurrent;
using System.IO.Hashing;

namespace Tessel.ContentBuilder;

/// <summary>
/// Keeps the results of slow steps by the hash of their inputs. All checkouts of a user share one folder, and several
/// builders may use it at once: an entry appears by rename, and one that is damaged or gone is simply made again.
/// </summary>
public sealed class StepCache(string folder, long capacity)
{
    private const int ChecksumLength = 8;

    private readonly ConcurrentDictionary<string, Lock> locks = new();
    private int madeCount;

    public static StepCache Shared { get; set; } = new(DefaultFolder(), capacity: 2L << 30);

    /// <summary>How many steps had to be run.</summary>
    public int MadeCount => madeCount;

    public bool Contains(string key) => File.Exists(PathOf(key));

    public byte[] GetOrMake(string key, Func<byte[]> make)
    {
        lock (locks.GetOrAdd(key, _ => new Lock()))
        {
            if (TryRead(PathOf(key)) is { } stored)
            {
                return stored;
            }

            var made = make();
            Interlocked.Increment(ref madeCount);
            IgnoreFileErrors(() => AtomicFile.Write(PathOf(key), [.. XxHash3.Hash(made), .. made]));
            return made;
        }
    }

    /// <summary>Drops the entries that were used longest ago until the rest fits the capacity.</summary>
    public void Trim() => IgnoreFileErrors(() =>
    {
        // The folder is the user's choice and may hold other things.
        var entries = new DirectoryInfo(folder).EnumerateFiles("*.step", SearchOption.AllDirectories);
        long total = 0;
        foreach (var entry in entries.OrderByDescending(entry => entry.LastWriteTimeUtc))
        {
            total += entry.Length;
            if (total > capacity)
            {
                entry.Delete();
            }
        }
    });

    private static string DefaultFolder()
    {
        if (Environment.GetEnvironmentVariable("TESSEL_BUILD_CACHE") is { Length: > 0 } chosen)
        {
            return chosen;
        }

        var caches = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } home
                ? home
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(caches, "tessel-build");
    }

    private static byte[]? TryRead(string path)
    {
        byte[] entry = [];
        if (File.Exists(path))
        {
            IgnoreFileErrors(() =>
            {
                entry = File.ReadAllBytes(path);
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            });
        }

        var isWhole = entry.Length >= ChecksumLength
            && XxHash3.Hash(entry.AsSpan(ChecksumLength)).AsSpan().SequenceEqual(entry.AsSpan(0, ChecksumLength));
        return isWhole ? entry[ChecksumLength..] : null;
    }

    private static void IgnoreFileErrors(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be used makes the build slower, not wrong.
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key[..2], key + ".step");
}
