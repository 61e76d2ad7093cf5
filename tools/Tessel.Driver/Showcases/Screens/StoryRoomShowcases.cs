using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Driver.Showcases;

/// <summary>Long lists of the Story and Room tabs, filled in place, to scroll and to measure.</summary>
internal static class StoryRoomShowcases
{
    /// <summary>Fills the open episode list of the Story tab with as many episodes.</summary>
    [Showcase("story-episodes")]
    private static void Episodes(int count)
    {
        var panel = Stage.FindFirst<UIPanelStory>()
            ?? throw new InvalidOperationException("Open the Story tab first.");
        panel.EpisodeSelectScrollView.Set(
            StoryState.Main,
            Enumerable.Range(1, count).Select(number => new StoryEpisode
            {
                Id = 90000 + number,
                EpisodeNo = number,
                Name = $"夜のエピソード {number}",
                Status = (EpisodeStatus)(number % 3 + 2),
                OpenCondition = number % 3 == 0 ? null : new() { Type = OpenConditionType.EventStoryOpenItem },
            }),
            null,
            true,
            0,
            null);
    }

    /// <summary>Fills the open talk list with as many pair talks of the room's character.</summary>
    [Showcase("room-talks")]
    private static void Talks(int count)
    {
        var state = Stage.FindFirst<PanelRoomStateTalkList>()
            ?? throw new InvalidOperationException("Open a talk list first.");
        state.ShowTalks(
        [
            .. Enumerable.Range(1, count).Select(number => new LessonTalk
            {
                Id = 90000 + number,
                CharaIds = [1, number % 18 + 2],
                Name = $"おしゃべり {number}",
                CombiName = "ふたりの夜",
                Status = (ReadStatus)(number % 3),
            }),
        ]);
    }
}
