/*
 * Puts three in-memory dictionaries, for ints, floats and strings, in front of CryptoPrefs. A get
 * loads a value on first use and caches it, a set changes only the cache, and Save writes the
 * cached entries out. Objects travel as JSON in the string cache. A FrameLoop reset and DeleteAll
 * empty the caches, so values set since the last Save are lost then.
 */
using Serialize;

namespace Tessel.Data;

/// <summary>Typed values by key, cached in memory. Nothing reaches the device before <see cref="Save"/>.</summary>
public static class SaveData
{
    private static readonly Dictionary<string, int> saveDataInt = [];
    private static readonly Dictionary<string, float> saveDataFloat = [];
    private static readonly Dictionary<string, string> saveDataString = [];

    static SaveData() => FrameLoop.Resetting += ClearCaches;

    public enum Key
    {
        None,
        DebugServerType,
        SettingsStoreKeyToken,
        Config,
        Tutorial,
        ClientCache,
        Common,
        Live,
    }

    /// <summary>
    /// The member's name, not its number, goes into the stored key: Config without a sub key gives
    /// "Config:". Renaming a member therefore loses its data, while reordering does not.
    /// </summary>
    public static string KeyToKeystring(Key key, string? subKey = null) => $"{key}:{subKey}";

    public static void SetInt(Key key, string? subKey, int val) => saveDataInt[KeyToKeystring(key, subKey)] = val;

    public static void SetFloat(Key key, string? subKey, float val) => saveDataFloat[KeyToKeystring(key, subKey)] = val;

    public static void SetString(Key key, string? subKey, string val) =>
        saveDataString[KeyToKeystring(key, subKey)] = val;

    /// <summary>
    /// Serializes at once, so later changes to the object need another SetData before they can be
    /// stored.
    /// </summary>
    public static void SetData<T>(Key key, string? subKey, T data) =>
        SetString(key, subKey, Serializer.Serialize(data));

    public static int GetInt(Key key, string? subKey = null, int defaultValue = 0) =>
        Read(saveDataInt, KeyToKeystring(key, subKey), defaultValue, CryptoPrefs.GetInt);

    public static float GetFloat(Key key, string? subKey = null, float defaultValue = 0) =>
        Read(saveDataFloat, KeyToKeystring(key, subKey), defaultValue, CryptoPrefs.GetFloat);

    /// <summary>A value that cannot be decrypted throws; it stays uncached, so no save overwrites it.</summary>
    public static string GetString(Key key, string? subKey = null, string defaultValue = "") =>
        Read(saveDataString, KeyToKeystring(key, subKey), defaultValue, CryptoPrefs.GetString);

    /// <summary>The stored object, or a new one when there is none or its JSON does not fit.</summary>
    public static T GetData<T>(Key key, string? subKey = null)
        where T : new()
    {
        // Stays outside the try, because a decryption failure must reach the caller. A new object
        // returned in its place could be saved over the stored one.
        var json = GetString(key, subKey);
        try
        {
            return json == "" ? new T() : Serializer.Deserialize<T>(json) ?? new T();
        }
        catch (Exception)
        {
            return new T();
        }
    }

    public static void Save()
    {
        // Entries that were only read are written too, including defaults that Read has cached.
        Write(saveDataInt, CryptoPrefs.SetInt);
        Write(saveDataFloat, CryptoPrefs.SetFloat);
        Write(saveDataString, CryptoPrefs.SetString);
        CryptoPrefs.Save();
    }

    public static void DeleteKey(Key key, string? subKey = null)
    {
        var name = KeyToKeystring(key, subKey);
        saveDataInt.Remove(name);
        saveDataFloat.Remove(name);
        saveDataString.Remove(name);
        CryptoPrefs.DeleteKey(name);
        // CryptoPrefs deletes under the hashed name, so this also removes a value kept under the
        // plain one.
        SettingsStore.Delete(name);
    }

    /// <summary>Empties the whole settings store, not only what was saved through this class.</summary>
    public static void DeleteAll()
    {
        ClearCaches();
        CryptoPrefs.DeleteAll();
    }

    private static void ClearCaches()
    {
        saveDataInt.Clear();
        saveDataFloat.Clear();
        saveDataString.Clear();
    }

    /// <summary>
    /// A default is cached like a loaded value: once GetInt(key, null, 5) has found nothing,
    /// GetInt(key, null, 9) returns 5 too, until the key is set or the cache cleared. When load
    /// throws, nothing is assigned.
    /// </summary>
    private static T Read<T>(Dictionary<string, T> cache, string name, T defaultValue, Func<string, T, T> load) =>
        cache.TryGetValue(name, out var value) ? value : cache[name] = load(name, defaultValue);

    private static void Write<T>(Dictionary<string, T> cache, Action<string, T> store)
    {
        foreach (var (name, value) in cache)
        {
            store(name, value);
        }
    }
}
