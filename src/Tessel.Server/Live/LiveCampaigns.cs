namespace Tessel.Server;

/// <summary>
/// The week's campaigns of the Live tab, whose badges stand on its lesson and session buttons (the first of each
/// kind of display): lessons earn more communication points and gems, battles more enhancement points.
/// </summary>
internal static class LiveCampaigns
{
    /// <summary>The name by which the news links to this week's campaigns.</summary>
    public const string NewsId = "weekly-exp";

    public static Campaign[] Of(Call call)
    {
        var end = EndOfWeek(call);
        return
        [
            Running(CampaignType.CharaExp, "キャラ経験値\n2倍！", 200, CampaignDisplayType.Lesson, end),
            Running(CampaignType.LessonGemDropRate, "ジェム\n1.5倍！", 150, CampaignDisplayType.Lesson, end),
            Running(CampaignType.NoctaPoint, "強化ポイント\n1.5倍！", 150, CampaignDisplayType.Session, end),
        ];
    }

    private static Campaign Running(
        CampaignType type, string text, int rate, CampaignDisplayType display, DateTime end) => new()
        {
            Type = type,
            Text = text,
            TargetIds = [],
            Rate = rate,
            Parameter = "",
            EndAt = end,
            DisplayType = display,
        };

    private static DateTime EndOfWeek(Call call) => call.StartOf(call.Today.AddDays(7 - (int)call.Today.DayOfWeek));
}
