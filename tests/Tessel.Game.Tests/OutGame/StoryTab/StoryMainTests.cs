/*
 * Tests the main story tab with the game's own panel: the reveal of a new chapter, the opening of
 * a chapter, and the input block that goes with both. Arrive queues the footer's and the story's
 * answers, enters the tab and stops while a reveal is still running. The tests then wait, leave,
 * press back or destroy the panel, and check that input is given back. Chapters and Episode make
 * the master data, and Banner finds the row of a chapter.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class StoryMainTests : ShellTest
{
    private readonly UIPanelStory story;

    public StoryMainTests()
    {
        // The panel takes the probe's slot before Init is called again, so that the manager sets
        // up the real one.
        Panels.Panels[(int)OutGamePanelType.Story] = story = Stage.FindFirst<UIPanelStory>()!;
        Panels.Init();
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
    }

    private PanelStoryStateMain Main => story.Node.GetInChildren<PanelStoryStateMain>()!;

    [Fact]
    public void ANewChapterInTheFixedRowIsRevealedAndKeepsItsMarkUntilItIsOpened()
    {
        // The banner stays hidden and input blocked until the reveal ends, which the four seconds
        // below cover.
        Arrive(new() { Master = Chapters(2), UpdateChapterId = 2, IsEffectChapter = true });
        Assert.True(IsBlocked);
        Assert.False(Banner(2).Active);

        StepSeconds(4);
        Assert.False(IsBlocked);
        Assert.True(Banner(2).Active);
        Assert.Equal(Vector3.One, Banner(2).LocalScale);
        // The chapter's id is saved after the reveal and goes back to 0 once the chapter is
        // opened. The looping mark on the banner comes and goes with it.
        Assert.Equal(2, Global.SaveDataCommon.UnlockEffectChapterId);
        Assert.NotNull(Banner(2).GetInChildren<StoryUnlockLoopMark>());

        Main.OnClickChapter(Store.MainStoryChapter.Get(2)!, Banner(2));
        Settle();
        Assert.Equal(0, Global.SaveDataCommon.UnlockEffectChapterId);
        Assert.Null(Banner(2).GetInChildren<StoryUnlockLoopMark>());
        Assert.Equal(2, story.EpisodeSelectScrollView.TargetEpisodes.Count);
    }

    [Fact]
    public void LeavingWhileANewChapterIsRevealedGivesInputBack()
    {
        Arrive(new() { Master = Chapters(2), UpdateChapterId = 2, IsEffectChapter = true });
        StepSeconds(0.5f);
        Assert.True(IsBlocked);

        // Leaving cuts the reveal short, so the block must be lifted by the exit and not by the
        // effect's end.
        Panels.ChangePanel(OutGamePanelType.Home);
        Settle();
        Assert.False(IsBlocked);
        Assert.DoesNotContain(Stage.FindAll<StoryUnlockEffect>(), effect => effect.Node.ActiveInTree);
    }

    [Fact]
    public void TheBackKeyPressedWhileANewChapterIsRevealedLeavesItTheNextPress()
    {
        Arrive(new() { Master = Chapters(2), UpdateChapterId = 2, IsEffectChapter = true });
        StepSeconds(0.5f);
        // This press falls into the block and must neither leave the tab at once nor be kept for
        // later. The press after the reveal goes to Home.
        Input.FeedBack();
        StepSeconds(4);
        Assert.Equal((OutGamePanelType.Story, false), (Panels.currentPanelType, IsBlocked));

        PressBackKey();
        Assert.Equal(OutGamePanelType.Home, Panels.currentPanelType);
    }

    // A change of scene destroys the story, and the opening's tween with it, before its end.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChapterThatOpensHoldsInputUntilItIsOpenOrTheStoryGoes(bool destroy)
    {
        Arrive(new() { Master = Chapters(2) });
        Main.OnClickChapter(Store.MainStoryChapter.Get(1)!, Banner(1));
        Step();
        Assert.True(IsBlocked);

        if (destroy)
        {
            // The tween can no longer reach its end here, so the block has to be released by the
            // destruction itself.
            story.Node.Destroy();
        }

        Settle();
        Assert.False(IsBlocked);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void AChapterAskedForOnEntryOpensOnceAndAnUnknownOneLeavesTheList(int asked, int opened)
    {
        // Set before the panel is entered, since the request is used up on entry: it is null
        // afterwards even for chapter 9, which is not among the three.
        story.initialSelectChapter = asked;
        Arrive(new() { Master = Chapters(3) });
        Settle();

        Assert.Null(story.initialSelectChapter);
        var episodes = story.EpisodeSelectScrollView.TargetEpisodes;
        if (opened == 0)
        {
            Assert.Empty(episodes);
        }
        else
        {
            Assert.Equal([opened * 100 + 1, opened * 100 + 2], episodes.Select(episode => episode.Id));
        }
    }

    /// <summary>
    /// Inactive nodes are searched too, because a banner is switched off while its chapter waits to
    /// be revealed.
    /// </summary>
    private Node Banner(int chapter) => story.Node.GetAllInChildren<StorySelectBannerListItem>(includeInactive: true)
        .First(item => item.MainStory?.Id == chapter).Node;

    /// <summary>
    /// Episode ids are built from the chapter's id, so chapter 2 holds episodes 201 and 202.
    /// </summary>
    private static MasterDataSet Chapters(int count) => new()
    {
        MainChapters =
        [
            .. Enumerable.Range(1, count).Select(id => new MainStoryChapter
            {
                Id = id,
                Name = $"第{id}章",
                PartId = 1,
                Status = OpenStatus.Open,
                Episodes = [Episode(id * 100 + 1, 1), Episode(id * 100 + 2, 2)],
            }),
        ],
    };

    private static StoryEpisode Episode(int id, int number) => new()
    {
        Id = id,
        EpisodeNo = number,
        Name = $"エピソード{id}",
        Status = EpisodeStatus.Unread,
    };

    private void Arrive(StoryMainTopResponse response)
    {
        // The footer's answer is queued first because replies are handed out in order.
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, response);
        Shell.StartRoutine(Panels.Prepare(OutGamePanelType.Story, 0, 0));
        // Shorter than Settle on purpose: the panel has arrived, but a reveal is still under way.
        StepSeconds(1.2f);
    }
}
