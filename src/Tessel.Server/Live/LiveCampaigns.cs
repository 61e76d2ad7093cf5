namespace Tessel.Server;

/// <summary>The week's campaigns of the Live tab, whose badges stand on its lesson and session buttons.</summary>
internal static class LiveCampaigns
{
    /// <summary>The name by which the news links to this week's campaigns.</summary>
    public const string NewsId = "weekly-exp";

    public static Campaign[] Of(Call call)
    {
        var end = EndOfWeek(call);
        return
        [
            new()
            {
                Type = CampaignType.UserRankExp,
                Text = "ランク経験値\n1.5倍！",
                TargetIds = [],
                Rate = 150,
                Parameter = "",
                EndAt = end,
                DisplayType = CampaignDisplayType.Lesson,
            },
            new()
            {
                Type = CampaignType.CharaExp,
                Text = "キャラ経験値\n2倍！",
                TargetIds = [],
                Rate = 200,
                Parameter = "",
                EndAt = end,
                DisplayType = CampaignDisplayType.Session,
            },
        ];
    }

    private static DateTime EndOfWeek(Call call) => call.StartOf(call.Today.AddDays(7 - (int)call.Today.DayOfWeek));
}
