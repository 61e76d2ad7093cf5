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

    public static bool Has(string key) => Values.ContainsKey(key);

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
    public static void Reload() => (values, dirty) = (null, false);

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            return stored is not null && stored.Values.All(value => value is not null) ? stored : SetAside();
        }
        catch (JsonException)
        {
            return SetAside();
        }
    }

    private static Dictionary<string, string> SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{FilePath}.damaged-{number}")
            .First(path => !File.Exists(path));
        File.Move(FilePath, aside);
        RuntimeLog.Warning($"The settings store was damaged and has been kept as {aside}.");
        return [];
    }
}
