namespace Tessel.Server;

/// <summary>
/// The vote between two teams of the academy. The rest of the school has already voted, so each team starts from a
/// count of its own; the player's tickets then take a team over its next marks.
/// </summary>
internal static class VoteSeason
{
    public const int Id = 101;
    public const int TicketItemId = 30;

    /// <summary>The tickets that the first visit hands out.</summary>
    public const int Tickets = 10;

    public const int Music = 10021;
    public const int NewsId = 1;

    public static readonly DateTime StartAt = new(2026, 5, 25, 6, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime EndAt = new(2026, 6, 8, 6, 0, 0, DateTimeKind.Utc);

    public static readonly VoteTeam[] Teams =
    [
        new(1, "星空チーム", 1196, 1, 11,
        [
            VoteMark.Chara(0, 11010002),
            VoteMark.Chara(600, 11030002),
            VoteMark.Chara(1200, 11060002),
            VoteMark.Grade(1210, 2),
            VoteMark.Chara(1220, 11090002),
            VoteMark.Grade(1240, 3),
        ]),
        new(2, "月あかりチーム", 1214, 2, 14,
        [
            VoteMark.Chara(0, 11020002),
            VoteMark.Chara(700, 11040002),
            VoteMark.Grade(1200, 2),
            VoteMark.Chara(1220, 11080002),
            VoteMark.Chara(1235, 11120002),
            VoteMark.Grade(1250, 3),
        ]),
    ];

    public static bool IsRunning(DateTime now) => StartAt <= now && now < EndAt;

    public static bool HasEnded(DateTime now) => EndAt <= now;

    public static VoteTeam? TeamOf(int id) => Array.Find(Teams, team => team.Id == id);
}

/// <summary>A team: the votes it had from the others, its stage, its music and its marks in order.</summary>
internal sealed record VoteTeam(int Id, string Name, int OthersVotes, int StageAssetId, int Music, VoteMark[] Marks);

/// <summary>A count that brings a card onto the team's stage, or raises the stage to a grade.</summary>
internal sealed record VoteMark(int NeedCount, VoteStageType Type, int CardId, int StageLevel)
{
    public static VoteMark Chara(int needCount, int cardId) => new(needCount, VoteStageType.AddChara, cardId, 0);

    public static VoteMark Grade(int needCount, int level) => new(needCount, VoteStageType.Upgrade, 0, level);
}
