namespace Tessel.Server;

/// <summary>What the shell asks for on its way to a panel: the running campaigns and the tabs' balloons.</summary>
internal static class ShellHandlers
{
    [Handler]
    private static FooterTopResponse Footer(Call call, FooterTopRequest request) => new()
    {
        Term = new()
        {
            BuzzCards = LiveEventBook.BuzzCardsOf(call),
            Campaigns = LiveCampaigns.Of(call),
            PurchaseBonus = [new() { EndAt = ShopShelf.SaleEnd(call.Now), BalloonText = "増量パック販売中！" }],
            OtherCampaigns = [TradeShelf.Campaign(call.Now)],
            FooterBalloon = [.. GachaBalloons(call)],
        },
    };

    [Handler]
    private static StoryHomeTopResponse PopUpEpisodes(Call call, StoryHomeTopRequest request) =>
        LiveEventEpisodes.Announce(call);

    private static IEnumerable<FooterBalloon> GachaBalloons(Call call)
    {
        if (call.Player.GachaPresses.GetValueOrDefault(GachaLineup.OnceButtonId) < 1)
        {
            yield return new()
            {
                Id = GachaLineup.BalloonId,
                OutGamePanelType = (int)OutGamePanelType.Gacha,
                AssetName = GachaLineup.BalloonPicture,

                // Down onto the tab's top edge, where it covers nothing of the screen above the footer.
                PosY = -23,
                EndAt = GachaLineup.EndOfMonth(call.Now),
                Text = "半額10連！",
            };
        }
    }
}
