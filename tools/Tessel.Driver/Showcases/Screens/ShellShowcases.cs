/*
 * Drives the out-game shell through its header, footer and talk players, with values made up here.
 * The campaign command first writes to the shared data and then has the header and footer set
 * themselves up, while the header command passes its values straight in. The talk commands hand
 * over to the shell, which plays a talk either by its name or from a record loaded here.
 */
using Serialize;
using Tessel.Catalog;
using Tessel.Content;
using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Driver.Showcases;

/// <summary>What the shell can show but the sample server never asks of it. These need the out-game scene.</summary>
internal static class ShellShowcases
{
    private static OutGameManager Shell => OutGameManager.I;

    /// <summary>Makes the next tab change ask the server again.</summary>
    [Showcase("stale-cache")]
    private static void StaleCache() => NetworkManager.I.ClearApiCache();

    [Showcase("header")]
    private static void Header(int items)
    {
        // The catalogue's first item fills both id arguments, so the catalogue must not be empty.
        var id = GameCatalog.Default.Items[0].Id;
        Shell.Header.SetCustomItem(id, id, TextTemp.LiveBattleUsingItemEventBadge, false);
        Shell.Header.SetRightHeader(items);
    }

    [Showcase("campaigns")]
    private static void Campaigns()
    {
        // A single end, 20 seconds ahead of the game's clock, is shared by the purchase bonus, the
        // campaign and the balloon.
        var (data, end) = (GlobalDataManager.I.Data, GlobalDataManager.I.Time.CurrentTime.AddSeconds(20));
        data.SaveTermData(new()
        {
            PurchaseBonus = [new() { EndAt = end, BalloonText = "増量セール中！" }],
            OtherCampaigns = [new() { Type = CampaignType.TradeBadge, EndAt = end }],
            FooterBalloon = [new() { OutGamePanelType = (int)OutGamePanelType.Live, Text = "報酬2倍\n開催中！", EndAt = end }],
        });
        data.SetPresentBadge(1);
        data.SetWappenBadge(1);
        // These calls come after the data and badges are stored, so that they find the new values
        // rather than the old.
        Shell.Header.InitGoldSale();
        Shell.Footer.SetOtherCampaignBadge();
        Shell.Footer.SetBalloon();
    }

    [Showcase("hosted-talk")]
    private static void HostedTalk(string name) =>
        Shell.PlayLongTalk(name, true, () => UIManager.I.OpenDialog("おわり"), () => UIManager.I.OpenDialog("読めません"));

    /// <summary>
    /// The talk starts only in the load's callback, once its text is there to deserialize; a null
    /// end callback means that no notice follows.
    /// </summary>
    [Showcase("hosted-pair-talk")]
    private static void HostedPairTalk(string name) => AssetBundleLoader.I.Load<TextFile>(
        $"pairtalk/{name}", file => Shell.PlayPairTalk(Serializer.Deserialize<LessonTalk>(file.Text)!, null));
}
