using Tessel.Net;
using Tessel.OutGame;
using Tessel.Tutorial;
using Tessel.UI;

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

    /// <summary>The titles of three stories that have just opened, told one at a time.</summary>
    [Showcase("story-unlock")]
    private static Node Unlock()
    {
        var effect = Templates.Of<UIUnlockStoryEffect>().Instantiate();
        return Ui.Group("UnlockSheet").Fill().Children(effect.Node.Fill()).WhenShown(() => effect.Show(
            ["キャラストーリー「星見 ことは」第2話", "カードストーリー「はじまりの一番星」", "レッスンストーリー 第3話"],
            () => Exhibit.Tell("閉じた")));
    }

    /// <summary>Opens the Story tab on a chapter, as the tutorial does.</summary>
    [Showcase("story-chapter")]
    private static void Chapter(int chapterId) => new OpenOutGameStory { chapterId = chapterId }.OnEnter();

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
