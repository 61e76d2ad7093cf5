namespace Tessel.Server;

/// <summary>What the shell asks for on its way to a panel. No campaign, sale or event story is running.</summary>
internal static class ShellHandlers
{
    [Handler]
    private static FooterTopResponse Footer(Call call, FooterTopRequest request) => new()
    {
        Term = new() { BuzzCards = [], Campaigns = [], PurchaseBonus = [], OtherCampaigns = [], FooterBalloon = [] },
    };

    [Handler]
    private static CountdownCampaignGetResponse Countdown(Call call, CountdownCampaignGetRequest request) => new();

    [Handler]
    private static StoryHomeTopResponse PopUpEpisodes(Call call, StoryHomeTopRequest request) =>
        new() { EventIds = [], EpisodeList = [] };
}
