using System.Globalization;
using System.Text.Json;

namespace Tessel.Runtime;

/// <summary>The player's small key-value store, kept as one JSON file in the data folder.</summary>
public static class SettingsStore
{
    public const string FileName = "player.json";

    private static Dictionary<string, string>? values;
    private static bool dirty;

    private static Dictionary<string, string> Values => values ??= Read();

    private static string FilePath => Path.Combine(AppHost.DataFolder, FileName);

    private static string? damagedCopy;
    private static bool isCopyKept;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Whether the store of a data folder has the key: the one in memory if it has been read, else the file as it
    /// stands, left unread, since the read that sets a damaged file aside and tells the player of it is the game's.
    /// </summary>
    public static bool HasBeforeReading(string dataFolder, string key)
    {
        var isRead = values is not null && Path.GetFullPath(dataFolder) == AppHost.DataFolder;
        return (isRead ? values : ReadFile(Path.Combine(dataFolder, FileName)))?.ContainsKey(key) == true;
    }

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        NumberText.TryParse(GetString(key), out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        NumberText.TryParse(GetString(key), out float value) ? value : fallback;

    public static void Set(string key, string value)
    {
        dirty |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => dirty |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        dirty = true;
    }

    /// <summary>Writes the store if it has changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (!dirty)
        {
            return;
        }

        try
        {
            PrivateFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
            dirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            RuntimeLog.Exception(exception);
        }
    }

    /// <summary>Forgets what is held in memory, as a restart would.</summary>
    public static void Reload() => (values, dirty, damagedCopy, isCopyKept) = (null, false, null, false);

    /// <summary>
    /// Where the store was kept this run because it could not be read whole, once, so that the player is told once;
    /// null when all was read.
    /// </summary>
    public static string? TakeDamagedCopy()
    {
        _ = Values;
        var copy = damagedCopy;
        damagedCopy = null;
        return copy;
    }

    /// <summary>
    /// Keeps a copy of the file as it stands, before a value in it that could not be read is replaced: once a run, and
    /// not again while an earlier copy holds the same bytes.
    /// </summary>
    public static void KeepDamagedCopy()
    {
        _ = Values;
        if (isCopyKept || !File.Exists(FilePath))
        {
            return;
        }

        isCopyKept = true;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            var copies = PrivateFile.DamagedCopies(FilePath).TakeWhile(File.Exists).ToList();
            damagedCopy = copies.Find(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes));
            if (damagedCopy is null)
            {
                damagedCopy = PrivateFile.DamagedCopies(FilePath).First(copy => !Path.Exists(copy));
                PrivateFile.Write(damagedCopy, bytes);
                RuntimeLog.Warning($"A value of the settings store was unreadable; the store is kept as {damagedCopy}");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            RuntimeLog.Exception(exception);
        }
    }

    private static Dictionary<string, string> Read() => ReadFile(FilePath) ?? SetAside();

    /// <summary>The file's values: none when there is no file, null when it cannot be read whole.</summary>
    private static Dictionary<string, string>? ReadFile(string path)
    {
        if (Directory.Exists(path))
        {
            return null;
        }

        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
            return stored is not null && stored.Values.All(value => value is not null) ? stored : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Dictionary<string, string> SetAside()
    {
        var aside = PrivateFile.SetAside(FilePath);
        (damagedCopy, isCopyKept) = (aside, true);
        RuntimeLog.Warning($"The settings store was damaged and has been kept as {aside}.");
        return [];
    }
}
