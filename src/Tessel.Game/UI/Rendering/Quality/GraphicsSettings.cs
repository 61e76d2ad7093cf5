/*
 * Maps a quality level to resolution limits for the back buffer and for world cameras, and to the
 * post effects it allows. Settings loads the asset and asks it with the current level. The
 * resolution arrays are read by the level's position, the effects by a bit test on its value.
 */
using PostProcess;

namespace Rendering;

/// <summary>What each quality level means. A negative resolution stands for the screen's size.</summary>
public sealed class GraphicsSettings : Asset
{
    [Authored] private Quality m_DefaultQuality = Quality.Middle;
    [Authored] private Vector2Int[] m_BaseResolution = [new(1980, 1080), new(1980, 1080), new(1280, 720)];
    [Authored] private Vector2Int[] m_WorldResolutionList = [new(1980, 1080), new(1280, 720), new(960, 540)];
    [Authored] private List<string> m_PostEffectKey = [];
    [Authored] private List<int> m_PostEffectValue = [];

    /// <summary>The values are bits, so that one number can name a set of levels.</summary>
    public enum Quality
    {
        High = 1,
        Middle = 2,
        Low = 4,
    }

    public Quality DefaultQuality => m_DefaultQuality;

    /// <summary>
    /// Enum.GetValues sorts by value, so High, Middle and Low (1, 2, 4) give 0, 1 and 2, the order
    /// that both resolution arrays must keep. A value that is no single level, such as 3, is not
    /// found, and the -1 becomes 0.
    /// </summary>
    public static int GetQualityIndex(Quality quality) =>
        Math.Max(Array.IndexOf(Enum.GetValues<Quality>(), quality), 0);

    public Vector2Int GetBaseResolution(Quality quality) => m_BaseResolution[GetQualityIndex(quality)];

    public Vector2Int GetWorldResolution(Quality quality) => m_WorldResolutionList[GetQualityIndex(quality)];

    /// <summary>
    /// The two lists run in parallel: a key's position picks its bits. With NotLow, 1 | 2 = 3,
    /// Middle passes as 3 &amp; 2 = 2 and Low fails as 3 &amp; 4 = 0. An unlisted key is refused.
    /// </summary>
    public bool CanEnablePostEffect(Quality quality, string key) =>
        m_PostEffectKey.IndexOf(key) is >= 0 and var index && (m_PostEffectValue[index] & (int)quality) != 0;

    [Template(Settings.AssetPath)]
    private static GraphicsSettings BuiltIn()
    {
        const Quality NotLow = Quality.High | Quality.Middle;
        const Quality Any = NotLow | Quality.Low;
        (string Key, Quality Levels)[] effects =
        [
            (PostProcessingProfileBase.ProfileChromaticAberration.COLOR_SHIFT_KEY, NotLow),
            (PostProcessingProfileBase.Bloom.BLOOM_KEYWORD, NotLow),
            (PostProcessingProfileBase.LutCc.LUTCC_KEYWORD, Any),
            (PostProcessingProfileBase.Vignette.VIGNETTE_KEYWORD, Any),
            (PostProcessingProfileBase.ConstantColor.COLOR_KEYWORD, Any),
            (PostProcessingProfileBase.Blur.BLUR_KEYWORD, Any),
        ];
        var unlimited = new Vector2Int(-1, -1);
        return new GraphicsSettings
        {
            Name = nameof(GraphicsSettings),
            m_BaseResolution = [unlimited, unlimited, new(1280, 720)],
            m_WorldResolutionList = [unlimited, Display.DefaultSize, new(960, 540)],
            m_PostEffectKey = [.. effects.Select(effect => effect.Key)],
            m_PostEffectValue = [.. effects.Select(effect => (int)effect.Levels)],
        };
    }
}
