using System.Security.Cryptography;

namespace Tessel.Net;

/// <summary>Keeps the user's token in the save data.</summary>
public static class RegisterUtil
{
    private const SaveData.Key TokenKey = SaveData.Key.SettingsStoreKeyToken;

    public static ServerSettings.HostType GetSelectServer() => ServerSettings.HostType.Production;

    public static bool IsSelectServer() => true;

    public static bool IsRegisterd() => GetRegisteredUserToken() != "";

    /// <summary>
    /// Whether the save data of a data folder holds a token at all, readable with this build's key or not. Before the
    /// game has read the save data, this leaves it unread.
    /// </summary>
    public static bool HasSavedToken(string dataFolder) =>
        SettingsStore.HasBeforeReading(dataFolder, CryptoPrefs.GetHash(SaveData.KeyToKeystring(TokenKey)));

    public static void RegisterUserToken(string authToken)
    {
        SaveData.SetString(TokenKey, null, authToken);
        SaveData.Save();
    }

    public static void DeleteRegisteredUserToken() => SaveData.DeleteKey(TokenKey);

    /// <summary>The saved token; empty when there is none or it cannot be decrypted.</summary>
    public static string GetRegisteredUserToken()
    {
        try
        {
            return SaveData.GetString(TokenKey);
        }
        catch (CryptographicException)
        {
            // The right key may come back, and a new token would replace the entry, so the store is kept as it is.
            SettingsStore.KeepDamagedCopy();
            return "";
        }
    }
}
