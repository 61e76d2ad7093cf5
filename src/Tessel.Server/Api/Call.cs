using Tessel.Content;

namespace Tessel.Server;

/// <summary>One request as its handler sees it. All that it changes is saved together, or not at all.</summary>
internal sealed class Call(Store store, ServerOptions options, ContentPack content, Player? player)
{
    public const int DayStartHour = 16;

    public Store Store => store;

    public ServerOptions Options => options;

    public ContentPack Content => content;

    /// <summary>Universal time, in whole seconds.</summary>
    public DateTime Now { get; } = DateTime.UnixEpoch.AddSeconds(options.Clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>The game day, which changes at <see cref="DayStartHour"/> of local time.</summary>
    public DateOnly Today => DayOf(Now);

    /// <summary>The universal time at which a game day begins.</summary>
    public DateTime StartOf(DateOnly day) => TimeZoneInfo.ConvertTimeToUtc(
        day.ToDateTime(new TimeOnly(DayStartHour, 0)), options.Clock.LocalTimeZone);

    /// <summary>The game day of a universal time.</summary>
    public DateOnly DayOf(DateTime time) => DateOnly.FromDateTime(
        TimeZoneInfo.ConvertTimeFromUtc(time, options.Clock.LocalTimeZone).AddHours(-DayStartHour));

    /// <summary>Whose token the request carries. Changes to it are saved after the handler.</summary>
    public Player Player => PlayerIfAny ?? throw Refusal.NotLoggedIn();

    internal Player? PlayerIfAny { get; private set; } = player;

    internal bool IssuesToken { get; private set; }

    internal bool ClearsClientCache { get; private set; }

    /// <summary>Makes this the request of that player, and answers it with a new token for them.</summary>
    public void LogIn(Player who) => (PlayerIfAny, IssuesToken) = (who, true);

    /// <summary>Makes this the request of a player who has been identified some other way than by its header.</summary>
    public void ActAs(Player who) => PlayerIfAny = who;

    /// <summary>
    /// For a call that changes what one of the top pages shows, which the client would not ask for again, where the
    /// answer does not bring the change itself. The client then forgets every top page, and Home, asked for again,
    /// plays its arrival again, such as the news that was left unread: so an answer that can carry what changed, as
    /// data, badge differences or masters, carries it instead.
    /// </summary>
    public void ClearClientCache() => ClearsClientCache = true;
}
