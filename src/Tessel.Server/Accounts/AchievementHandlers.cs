namespace Tessel.Server;

/// <summary>Tells the game service which achievements a player has earned.</summary>
internal static class AchievementHandlers
{
    /// <summary>The desktop's game service shows a key as it is, so the keys are their own captions.</summary>
    private static readonly (string Key, Func<Player, bool> IsEarned)[] Achievements =
    [
        ("入学おめでとう", player => player.IsTutorialComplete),
        ("カードを50枚集めた", player => player.Cards.Count >= 50),
        ("ランク20に到達した", player => player.RankExp >= LevelCurve.Rank.ExpAt(20)),
    ];

    public static IEnumerable<string> Keys => Achievements.Select(entry => entry.Key);

    [Handler]
    private static AchievementListResponse List(Call call, AchievementListRequest request) => new()
    {
        Achievements =
        [
            .. Achievements.Index().Where(entry => entry.Item.IsEarned(call.Player))
                .Select(entry => new Achievement { Id = entry.Index + 1, Key = entry.Item.Key }),
        ],
    };
}
