using System.Text;
using Story;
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

    // The story's fade covers a frame after its start, and a tap pressed on the dim of the dialog whose OK started it,
    // let go in between, changed the tab under the story.
    [Fact]
    public void AStoryStartedByADialogsOkHoldsTheScreenTillItsFadeCovers()
    {
        Enter(OutGamePanelType.Home);
        Server.Files["/assets/episode"] = Encoding.UTF8.GetBytes("CHARA,1,1,3\nCHANGE_TALKUI,0\nTALK,1,1");
        Server.Files["/assets/episode_text"] = Encoding.UTF8.GetBytes("題名\nあいう");
        var episode = new StoryUI.Param { IsNeedAPI = false, CommandAssetName = "episode", LocalAssetName = "episode_text" };
        UIManager.I.OpenDialogYN("続けて読みますか？", () => StoryUI.Open([episode]));
        StepSeconds(1);
        Tap("OK");
        var gacha = Canvas.ScreenRect(Shell.Footer.Node.Find("Tabs/FooterGacha")!).Center;
        for (var frame = 0; frame < 10; frame++)
        {
            Tap(gacha);
        }

        Assert.Equal(OutGamePanelType.Home, Panels.currentPanelType);
        Assert.NotNull(StoryUI.I);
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

    // A change of scene destroys the story with the state's routine where it waits for the banner.
    [Fact]
    public void TheStoryDestroyedWhileTheStateTapsAnEventsBannerGivesInputBack()
    {
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new StoryEventTopResponse { Master = new() { EventStories = [Story(5, 2), Story(9, 1)] } });
        Shell.StartRoutine(Panels.Prepare(OutGamePanelType.Story, (int)StoryState.Event, 9));
        StepSeconds(0.5f);
        Assert.True(IsBlocked && UIManager.I.IsEscapeLock());

        story.Node.Destroy();
        Settle();
        Assert.False(IsBlocked);
        Assert.False(UIManager.I.IsEscapeLock());
    }

    [Fact]
    public void ACharacterWhosePictureFailsToComeOpensWithAnEmptyPlace()
    {
        var state = EnterChara();
        state.OnClickChapter(3);
        Settle();
        Assert.False(IsBlocked);
        Assert.Equal([301, 302], story.EpisodeSelectScrollView.TargetEpisodes.Select(episode => episode.Id));
        Assert.False(state.Node.Find("Left/Picture/CharaImage")!.Get<Image>()!.Enabled);
    }

    // The back key is not held by the input blocker, so it can come while the picture is still on its way.
    [Fact]
    public void BackWhileACharactersPictureLoadsStaysOnTheCharacters()
    {
        var state = EnterChara();
        state.OnClickChapter(3);
        Input.FeedBack();
        Settle();

        Assert.False(IsBlocked);
        Assert.False(story.EpisodeSelectScrollView.Node.ActiveInTree);
        Assert.Equal(1f, state.Node.Find("Right/Characters")!.Get<CanvasGroup>()!.Alpha);
    }

    // Of the three kinds of a character's stories, only lesson episodes open with the Nocta key, and so only their
    // state is laid out to count the keys; the header follows that flag whatever the kind.
    [Theory]
    [InlineData(StoryState.Chara, false)]
    [InlineData(StoryState.Card, false)]
    [InlineData(StoryState.Lesson, true)]
    public void TheStatesFlagDecidesWhetherTheHeaderCountsTheNoctaKeys(StoryState kind, bool counts)
    {
        GlobalDataManager.I.OutGameData.IsReleasedNoctaKey = true;
        var state = EnterChara(kind);
        var keys = Shell.Header.Node.SelfAndDescendants().Single(node => node.Name == "HeaderNoctaKey");
        Assert.Equal(counts, keys.ActiveInTree);

        state.m_isEnableHeader = !counts;
        state.SetHeader();
        Assert.Equal(!counts, keys.ActiveInTree);

        GlobalDataManager.I.OutGameData.IsReleasedNoctaKey = false;
        state.SetHeader();
        Assert.False(keys.ActiveInTree);
    }

    // A locked row tells by its mark what opens it, and still answers a tap.
    [Theory]
    [InlineData(EpisodeStatus.Locking, OpenConditionType.EventStoryOpenItem, "StoryKey")]
    [InlineData(EpisodeStatus.Locking, OpenConditionType.NoctaKey, "NoctaKey")]
    [InlineData(EpisodeStatus.Locking, OpenConditionType.LessonClear, "Lock")]
    [InlineData(EpisodeStatus.Unread, OpenConditionType.LessonClear, "New")]
    [InlineData(EpisodeStatus.Read, OpenConditionType.LessonClear, "")]
    public void ARowShowsOneMarkForItsState(EpisodeStatus status, OpenConditionType condition, string mark)
    {
        var row = Templates.Of<StoryEpisodeSelectListItem>().Instantiate(UIManager.I.UICanvasRoot);
        var tapped = 0;
        row.Init(_ => tapped++, null);
        var episode = Story(5, 1).Episodes![0];
        (episode.Status, episode.OpenCondition) = (status, new() { Type = condition, Text = "条件" });
        row.Set(StoryState.Event, episode, 0);

        string[] marks = ["StoryKey", "NoctaKey", "Lock", "New"];
        Assert.Equal(
            marks.Where(name => name == mark),
            marks.Where(name => row.Node.Find(name)!.Active));
        row.OnClick();
        Assert.Equal(status == EpisodeStatus.Locking ? 0 : 1, tapped);
    }

    // A special row and a titled event row take the card look in their own colours; a plain event row keeps its own.
    [Theory]
    [InlineData(StoryState.Special, "", 122, 124, 237)]
    [InlineData(StoryState.Event, "後日談", 25, 118, 232)]
    [InlineData(StoryState.Event, "", 0, 0, 0)]
    public void SpecialAndTitledRowsTakeTheCardLook(StoryState type, string title, int red, int green, int blue)
    {
        var row = Templates.Of<StoryEpisodeSelectListItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null, null);
        var episode = Story(5, 1).Episodes![0];
        (episode.Title, episode.Name) = (title, "星 の 歌");
        row.Set(type, episode, 0);

        var isCard = red > 0;
        Assert.Equal((isCard, !isCard), (row.Node.Find("CardTitleBg")!.Active, row.Node.Find("TitleBg")!.Active));
        if (isCard)
        {
            var band = row.Node.Find("CardTitleBg/Band")!.Get<Image>()!.Color * 255;
            Assert.Equal(
                (red, green, blue), ((int)Math.Round(band.R), (int)Math.Round(band.G), (int)Math.Round(band.B)));
        }

        Assert.Equal("星\u00a0の\u00a0歌", row.Node.Find("Name")!.Get<Label>()!.Text);
    }

    private PanelStoryStateChara EnterChara(StoryState kind = StoryState.Chara)
    {
        Store.Chara.Save(new Chara { Id = 3, Name = "星見 ことは", EnglishName = "Kotoha Hoshimi", Grade = 1 });
        Api.Reply(200, new FooterTopResponse());
        CharaStory[] stories = [new CharaStory { CharaId = 3, Episodes = Story(3, 1).Episodes }];
        object top = kind switch
        {
            StoryState.Card => new StoryCardTopResponse { Master = new() { CardStories = stories } },
            StoryState.Lesson => new StoryLessonTopResponse { Master = new() { LessonStories = stories } },
            _ => new StoryCharaTopResponse { Master = new() { CharaStories = stories } },
        };
        Api.Reply(200, top);
        Shell.StartRoutine(Panels.Prepare(OutGamePanelType.Story, (int)kind, 0));
        Settle();
        return story.Node.GetAllInChildren<PanelStoryStateChara>().Single(each => each.Node.ActiveInTree);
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
