using Story;
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Driver.Showcases;

/// <summary>The main story, as its tab would open it. For use after <c>launch bare</c>.</summary>
internal static class StoryShowcases
{
    /// <summary>Plays episodes, whose ids are joined by "+", and then lists how each one ended.</summary>
    [Showcase("episode")]
    private static IEnumerator Episode(string ids = "1001")
    {
        var data = GlobalDataManager.I.Data;
        yield return GlobalDataManager.I.LoadColorCodeList();
        yield return NetworkManager.I.RequestImpl(
            new StoryMainTopApi { OnSuccess = top => data.SaveMasterDataSet(top.Master) });

        var episodes = data.MainStoryChapter.GetAll().SelectMany(chapter => chapter.Episode.GetAll()).ToList();
        var outcomes = new List<string>();
        StoryUI.Open([.. ids.Split('+').Select(id => Entry(episodes.Single(episode => $"{episode.Id}" == id)))]);
        yield return Wait.While(() => StoryUI.IsPlaying);
        UIManager.I.OpenDialog(string.Join('\n', outcomes), title: "再生結果");

        StoryUI.Param Entry(StoryEpisode episode)
        {
            var param = StoryUI.Param.Create(StoryType.Main, episode, isSyncRewardDialog: true);
            param.onError = _ => outcomes.Add($"{episode.Id} 失敗");
            param.onComplete = result => outcomes.Add(
                $"{episode.Id} {(result.isSkipped ? "スキップ" : "読了")}{(result.isPlayLastVideo ? " 動画" : "")}");
            return param;
        }
    }
}
