namespace Tessel.Server;

/// <summary>
/// A battle on offer: its rival deck, its gauge and time limit, and what a win pays. A rival grows by a tenth of its
/// strength with each level above the first.
/// </summary>
/// <param name="EnemyCards">Card ids: the main card, the sub card, then up to five supports.</param>
/// <param name="Strength">Percent of the rival cards' own parameters.</param>
internal sealed record SessionEntry(
    int Id,
    string Name,
    CardElement Element,
    int Level,
    int MaxTp,
    int LimitTimeSec,
    int[] EnemyCards,
    int Strength,
    int BasePoint,
    int SubSp)
{
    public const int MinLevel = 1;

    public int MusicId { get; init; } = 1;

    public int BgmId { get; init; } = Content.BGM_ID.SESSION_THEME;

    public int StageId { get; init; } = 1;

    public string StageColor { get; init; } = "#ff6f9f";

    /// <summary>The picture that holds the stage's big screen still all battle; empty for the live picture.</summary>
    public string ScreenAsset { get; init; } = "";

    public int EventId { get; init; }

    public SessionEventType EventType { get; init; } = SessionEventType.Normal;

    /// <summary>The cards that play when the player brings no deck; empty for a session of own decks.</summary>
    public int[] DefaultCardIds { get; init; } = [];

    /// <summary>The battle is judged as soon as it is started, without being played.</summary>
    public bool AlwaysSkips { get; init; }

    /// <summary>Rewards of a win besides the points; an amount of 0 names a drop that this play missed.</summary>
    public Reward[] Drops { get; init; } = [];

    public OpenStatus Status { get; init; } = OpenStatus.Open;

    /// <summary>How a locked session opens.</summary>
    public OpenConditionData? OpenCondition { get; init; }

    /// <summary>The item that a play costs instead of BP; 0 for a play that costs BP.</summary>
    public int UseItemId { get; init; }

    /// <summary>For how many game days, from the current one, the session runs; 0 for a session without an end.</summary>
    public int RunsForDays { get; init; }

    public SessionMission[] Missions { get; init; } = [];

    /// <summary>The label beside the rival; events are labelled without it.</summary>
    public string? Label { get; init; }

    public ElementType ElementType => (ElementType)Element;

    public bool IsEvent => EventId > 0;
}
