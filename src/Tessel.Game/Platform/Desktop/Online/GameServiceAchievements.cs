namespace Tessel.Platform;

/// <summary>
/// The achievements that the game has at the desktop's game service, in the order that its screen lists them. The
/// server earns them by these keys, which are also their names.
/// </summary>
public static class GameServiceAchievements
{
    private const string Unlocked = "<color=#ff0060>★</color> {0}　<size=80%><color=#ff0060>達成</color></size>";
    private const string Locked = "<color=#9a93b8>☆ {0}　<size=80%>未達成</size></color>";
    private const string Description = "<size=80%>{0}</size>";
    // A locked one is greyed whole, its description with its name, as the service's screen shows what is still to do.
    private const string LockedDescription = "<color=#9a93b8><size=80%>{0}</size></color>";
    private const string Summary = "{0}件中 {1}件を達成しました";

    public static readonly IReadOnlyList<(string Key, string Description)> All =
    [
        ("入学おめでとう", "チュートリアルを終えて学院に入学する"),
        ("カードを50枚集めた", "カードを50枚以上持つ"),
        ("ランク20に到達した", "プレイヤーランクを20まで上げる"),
    ];

    /// <summary>What the service's screen shows: every achievement with its state, and any other key that it holds.</summary>
    public static string Describe(IReadOnlySet<string> unlocked)
    {
        var others = unlocked.Where(key => !All.Any(entry => entry.Key == key)).Select(key => (Key: key, Description: ""));
        var entries = All.Concat(others).ToList();
        var lines = new List<string> { string.Format(Summary, entries.Count, entries.Count(entry => unlocked.Contains(entry.Key))) };
        foreach (var (key, description) in entries)
        {
            lines.Add(string.Format(unlocked.Contains(key) ? Unlocked : Locked, key));
            if (description.Length > 0)
            {
                lines.Add(string.Format(unlocked.Contains(key) ? Description : LockedDescription, description));
            }
        }

        return string.Join('\n', lines);
    }
}
