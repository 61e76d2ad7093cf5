namespace Tessel.Net;

partial class NetworkManager
{
    private const string CLIENT_CACHE_TIME_HEADER_KEY = "cache-clear-time";
    private const string CLIENT_CACHE_TIME_LATEST_HEADER_KEY = "cache-clear-time-latest";
    private const string CLIENT_CACHE_CLEAR_HEADER_KEY = "clear-client-cache";

    private static readonly string[] cacheApiPath =
    [
        "/api/live/top",
        "/api/room/top",
        "/api/footer/top",
        "/api/home/top",
        "/api/story/main-top",
        "/api/story/chara-top",
        "/api/story/card-top",
        "/api/story/lesson-top",
        "/api/story/event-top",
        "/api/item/top",
        "/api/story/home-top",
        "/api/story/special-top",
        "/api/countdown-campaign/get",
    ];

    private readonly HashSet<string> cacheApis = [];
    private int[] CacheClearHours = [];
    private DateTime lastCacheClearTime = DateTime.UnixEpoch;
    private DateTime? forceCacheClearTime;
    private DateTime? lastForceCacheClearTime;

    /// <summary>False for a top page whose last answer still counts, so that a screen can skip the call.</summary>
    public bool IsRequireRequest(string path)
    {
        if (IsCacheClearTime())
        {
            ClearApiCache();
        }

        return !cacheApis.Contains(path);
    }

    /// <summary>
    /// A routine that sends a call unless its last answer still counts. It also ends if a reset drops the call.
    /// </summary>
    public IEnumerator RequestIfRequired<TRequestData, TResponseData>(Api<TRequestData, TResponseData> api)
        where TRequestData : class, new()
        where TResponseData : class
    {
        if (IsRequireRequest(api.Path))
        {
            Request(api);
            yield return Wait.While(() => IsOpen(api));
        }
    }

    public void ClearApiCache()
    {
        cacheApis.Clear();
        lastForceCacheClearTime = lastCacheClearTime = HeldData.Now;
    }

    /// <param name="hours">The local hours at which the cache expires, in ascending order.</param>
    public void SetCacheClearHours(int[]? hours) => CacheClearHours = hours ?? [];

    private void RecordFetched(string path)
    {
        if (cacheApiPath.Contains(path))
        {
            cacheApis.Add(path);
        }
    }

    private bool IsCacheClearTime()
    {
        var now = HeldData.Now;
        if (forceCacheClearTime < now)
        {
            forceCacheClearTime = null;
            return true;
        }

        return CacheClearHours.Where(HasPassedSinceLastClear).Any();

        bool HasPassedSinceLastClear(int hour, int index)
        {
            var isLatest = index == CacheClearHours.Length - 1 || now.Hour < CacheClearHours[index + 1];
            return now.Hour >= hour
                && (now.Day != lastCacheClearTime.Day || (lastCacheClearTime.Hour < hour && isLatest));
        }
    }

    private void ReadCacheHeaders(ApiResponse response)
    {
        ReadTime(CLIENT_CACHE_TIME_LATEST_HEADER_KEY, latest =>
        {
            if (lastForceCacheClearTime is { } cleared ? cleared < latest : HeldData.Now > latest)
            {
                ClearApiCache();
            }
        });
        ReadTime(
            CLIENT_CACHE_TIME_HEADER_KEY,
            due => forceCacheClearTime = forceCacheClearTime <= due ? forceCacheClearTime : due);
        if (response.Headers.ContainsKey(CLIENT_CACHE_CLEAR_HEADER_KEY))
        {
            ClearApiCache();
        }

        // A header that is no time is logged, and keeps none of the others from being read.
        void ReadTime(string header, Action<DateTime> apply)
        {
            if (response.GetFirstHeader(header) is { } text)
            {
                RuntimeLog.Guard(() => apply(TimeManager.StringToDateTime(text)));
            }
        }
    }
}
