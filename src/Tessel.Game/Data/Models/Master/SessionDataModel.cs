namespace Tessel.Data;

/// <summary>The session masters.</summary>
public sealed class SessionDataModel : ServerDataModel<Net.Session, int>
{
    private IEnumerable<Net.Session> Playable =>
        Records.Where(session => GlobalDataManager.I.Time.IsPlayable(session.EndAt));

    /// <summary>A session without an end time does not count as an event's.</summary>
    public Net.Session? GetActiveSessionByEventId(int eventId) =>
        Playable.FirstOrDefault(session => session.EventId == eventId && session.EndAt.HasValue);

    /// <summary>The newest event first; within one, timed sessions newest first, then lasting ones in order.</summary>
    public Net.Session[] GetSortedActiveSessions() =>
    [
        .. Playable.Where(session => session.Status != OpenStatus.Invisible)
            .OrderByDescending(session => session.EventId)
            .ThenByDescending(session => session.EndAt.HasValue)
            .ThenBy(session => session.EndAt.HasValue ? -session.Id : session.Id),
    ];

    public Net.Session? GetKeyEventSession() => Playable.FirstOrDefault(session => session.isUseItemSession);
}
