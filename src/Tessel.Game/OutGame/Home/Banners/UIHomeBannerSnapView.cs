/*
 * Shows banners as pages and keeps their textures by asset name, so a page shown again needs no
 * new load. InitView replaces the list, and UpdateItem fills a slot from the held textures or
 * starts a load.
 */
namespace Tessel.OutGame;

/// <summary>The carousel of banners on the home screen.</summary>
public sealed partial class UIHomeBannerSnapView : SnapView<UIHomeBannerImage>
{
    private readonly Dictionary<string, Texture> m_spriteDic = [];

    /// <summary>The banner that each slot stands for now, whose picture may still be on its way.</summary>
    private readonly Dictionary<UIHomeBannerImage, Banner> assigned = [];
    private Banner[] m_banners = [];

    public void InitView(Banner[]? banners)
    {
        m_banners = banners ?? [];
        // Copied to an array first, so that the keys are not being enumerated while entries are
        // removed.
        foreach (var gone in m_spriteDic.Keys.Except(m_banners.Select(banner => banner.AssetName)).ToArray())
        {
            m_spriteDic.Remove(gone);
        }

        if (banners is not null)
        {
            Init(banners.Length);
        }
    }

    protected override void UpdateItem(int dataIndex, UIHomeBannerImage item)
    {
        if (m_banners.ElementAtOrDefault(dataIndex) is not { } banner)
        {
            return;
        }

        assigned[item] = banner;
        if (m_spriteDic.TryGetValue(banner.AssetName, out var held))
        {
            item.Set(banner, held);
            return;
        }

        GlobalDataManager.I.LoadWWWImage(banner.AssetName, banner.Version, texture =>
        {
            m_spriteDic[banner.AssetName] = texture;
            // The slot may have been given another banner during the load; the texture is then
            // kept but not shown.
            if (this.IsAlive() && assigned[item] == banner)
            {
                item.Set(banner, texture);
            }
        });
    }
}
