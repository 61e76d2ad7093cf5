/*
 * Plays side stories as a client would, through calls that the base class sends, and checks which
 * episodes open, by key or by reading, and what the lists then report. Each case logs a veteran in
 * first and keeps that one player throughout, so the order of its calls matters: an episode
 * refused early may open later, once a key has been spent or another story read.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Stories;

public sealed class SideStoryTests : ServerTest
{
    [Fact]
    public async Task KeysOpenOnlyTheEpisodesThatTheyAreForAndAreSpentOnce()
    {
        await LogVeteranIn();
        // Starting does not open a locked episode. 3002 is refused here, and is read below only
        // after a key has opened it.
        await Refused(new StoryStartApi { Param = { Type = StoryType.Event, Id = 3002 } });
        await Refused(new StoryOpenEventStoryApi { Param = { Id = 3001 } });
        await Refused(new StoryOpenLessonStoryApi { Param = { Id = 3002 } });

        // Both calls carry the key "first", so the second is a repeat: the count of item 14 stays
        // at 1 in both answers.
        var opened = await Call(new StoryOpenEventStoryApi { Param = { Id = 3002 } }, key: "first");
        var again = await Call(new StoryOpenEventStoryApi { Param = { Id = 3002 } }, key: "first");
        Assert.Equal((1, 1, 1), (StoryKeys(opened.Data!), StoryKeys(again.Data!), opened.Badge!.EventStoryCount));
        await Read(StoryType.Event, 3002);


        // The opened episode's status is all that an opening changes of the lists, so the client keeps them.
        Assert.False((await CallSeeingCache(new StoryOpenEventStoryApi { Param = { Id = 3003 } })).ClearsClientCache);
        // The count stood at 1 after 3002, and 3003 has been opened since.
        await Refused(new StoryOpenEventStoryApi { Param = { Id = 3005 } });

        // The Nocta key opens lesson episodes only once the main story has brought it in.
        Assert.Contains("ノクタしおり", (await Refused(new StoryOpenLessonStoryApi { Param = { Id = 6002 } })).Message);
        await ReadMainChapter(2);
        var (lesson, clears) = await CallSeeingCache(new StoryOpenLessonStoryApi { Param = { Id = 6002 } });
        Assert.False(clears);
        Assert.Equal(EpisodeStatus.Unread, lesson.Master!.LessonStories!.Single().Episodes!.Single(e => e.Id == 6002).Status);
    }

    [Fact]
    public async Task EveryKindIsListedWithItsLocksAndANewChapterIsAnnouncedOnce()
    {
        await LogVeteranIn();
        Assert.Equal(0, (await Call(new StoryMainTopApi())).UpdateChapterId);
        foreach (var id in new[] { 1007, 1008, 1009 })
        {
            await Read(StoryType.Main, id);
        }

        // Asking for the top also uses the announcement up: this call gives chapter 3 with one
        // dialog, the next gives 0 and none.
        var top = await Call(new StoryMainTopApi());
        Assert.Equal((3, true), (top.UpdateChapterId, top.IsEffectChapter));
        Assert.Contains("第3章", Assert.Single(top.Dialog!.Dialogs!).Texts.Single());
        var again = await Call(new StoryMainTopApi());
        Assert.Equal((0, 0), (again.UpdateChapterId, again.Dialog!.Dialogs!.Length));

        var events = (await Call(new StoryEventTopApi())).Master!.EventStories!;
        Assert.Equal(OpenConditionType.EventStoryOpenItem, Episode(events[0].Episodes!, 3002).OpenCondition!.Type);
        Assert.Equal(OpenConditionType.MainStoryRead, events.Single(story => story.EventId == 4).OpenCondition!.Type);
        var characters = (await Call(new StoryCharaTopApi())).Master!.CharaStories!;
        Assert.Equal(OpenConditionType.CharaStoryRead, Episode(characters[0].Episodes!, 4002).OpenCondition!.Type);

        // Reading 4001 meets the CharaStoryRead condition just seen on 4002, which turns Unread
        // without a key.
        await Read(StoryType.Chara, 4001);
        characters = (await Call(new StoryCharaTopApi())).Master!.CharaStories!;
        Assert.Equal(EpisodeStatus.Unread, Episode(characters[0].Episodes!, 4002).Status);
        await Read(StoryType.Special, 7001);
        // 7001 was read as Special just before, so it is the type that does not match.
        await Refused(new StoryStartApi { Param = { Type = StoryType.Main, Id = 7001 } });
    }

    private static StoryEpisode Episode(StoryEpisode[] episodes, int id) => episodes.Single(episode => episode.Id == id);

    /// <summary>
    /// Works only on an answer whose data lists item 14 exactly once, as Single throws otherwise.
    /// </summary>
    private static int StoryKeys(UserDataSet data) => data.UserItems!.Single(item => item.ItemId == 14).Amount;

    private async Task Read(StoryType type, int id)
    {
        await Call(new StoryStartApi { Param = { Type = type, Id = id } });
        await Call(new StoryEndApi { Param = { Type = type, Id = id } });
    }
}
