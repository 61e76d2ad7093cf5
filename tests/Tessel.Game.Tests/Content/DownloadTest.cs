namespace Tessel.Game.Tests.Content;

/// <summary>The base of tests that download from a <see cref="FileServer"/> into a fresh cache.</summary>
public abstract class DownloadTest : GameTest
{
    protected FileServer Server { get; } = new();

    protected static string CacheRoot => Path.Combine(AppHost.CacheFolder, "cache");

    protected static string[] CachedFiles =>
    [
        .. Directory.GetFiles(CacheRoot, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(CacheRoot, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
