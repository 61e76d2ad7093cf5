using System.Security.Cryptography;

namespace Tessel.Net;

/// <summary>Keeps the user's token in the save data.</summary>
public static class RegisterUtil
{
    private const SaveData.Key TokenKey = SaveData.Key.SettingsStoreKeyToken;

    public static ServerSettings.HostType GetSelectServer() => ServerSettings.HostType.Production;

    public static bool IsSelectServer() => true;

    public static bool IsRegisterd() => GetRegisteredUserToken() != "";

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
