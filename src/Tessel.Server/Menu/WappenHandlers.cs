namespace Tessel.Server;

/// <summary>The badges that a player earns by playing, and the two of them that the profile wears.</summary>
internal static class WappenHandlers
{
    private static readonly
        (int Id, WappenCategory Category, string Description, Func<Player, int> Progress, int Goal)[] All =
        [
            (1, WappenCategory.Normal, "チュートリアルを終えて、学院に入学した", Tutorial, 1),
            (2, WappenCategory.Normal, "カードを50枚集めた", player => player.Cards.Count, 50),
            (3, WappenCategory.Normal, "ランク20に到達した", Rank, 20),
            (4, WappenCategory.Normal, "ランク50に到達した", Rank, 50),
            (5, WappenCategory.Event, "イベント「星あかりの音楽祭」に参加した", player => player.StoryExp > 0 ? 1 : 0, 1),
            (6, WappenCategory.Event, "イベント「星あかりの音楽祭」で上位に入賞した", _ => 0, 1),
        ];

    /// <summary>The earned badges that the list has not shown yet, for the mark on the Menu's badge button.</summary>
    public static int UnseenCount(Player player) => All.Count(entry =>
        entry.Progress(player) >= entry.Goal && !player.SeenWappens.Contains(entry.Id));

    /// <summary>Earned badges are new until the list has been shown once.</summary>
    [Handler]
    private static WappenTopResponse Top(Call call, WappenTopRequest request)
    {
        var player = call.Player;
        var wappens = All.Select(entry =>
        {
            var progress = Math.Min(entry.Progress(player), entry.Goal);
            var status = progress < entry.Goal ? ReadStatus.Lock
                : player.SeenWappens.Contains(entry.Id) ? ReadStatus.Read
                : ReadStatus.Unread;
            return new Wappen
            {
                Id = entry.Id,
                Category = entry.Category,
                Description = entry.Description,
                Progress = progress,
                Goal = entry.Goal,
                OrderNo = entry.Id,
                Status = status,
            };
        }).ToArray();
        player.SeenWappens.UnionWith(wappens.Where(wappen => wappen.Status != ReadStatus.Lock).Select(w => w.Id));
        return new() { Wappens = wappens };
    }

    /// <summary>Each slot holds an earned badge or none, and the two never hold the same one.</summary>
    [Handler]
    private static WappenChangeResponse Change(Call call, WappenChangeRequest request)
    {
        var player = call.Player;
        bool IsWearable(int id) => id == 0 || All.Any(entry => entry.Id == id && entry.Progress(player) >= entry.Goal);
        Refusal.Unless(IsWearable(request.MainWappenId) && IsWearable(request.SubWappenId));
        Refusal.Unless(request.MainWappenId == 0 || request.MainWappenId != request.SubWappenId);
        (player.MainWappenId, player.SubWappenId) = (request.MainWappenId, request.SubWappenId);
        return new() { User = player.ToUser(call.Now) };
    }

    private static int Tutorial(Player player) => player.IsTutorialComplete ? 1 : 0;

    private static int Rank(Player player) => LevelCurve.Rank.Gauge(player.RankExp).Level;
}
