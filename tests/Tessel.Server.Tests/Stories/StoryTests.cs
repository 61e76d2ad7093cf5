/*
 * Reads main story episodes as a newly registered player and checks rewards, the opening of the
 * next chapter and refusals. The badge count in an answer is a change, which the cases add to the
 * total given at login.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Stories;

public sealed class StoryTests : ServerTest
{
    [Fact]
    public async Task OnlyTheFirstReadingIsRewardedAndTheLastOfAChapterOpensTheNext()
    {
        await Register();
        var login = await Login();

        var first = await Read(1001);
        var again = await Read(1001);
        // The login gives 6, the first reading takes 1 off and the second changes nothing, which
        // leaves 5.
        var badge = login.BadgeDataSet!.MainStoryCount + first.Badge!.MainStoryCount + again.Badge!.MainStoryCount;
        Assert.Equal(5, badge);
        Assert.Equal(
            login.User.FreeGold + first.Dialog!.Dialogs!.Single().Items[0].Amount, again.Data!.FreeGold!.Value);
        Assert.Empty(again.Dialog!.Dialogs!);

        for (var id = 1002; id <= 1006; id++)
        {
            // Five more readings would bring 5 down to 0, but the last opens chapter 2, whose
            // three unread episodes make it 3.
            badge += (await Read(id)).Badge!.MainStoryCount;
        }

        var next = (await Call(new StoryMainTopApi())).Master!.MainChapters![1];
        Assert.Equal((OpenStatus.Open, EpisodeStatus.Unread, 3), (next.Status, next.Episodes![0].Status, badge));
        Assert.Equal(badge, (await Login()).BadgeDataSet!.MainStoryCount);
    }

    [Fact]
    public async Task LockedUnknownAndUnstartedEpisodesAreRefused()
    {
        await Register();

        await Refused(new StoryStartApi { Param = { Type = StoryType.Main, Id = 1007 } });
        await Refused(new StoryStartApi { Param = { Type = StoryType.Card, Id = 1001 } });
        // 1001 is open to a new player, but an ending needs a start before it.
        await Refused(new StoryEndApi { Param = { Type = StoryType.Main, Id = 1001 } });

        Assert.Equal(6, (await Login()).BadgeDataSet!.MainStoryCount);
    }

    private async Task<StoryEndResponse> Read(int id)
    {
        await Call(new StoryStartApi { Param = { Type = StoryType.Main, Id = id } });
        return await Call(new StoryEndApi { Param = { Type = StoryType.Main, Id = id } });
    }
}
