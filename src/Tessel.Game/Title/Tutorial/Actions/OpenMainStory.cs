using Story;
using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Plays an episode of the main story. It is for the node's conditions to wait for its end.</summary>
public sealed class OpenMainStory : NodeAction
{
    [Authored] public int chapterId;
    [Authored] public int episodeId;
    [Authored] public int returnBgmID = BGM_ID.HOME;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override void OnEnter() => Manager.StartRoutine(Open());

    /// <summary>
    /// The node lets taps through for the story's sake, so from the chapters' answer until the story covers the screen
    /// the taps are held: Home would take them, and a page opened then would lie under the story and be left for the
    /// steps after it, which point at Home.
    /// </summary>
    private static void HoldTaps(bool isHeld)
    {
        if (isHeld)
        {
            Manager.StoryOpeningHold.Take();
        }
        else
        {
            Manager.StoryOpeningHold.Release();
        }
    }

    private IEnumerator Open()
    {
        var api = new StoryMainTopApi();
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            // Each answer takes the taps over from the request as it lets them go, within the same frame.
            bool? hasArrived = null;
            api.OnSuccess = response =>
            {
                Store.SaveMasterDataSet(response.Master);
                hasArrived = true;
                HoldTaps(true);
            };
            api.OnError = _ =>
            {
                hasArrived = false;
                Manager.BeginStepAgain();
            };
            NetworkManager.I.Request(api);
            yield return new WaitTrue(() => hasArrived.HasValue);
            if (hasArrived == false)
            {
                yield break;
            }
        }
        else
        {
            HoldTaps(true);
        }

        if (Store.MainStoryChapter.Get(chapterId)?.Episode.Get(episodeId) is { } episode)
        {
            var param = StoryUI.Param.Create(StoryType.Main, episode, false);
            (param.returnBgmID, param.CanPlayVideoAnytime) = (returnBgmID, false);
            param.onComplete = _ => RefreshEpisodeList();

            // Nothing else would end the node: the episode is offered again, as after a relaunch.
            param.onError = _ => Manager.BeginStepAgain();
            StoryUI.Open([param]);

            // It covers the screen once its fade has gone out; a story that was refused has begun the step again.
            yield return new WaitTrue(() => StoryUI.I is not null || !StoryUI.IsPlaying);
        }

        HoldTaps(false);
    }

    /// <summary>The Story tab's list shows the episode as read, and the next one as open.</summary>
    private void RefreshEpisodeList()
    {
        if (OutGameManager.I.IfAlive()?.Panel.IfAlive()?.Panels.ElementAtOrDefault((int)OutGamePanelType.Story)
                is UIPanelStory story && Store.MainStoryChapter.Get(chapterId) is { } chapter)
        {
            story.RefreshEpisodeList(chapter);
        }
    }
}
