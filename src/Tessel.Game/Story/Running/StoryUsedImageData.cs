namespace Story;

/// <summary>The bundles of the pictures that are on the stage, which must stay loaded.</summary>
public sealed class StoryUsedImageData
{
    private readonly string?[] m_StillImageAssetPath = new string?[(int)Layer.Max];
    private readonly string?[] m_EffectImageAssetPath = new string?[(int)Layer.Max];

    // Each cell holds a body, its mask, a face atlas and an accessory atlas.
    private readonly string[]?[,] m_CharaImageAssetPath = StoryUtility.CreateGrid<string[]?>();

    public void SetStillImage(string assetPath, Layer layer) => Record(m_StillImageAssetPath, assetPath, layer);

    public void SetEffectImage(string assetPath, Layer layer) => Record(m_EffectImageAssetPath, assetPath, layer);

    public void SetCharaImage(
        TargetType target, TargetLayer targetLayer, bool isCondAnd,
        string bodyPath, string bodyAlphaPath, string facePath, string accePath) =>
        StoryUtility.SetMatching(
            m_CharaImageAssetPath, target, targetLayer, isCondAnd, [bodyPath, bodyAlphaPath, facePath, accePath]);

    public bool IsUsed(string assetPath) =>
        m_StillImageAssetPath.Contains(assetPath) || m_EffectImageAssetPath.Contains(assetPath)
        || m_CharaImageAssetPath.OfType<string[]>().Any(paths => paths.Contains(assetPath));

    private static void Record(string?[] paths, string assetPath, Layer layer)
    {
        if (layer is > Layer.None and < Layer.Max)
        {
            paths[(int)layer] = assetPath;
        }
    }
}
