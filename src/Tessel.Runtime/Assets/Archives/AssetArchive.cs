using System.Collections.Immutable;

namespace Tessel.Runtime.Assets;

/// <summary>
/// An opened bundle. It is read into memory whole and keeps no file open. Its assets may refer to those of any other
/// bundle that is open when they are loaded. For the main thread only.
/// </summary>
public sealed class AssetArchive
{
    private static ImmutableList<AssetShelf> open = [];

    private AssetShelf? shelf;

    static AssetArchive() => FrameLoop.Resetting += () => open = [];

    private AssetArchive(AssetShelf shelf)
    {
        this.shelf = shelf;
        open = open.Add(shelf);
    }

    public IEnumerable<string> AssetNames => shelf?.Names ?? [];

    /// <summary>Null when the bytes are damaged in any way.</summary>
    /// <param name="crc">The CRC-32 of the whole bundle; 0 skips that check.</param>
    public static AssetArchive? Open(byte[] bytes, uint crc = 0) =>
        Adopt(ArchiveReader.Read(new MemoryStream(bytes), crc));

    /// <summary>Opens the bundle that starts at an offset in a file; a missing or damaged one gives null.</summary>
    public static Operation<AssetArchive> OpenAsync(string path, uint crc = 0, long offset = 0) => OpenAsync(() =>
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        file.Position = offset;
        return ArchiveReader.Read(file, crc);
    });

    /// <summary>Opens the bundle that fills the rest of a stream, which stays the caller's to close.</summary>
    public static Operation<AssetArchive> OpenAsync(Stream stream, uint crc = 0) =>
        OpenAsync(() => ArchiveReader.Read(stream, crc));

    /// <summary>
    /// The asset of a name, ignoring case and extension, or null. A picture comes as a texture unless a sprite is asked
    /// for, and a tree as its root or a component on it. Asking twice gives the same object.
    /// </summary>
    public Entity? Load(string name, Type type) => shelf?.Load(name, type, open);

    /// <inheritdoc cref="Load(string, Type)"/>
    public T? Load<T>(string name)
        where T : Entity => Load(name, typeof(T)) as T;

    /// <summary>
    /// As <see cref="Load(string, Type)"/>, with its pictures and sounds decoded, and the values in its trees read, off
    /// the main thread.
    /// </summary>
    public Operation<Entity> LoadAsync(string name, Type type)
    {
        var (source, others) = (shelf, open);
        var preparation = new Preparation();
        return InBackground(Prepare, prepared => prepared?.Load(name, type, others, preparation));

        AssetShelf? Prepare()
        {
            source?.Prepare(name, others, preparation);
            return source;
        }
    }

    /// <param name="destroyAssets">Without it, the assets that were loaded stay usable.</param>
    public void Close(bool destroyAssets = false)
    {
        if (shelf is not null)
        {
            open = open.Remove(shelf);
            if (destroyAssets)
            {
                shelf.DestroyAssets();
            }

            shelf = null;
        }
    }

    /// <summary>The tree of a name in the bundle that was opened last of those that have one.</summary>
    internal static Node? FindTree(string name) =>
        open.Reverse().Select(one => one.Load(name, typeof(Node), open)).OfType<Node>().FirstOrDefault();

    private static AssetArchive? Adopt(AssetShelf? shelf) => shelf is null ? null : new AssetArchive(shelf);

    private static Operation<AssetArchive> OpenAsync(Func<AssetShelf?> read) => InBackground(read, Adopt);

    /// <summary>The operation completes whatever happens, with null after a failure.</summary>
    private static Operation<T> InBackground<T>(Func<AssetShelf?> work, Func<AssetShelf?, T?> finish)
        where T : class
    {
        var operation = new Operation<T>();
        BackgroundWork.Run(work, Finish, _ => operation.Complete(null));
        return operation;

        void Finish(AssetShelf? shelf)
        {
            T? result = null;
            RuntimeLog.Guard(() => result = finish(shelf));
            operation.Complete(result);
        }
    }
}
