using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class StoryStateTests : ShellTest
{
    private readonly UIPanelStory story;

    public StoryStateTests()
    {
        Panels.Panels[(int)OutGamePanelType.Story] = story = Stage.FindFirst<UIPanelStory>()!;
        Panels.Init();
        Publish(ColorCodeList.BundleName, new ColorCodeList { chara = [new() { charaId = 3 }] });
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
    }

    // Two banners stand in the fixed row, which the scrolling list never fills: the state taps the banner of the row.
    [Theory]
    [InlineData(9, new[] { 901, 902 })]
    [InlineData(4, new int[0])]
    public void OpenedWithAnEventTheStateTapsItsBannerAndAlwaysGivesInputBack(int eventId, int[] shown)
    {
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new StoryEventTopResponse { Master = new() { EventStories = [Story(5, 2), Story(9, 1)] } });
        Shell.StartRoutine(Panels.Prepare(OutGamePanelType.Story, (int)StoryState.Event, eventId));
        StepSeconds(0.5f);
        Assert.Equal(shown.Length > 0, IsBlocked && UIManager.I.IsEscapeLock());

        StepSeconds(2);
        Assert.False(IsBlocked);
        Assert.False(UIManager.I.IsEscapeLock());
        var list = story.EpisodeSelectScrollView;
        Assert.Equal(shown.Length > 0, list.Node.ActiveInTree);
        if (shown.Length > 0)
        {
            Assert.Equal(shown, list.TargetEpisodes.Select(episode => episode.Id));
        }
    }

    [Fact]
    public void ACharacterWhosePictureFailsToComeOpensWithAnEmptyPlace()
    {
        Store.Chara.Save(new Chara { Id = 3, Name = "星見 ことは", EnglishName = "Kotoha Hoshimi", Grade = 1 });
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new StoryCharaTopResponse
        {
            Master = new() { CharaStories = [new CharaStory { CharaId = 3, Episodes = Story(3, 1).Episodes }] },
        });
        Shell.StartRoutine(Panels.Prepare(OutGamePanelType.Story, (int)StoryState.Chara, 0));
        Settle();
        var state = story.Node.GetAllInChildren<PanelStoryStateChara>().Single(each => each.Node.ActiveInTree);

        state.OnClickChapter(3);
        Settle();
        Assert.False(IsBlocked);
        Assert.Equal([301, 302], story.EpisodeSelectScrollView.TargetEpisodes.Select(episode => episode.Id));
        Assert.False(state.Node.Find("Left/Picture/CharaImage")!.Get<Image>()!.Enabled);
    }

    private static EventStory Story(int eventId, int order) => new()
    {
        EventId = eventId,
        OrderNo = order,
        Episodes =
        [
            .. Enumerable.Range(1, 2).Select(number => new StoryEpisode
            {
                Id = eventId * 100 + number,
                EpisodeNo = number,
                Name = $"第{number}話の名前",
                Status = EpisodeStatus.Unread,
            }),
        ],
    };
}
