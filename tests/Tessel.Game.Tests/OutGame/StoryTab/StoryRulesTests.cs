/*
 * Checks the rules that choose and order story episodes: which one is offered after the one just
 * played, which chained ones play along with it, and how event stories are sorted. The constructor
 * saves one master data set to the store, and the rules look their episodes up there, so the
 * expected ids hold only for that data. Episode ids are unique across the four kinds of story,
 * which lets a test find an episode by id alone.
 */
using Tessel.Data;
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class StoryRulesTests : StoreTest
{
    /// <summary>
    /// Ids run on across groups, 102 to 103 between chapters, 202 to 203 between characters and 502
    /// to 503 between events, so the following id can belong to another group.
    /// </summary>
    public StoryRulesTests() => Store.SaveMasterDataSet(new()
    {
        MainChapters =
        [
            new() { Id = 1, Episodes = [Episode(100, 1, chain: [101]), Episode(101, 2), Episode(102, 3)] },
            new() { Id = 2, Episodes = [Episode(103, 1, EpisodeStatus.Locking), Episode(104, 2)] },
        ],
        CharaStories =
        [
            new() { CharaId = 1, Episodes = [Episode(201, 1), Episode(202, 2)] },
            new() { CharaId = 2, Episodes = [Episode(203, 1)] },
        ],
        EventStories =
        [
            new() { EventId = 5, Episodes = [Episode(501, 1), Episode(502, 2)] },
            new() { EventId = 6, Episodes = [Episode(503, 1)] },
            new() { EventId = 0, Episodes = [Episode(601, 1), Episode(602, 2)] },
        ],
        LessonStories = [new() { CharaId = 1, Episodes = [Episode(301, 1), Episode(302, 2)] }],
    });

    // The next is the id after the last one played, if it is at least openable; a character's or a card's must also
    // come later in its own numbering, and an event's must belong to the same event.
    [Theory]
    [InlineData(StoryType.Main, 101, 102)]
    [InlineData(StoryType.Main, 100, 102)]
    [InlineData(StoryType.Main, 102, 0)]
    [InlineData(StoryType.Main, 103, 104)]
    [InlineData(StoryType.Chara, 201, 202)]
    [InlineData(StoryType.Chara, 202, 0)]
    [InlineData(StoryType.Event, 501, 502)]
    [InlineData(StoryType.Event, 502, 0)]
    [InlineData(StoryType.Event, 601, 0)]
    [InlineData(StoryType.Lesson, 301, 0)]
    public void TheNextEpisodeIsOfferedOnlyWhereItFollowsAndCanBeRead(StoryType type, int played, int next)
    {
        // Playing 100 leads to 102 because its chain ends with 101; 102 leads nowhere because 103
        // is locked. Event episode 601 gets nothing although 602 follows it, their story having
        // event id 0. Zero stands for a null result.
        var episode = All().First(each => each.Id == played);
        Assert.Equal(next, UIPanelStory.FindNextEpisode(type, episode)?.Id ?? 0);
    }

    [Fact]
    public void WithTheOptionOffNoNextEpisodeIsOffered()
    {
        // Episode 101 gives 102 in the cases above, so the null here comes from the option alone.
        Global.SaveDataConfig.ContinueStoryState = SaveDataConfig.continueStoryOFF;
        Assert.Null(UIPanelStory.FindNextEpisode(StoryType.Main, Store.MainStoryChapter.Get(1)!.Episode.Get(101)!));
    }

    [Fact]
    public void ChainedEpisodesPlayInOrderAndThoseFoundNowhereAreLeftOut()
    {
        var episode = Episode(1, 1, chain: [104, 999, 101]);
        Assert.Equal(
            [104, 101],
            UIPanelStory.ContinuousPlayParams(StoryType.Main, episode).Select(param => param.StoryId));
        // The same chain gives nothing for an event, although 104 and 101 exist as main episodes.
        Assert.Empty(UIPanelStory.ContinuousPlayParams(StoryType.Event, episode));
    }

    [Fact]
    public void EventStoriesStandByOrderAndThenByEvent()
    {
        // Events 9 and 3 share an order number and stand here in falling order, so sorting by the
        // order number alone would leave 9 first.
        EventStory[] stories =
        [
            new() { EventId = 5, OrderNo = 2 }, new() { EventId = 9, OrderNo = 1 }, new() { EventId = 3, OrderNo = 1 },
        ];
        Assert.Equal([3, 9, 5], PanelStoryStateEvent.Ordered(stories).Select(story => story.EventId));
    }

    private static IEnumerable<StoryEpisode> All() =>
        Store.MainStoryChapter.GetAllByList().SelectMany(chapter => chapter.Episode.GetAllByList())
            .Concat(Store.CharaStory.GetAllByList().SelectMany(story => story.Episode.GetAllByList()))
            .Concat(Store.EventStory.GetAllByList().SelectMany(story => story.Episode.GetAllByList()))
            .Concat(Store.LessonStory.GetAllByList().SelectMany(story => story.Episode.GetAllByList()));

    private static StoryEpisode Episode(
        int id, int number, EpisodeStatus status = EpisodeStatus.Unread, int[]? chain = null) => new()
        {
            Id = id,
            EpisodeNo = number,
            Name = $"話{id}",
            Status = status,
            ContinuousPlayIds = chain,
        };
}
