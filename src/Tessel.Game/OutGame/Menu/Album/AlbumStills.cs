namespace Tessel.OutGame;

/// <summary>The fetch of the album's illustrations that both album states make before they enter.</summary>
public static class AlbumStills
{
    /// <summary>Asks only while the top answer is not held; tells whether the request failed.</summary>
    public static IEnumerator Fetch(Action<bool> onResult)
    {
        onResult(false);
        var api = new StoryStillTopApi
        {
            OnSuccess = res => GlobalDataManager.I.Data.SaveMasterDataSet(res.Master),
            OnError = args =>
            {
                onResult(true);
                MenuErrors.DropRefusal(args);
            },
        };
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield return NetworkManager.I.RequestImpl(api);
        }
    }
}
