/*
 * Checks the news list, the badge list that mirrors it, and the campaign links inside the news
 * blocks.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Menu;

public sealed class NewsTests : ServerTest
{
    [Fact]
    public async Task TheNewsNeedNoLoginAndHoldEveryKindOfBlockAndTheOpinionBox()
    {
        // Called before Register, which is what shows that no login is needed.
        var news = (await Call(new NewsListApi())).NewsList;

        var blocks = news.SelectMany(item => item.Contents).ToArray();
        // Except leaves the block types that no news item uses, so a new enum member fails here
        // until some item uses it.
        Assert.Empty(Enum.GetValues<NewsContentType>().Except(blocks.Select(block => block.Type)));
        Assert.Contains(news, item => item.Pickup);
        Assert.Contains(news, item => item.IsBug());
        Assert.Contains(blocks, block => block.Action == "openOpinionBox:");
        Assert.All(news.Where(item => item.ImagePath != ""), item => Assert.True(item.Version != 0));

        await Register();
        var badges = (await Call(new NewsTopApi())).BadgeNews;
        // Ids and update times must agree in the same order.
        Assert.Equal(news.Select(item => (item.Id, item.UpdatedAt)), badges.Select(item => (item.Id, item.UpdatedAt)));
    }

    [Fact]
    public async Task ACampaignThatTheNewsNamesLeadsToItsScreenAndAnUnknownOneIsRefused()
    {
        var links = (await Call(new NewsListApi())).NewsList.SelectMany(item => item.Contents)
            .Select(block => block.Action).Where(action => action?.StartsWith("newsLinkCampaign:") == true).ToList();
        await Register();

        // An empty list would let the loop below pass without checking a link.
        Assert.NotEmpty(links);
        foreach (var link in links)
        {
            // The campaign id is the part after the colon of the block's action.
            var entry = await Call(new NewsLinkCampaignTopApi { Param = { CampaignId = link.Split(':')[1] } });
            Assert.Equal("goto:live", entry.Action);
        }

        Assert.Equal(
            "このキャンペーンは開催されていません。",
            (await Refused(new NewsLinkCampaignTopApi { Param = { CampaignId = "spring" } })).Message);
    }
}
