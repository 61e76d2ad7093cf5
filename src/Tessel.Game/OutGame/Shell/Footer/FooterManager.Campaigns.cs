/*
 * Puts campaign tags and balloons on the footer's tabs and takes them off when they expire.
 * SetOtherCampaignBadge looks after the Menu tab and calls itself again at each expiry. SetBalloon
 * goes through the active balloons, shows a picture or the Live tab's text tag, and records which
 * tabs must hide their badge; UpdateBadge reads that record for the Story tab.
 */
namespace Tessel.OutGame;

// What the server's term data puts on the tabs.
partial class FooterManager
{
    // Where the tags' middles stand from the tabs' top edges: a little below, so that they reach up only a few points.
    private const float TagLift = -5f;

    // A picture balloon's middle stands this far above the tab's top edge, and the server's place moves it from there.
    private const float BalloonLift = 18f;

    /// <summary>
    /// Keyed by balloon id; the value is the image of the tab that shows it. An entry stays until
    /// its balloon expires, even when HideBalloons has disabled the image.
    /// </summary>
    private readonly Dictionary<int, LoadingImage> activeBalloonDic = [];
    /// <summary>
    /// Keyed by the panel type's number; when several balloons share a tab, the last one decides.
    /// </summary>
    private readonly Dictionary<int, bool> forceDisableBadges = [];
    [Authored] private UICampaignBadge liveCampaignBadge;
    [Authored] private UICampaignBadge menuCampaignBadge;
    private TimeMonitor.ExpireMonitor? menuCampaignMonitor;

    private static TimeMonitor Monitor => GlobalDataManager.I.Time.Monitor;

    /// <summary>Marks the Menu tab until the last trade campaign has ended.</summary>
    public void SetOtherCampaignBadge()
    {
        // Each run registers a new monitor, so the former one has to go first, or a refresh would
        // leave two running.
        if (menuCampaignMonitor is not null)
        {
            Monitor.RemoveExpireMonitor(menuCampaignMonitor);
            menuCampaignMonitor = null;
        }

        var campaigns = GlobalDataManager.I.Data.GetOtherValidCampaigns(CampaignType.TradeBadge) ?? [];
        menuCampaignBadge.Node.Active = campaigns.Length > 0;
        if (campaigns.Length == 0)
        {
            return;
        }

        // The last campaign with a parameter gives the picture: of "a", "b" and an empty one, "b"
        // is taken.
        if (campaigns.LastOrDefault(campaign => !string.IsNullOrEmpty(campaign.Parameter)) is { } pictured)
        {
            menuCampaignBadge.LoadImage(ResourcePath.GetFooterCampaignBadge(pictured.Parameter));
        }
        else
        {
            menuCampaignBadge.ResetSprite();
        }

        // Waits for the earliest end, not the latest. With ends at 10:00 and 12:00, the tag is
        // worked out anew at 10:00 for the remaining campaign and hidden at 12:00.
        var expiry = campaigns.Min(campaign => campaign.EndAt);
        menuCampaignMonitor = Monitor.SetExpireMonitor(menuCampaignBadge.Node, expiry, SetOtherCampaignBadge);
    }

    public void SetBalloon()
    {
        // The record is rebuilt on each call, so a tab whose balloon is no longer active does not
        // keep its badge suppressed.
        forceDisableBadges.Clear();
        liveCampaignBadge.SetEnable(false);
        foreach (var balloon in GlobalDataManager.I.Data.GetActiveFooterBalloons() ?? [])
        {
            var type = (OutGamePanelType)balloon.OutGamePanelType;
            forceDisableBadges[balloon.OutGamePanelType] = balloon.HiddenBadge != 0;
            if (balloon.HiddenBadge != 0)
            {
                SetBadge(type, false);
            }

            // A picture that is still enabled is left alone, which avoids a second load and a
            // second monitor. One disabled by HideBalloons goes on and is loaded again.
            if (activeBalloonDic.GetValueOrDefault(balloon.Id) is { Enabled: true })
            {
                continue;
            }

            if (!string.IsNullOrEmpty(balloon.AssetName))
            {
                ShowPicture(balloon, Tab(type)?.BalloonImage);
            }
            else if (!string.IsNullOrEmpty(balloon.Text) && type == OutGamePanelType.Live)
            {
                liveCampaignBadge.Set(balloon);
            }
        }
    }

    public void HideBalloons(IEnumerable<int> balloonIds)
    {
        foreach (var id in balloonIds)
        {
            // Ids without an entry are ignored.
            activeBalloonDic.GetValueOrDefault(id)?.Enabled = false;
        }
    }

    private void ShowPicture(FooterBalloon balloon, LoadingImage? image)
    {
        if (image is null)
        {
            return;
        }

        // Keeps the entry already there when a hidden balloon is shown again.
        activeBalloonDic.TryAdd(balloon.Id, image);
        image.Node.SetAnchoredPosition(balloon.PosX, balloon.PosY + BalloonLift);
        // The expiry is watched only once the picture has loaded; when it fires, the entry is
        // removed and the image disabled.
        image.Load(
            ResourcePath.GetFooterBalloon(balloon.AssetName),
            () => Monitor.SetExpireMonitor(image.Node, balloon.EndAt, () =>
            {
                activeBalloonDic.Remove(balloon.Id);
                image.Enabled = false;
            }),
            isNativeSize: true);
    }
}
