namespace Tessel.Server;

partial class Player
{
    /// <summary>The session that has been prepared or started and not yet ended.</summary>
    public RunningSession? CurrentSession { get; set; }

    /// <summary>Where a session's next play starts, by session id, after a battle that nobody won.</summary>
    public Dictionary<int, int> SessionTps { get; init; } = [];

    /// <summary>The rival's level in each session, by session id, where it differs from the first one.</summary>
    public Dictionary<int, int> RivalLevels { get; init; } = [];

    /// <summary>Wins of each session, by session id.</summary>
    public Dictionary<int, int> SessionWins { get; init; } = [];

    /// <summary>Event points earned in battles, by event id.</summary>
    public Dictionary<int, int> EventPoints { get; init; } = [];

    /// <summary>The latest judged battles, so that an end sent again is answered as it was the first time.</summary>
    public List<JudgedSession> JudgedSessions { get; init; } = [];

    public int RivalLevelOf(SessionEntry entry) => RivalLevels.GetValueOrDefault(entry.Id, entry.Level);

    public int KeptTpOf(SessionEntry entry) => Math.Clamp(SessionTps.GetValueOrDefault(entry.Id), 0, entry.MaxTp - 1);

    public UserCurrentSession ToCurrentSession() =>
        new() { PlayingId = CurrentSession is { IsStarted: true } running ? running.SessionId : 0 };
}

/// <summary>A play of a session: the token that names it, and the decks as they were when it was prepared.</summary>
/// <param name="Cards">The player's card ids in deck order: main, sub, supports; with their picture forms.</param>
internal sealed record RunningSession(
    string Token, int SessionId, int[] Cards, CardImageType[] Forms, int[] Totals, int Boost)
{
    public bool IsStarted { get; set; }
}

/// <summary>What a judged battle gave, to answer its end again.</summary>
internal sealed record JudgedSession(
    string Token,
    int SessionId,
    int MainCardId,
    SessionResultType Result,
    int CurrentTp,
    Reward[] Rewards,
    int RankBefore,
    int Boost) : IKeptAnswer
{
    /// <summary>The gacha points that an event battle won gave.</summary>
    public GachaPointGrant? GachaPoints { get; init; }

    /// <summary>The event battle won brought on a bonus battle of its own.</summary>
    public bool IsBonusBattle { get; init; }

    /// <summary>The campaign's bonus in percent on the enhancement points of a win; 0 for none.</summary>
    public int NoctaPointBonus { get; init; }
}
