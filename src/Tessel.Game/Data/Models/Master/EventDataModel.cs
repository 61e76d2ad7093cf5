namespace Tessel.Data;

/// <summary>The event masters. A fetch that fails calls back, with null, only after a notification.</summary>
public sealed class EventDataModel : FetchingDataModel<Event>
{
    private static DateTime Now => GlobalDataManager.I.Time.CurrentTime;

    public int GetActiveEventCount() => Records.Count(record => record.CloseAt > Now);

    /// <summary>The first running event, or else the first that has ended but is still open for its results.</summary>
    public Event? GetActiveEvent() =>
        Records.Find(record => record.EndAt > Now) ?? Records.Find(record => record.CloseAt > Now);

    public int GetActiveEventId() => GetActiveEvent()?.EventId ?? 0;

    protected override void Request(int key, Action<Event?>? onLoaded) => NetworkManager.I.Request(new LiveGetEventApi
    {
        Param = { Id = key },
        OnSuccess = response =>
        {
            Save(response.Event);
            onLoaded?.Invoke(response.Event);
        },
        OnError = args =>
        {
            if (args.Error.Type == (int)ErrorType.Notification)
            {
                onLoaded?.Invoke(null);
            }
        },
    });
}
