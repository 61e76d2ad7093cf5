using Story;

namespace Tessel.Tutorial;

/// <summary>Plays an episode of the main story. It is for the node's conditions to wait for its end.</summary>
public sealed class OpenMainStory : NodeAction
{
    [Authored] public int chapterId;
    [Authored] public int episodeId;
    [Authored] public int returnBgmID = BGM_ID.HOME;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override void OnEnter() => Manager.StartRoutine(Open());

    private IEnumerator Open()
    {
        var api = new StoryMainTopApi();
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            var hasArrived = false;
            api.OnSuccess = response =>
            {
                Store.SaveMasterDataSet(response.Master);
                hasArrived = true;
            };
            NetworkManager.I.Request(api);
            yield return new WaitTrue(() => hasArrived);
        }

        if (Store.MainStoryChapter.Get(chapterId)?.Episode.Get(episodeId) is { } episode)
        {
            var param = StoryUI.Param.Create(StoryType.Main, episode, false);
            (param.returnBgmID, param.CanPlayVideoAnytime) = (returnBgmID, false);
            StoryUI.Open([param]);
        }
    }
}
