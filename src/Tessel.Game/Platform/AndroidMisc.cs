namespace Tessel.Platform;

/// <summary>Hands over the key material of the encrypted save data, which the settings hold.</summary>
public static class AndroidMisc
{
    /// <summary>The key: a text of 16, 24 or 32 UTF-8 bytes.</summary>
    public static string GetPK() => GameSettings.Current.SaveKey;

    /// <summary>The initialisation vector: 16 bytes in Base64.</summary>
    public static string GetPI() => GameSettings.Current.SaveIv;
}
