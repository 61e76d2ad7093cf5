/*
 * Joins the player's stored level with the GraphicsSettings asset that says what each level
 * allows. The queries read the level anew from SettingsStore, so a change by SetQuality shows at
 * the next call; only the asset is cached.
 */
namespace Rendering;

/// <summary>The graphics quality that the player has chosen, and what follows from it.</summary>
public static class Settings
{
    public const string AssetPath = "Settings/GraphicsSettings";

    private static GraphicsSettings? m_DefaultSetting;

    public enum SettingKey
    {
        Quality,
    }

    /// <summary>
    /// Until a level has been stored, the asset's default counts.
    /// </summary>
    public static GraphicsSettings.Quality GetQuality() => (GraphicsSettings.Quality)SettingsStore.GetInt(
        nameof(SettingKey.Quality), (int)LoadDefaultSettings().DefaultQuality);

    /// <summary>Stores the level. It counts for new buffers, and for the screen at the next start.</summary>
    public static void SetQuality(GraphicsSettings.Quality quality)
    {
        SettingsStore.Set(nameof(SettingKey.Quality), (int)quality);
        SettingsStore.Save();
    }

    public static int GetQualityIndex()
    {
        var quality = GetQuality();
        RuntimeLog.Info(quality.ToString());
        return GraphicsSettings.GetQualityIndex(quality);
    }

    public static Vector2Int GetBaseResolution() =>
        OrElse(LoadDefaultSettings().GetBaseResolution(GetQuality()), RenderingUtility.GetScreenSize());

    public static Vector2Int GetWorldResolution() =>
        OrElse(LoadDefaultSettings().GetWorldResolution(GetQuality()), RenderingUtility.GetScreenSize());

    public static bool CanEnablePostEffect(string key) => LoadDefaultSettings().CanEnablePostEffect(GetQuality(), key);

    /// <summary>
    /// The asset is fetched again only when none is cached or the cached one is no longer alive.
    /// </summary>
    public static GraphicsSettings LoadDefaultSettings() =>
        m_DefaultSetting = m_DefaultSetting.IfAlive() ?? Resources.Require<GraphicsSettings>(AssetPath);

    /// <summary>
    /// One negative side is enough to drop the whole limit: (-1, 720) gives whenUnlimited, while
    /// (0, 0) stays a limit.
    /// </summary>
    internal static Vector2Int OrElse(Vector2Int limit, Vector2Int whenUnlimited) =>
        limit.X < 0 || limit.Y < 0 ? whenUnlimited : limit;
}
