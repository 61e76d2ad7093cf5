using Story;
using Tessel.Tutorial;

namespace Tessel.OutGame;

// The one road by which the tab plays an episode, and its offer of the next one.
partial class UIPanelStory
{
    /// <summary>Plays an episode and those chained to it; a locked one only tells what opens it.</summary>
    /// <param name="nextPlayAction">The state's own tap on an episode, with which the next one is read.</param>
    public void PlayEpisode(
        StoryType type,
        StoryEpisode episode,
        StoryUI.OnComplete? complete,
        StoryUI.OnError? error,
        Action<StoryEpisode>? nextPlayAction)
    {
        if (episode.Status == EpisodeStatus.Locking)
        {
            if (episode.OpenCondition is { } condition)
            {
                OutGameManager.I.Dialog.OpenOpenCondition(condition, false);
            }

            return;
        }

        StoryUI.Param[] requests = [StoryUI.Param.Create(type, episode, true), .. ContinuousPlayParams(type, episode)];
        foreach (var request in requests)
        {
            request.onError = result => error?.Invoke(result);
        }

        requests[^1].onComplete = result =>
        {
            complete?.Invoke(result);
            if (result is { isGoToLive: true } && episode.Music is not null)
            {
                return;
            }

            OpenNextStoryReadDialog(type, episode, nextPlayAction);
        };
        StoryUI.Open(requests);
    }

    /// <summary>The main episodes that play straight after this one; ids found in no chapter are left out.</summary>
    public static List<StoryUI.Param> ContinuousPlayParams(StoryType type, StoryEpisode episode)
    {
        if (type != StoryType.Main || episode.ContinuousPlayIds is not { Length: > 0 } ids)
        {
            return [];
        }

        var chapters = Store.MainStoryChapter.GetAllByList();
        return
        [
            .. ids.SelectMany(id => chapters.Select(chapter => chapter.Episode.Get(id)).OfType<StoryEpisode>())
                .Select(chained => StoryUI.Param.Create(StoryType.Main, chained, true)),
        ];
    }

    public static void OpenNextStoryReadDialog(StoryType type, StoryEpisode episode, Action<StoryEpisode>? action)
    {
        if (FindNextEpisode(type, episode) is not { } next)
        {
            return;
        }

        UIManager.I.OpenDialogYN(
            TextTemp.StoryContinuousPlay, () => action?.Invoke(next), null, TextTemp.StoryContinuousPlayTitle);
    }

    /// <summary>
    /// The episode that follows, by the id after the last that was played, if the player may be offered it now.
    /// </summary>
    public static StoryEpisode? FindNextEpisode(StoryType type, StoryEpisode episode)
    {
        if (TutorialManager.I.IfAlive() is not null && !TutorialManager.IsCompleteTutorial()
            || !GlobalDataManager.I.SaveDataConfig.IsContinueStory
            || type is StoryType.Lesson or StoryType.Special)
        {
            return null;
        }

        var key = episode.ContinuousPlayIds is [.., var last] ? last : episode.Id;
        var next = type switch
        {
            StoryType.Main => Store.MainStoryChapter.GetAllByList()
                .Select(chapter => chapter.Episode.Get(key + 1)).OfType<StoryEpisode>().FirstOrDefault(),
            StoryType.Chara => NextOf(Store.CharaStory, key, episode.EpisodeNo),
            StoryType.Card => NextOf(Store.CardStory, key, episode.EpisodeNo),
            StoryType.Event => NextEventEpisode(key),
            _ => null,
        };
        return next?.Status >= EpisodeStatus.Openable ? next : null;
    }

    private static StoryEpisode? NextOf(CharaStoryDataModel stories, int key, int episodeNo) =>
        stories.GetAllByList().SelectMany(story => story.Episode.GetAllByList())
            .FirstOrDefault(candidate => candidate.Id == key + 1 && candidate.EpisodeNo > episodeNo);

    private static StoryEpisode? NextEventEpisode(int key)
    {
        var stories = Store.EventStory.GetAllByList();
        var eventId = stories.Find(story => story.Episode.Get(key) is not null)?.EventId ?? 0;
        return eventId < 1
            ? null
            : stories.Where(story => story.EventId == eventId)
                .Select(story => story.Episode.Get(key + 1)).OfType<StoryEpisode>().FirstOrDefault();
    }
}
