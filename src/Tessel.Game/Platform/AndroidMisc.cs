namespace Tessel.Platform;

/// <summary>Hands over key material, which the settings hold.</summary>
public static class AndroidMisc
{
    /// <summary>The key of the save data: a text of 16, 24 or 32 UTF-8 bytes.</summary>
    public static string GetPK() => Provided(GameSettings.Current.SaveKey);

    /// <summary>The initialisation vector of the save data: 16 bytes in Base64.</summary>
    public static string GetPI() => Provided(GameSettings.Current.SaveIv);

    public static string GetDK() => Provided(GameSettings.Current.SpareKey);

    public static string GetDI() => Provided(GameSettings.Current.SpareIv);

    private static string Provided(string key) =>
        key != "" ? key : throw new NotSupportedException("The settings do not hold this key.");
}
