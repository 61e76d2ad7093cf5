namespace Tessel.Server;

/// <summary>The look-up of an event's master record, which answers nothing for an unknown or closed event.</summary>
internal static class LiveEventHandlers
{
    [Handler]
    private static LiveGetEventResponse Event(Call call, LiveGetEventRequest request) =>
        new() { Event = LiveEventBook.Of(call).FirstOrDefault(record => record.EventId == request.Id)! };
}
