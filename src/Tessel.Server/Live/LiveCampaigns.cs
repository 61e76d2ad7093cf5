namespace Tessel.Server;

/// <summary>The week's campaigns of the Live tab, with their badges on its buttons and the mark on its footer tab.</summary>
internal static class LiveCampaigns
{
    private const int BalloonId = 3001;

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

    public static FooterBalloon BalloonOf(Call call) => new()
    {
        Id = BalloonId,
        OutGamePanelType = (int)OutGamePanelType.Live,
        AssetName = "",
        EndAt = EndOfWeek(call),
        Text = "経験値アップ",
    };

    private static DateTime EndOfWeek(Call call) => call.StartOf(call.Today.AddDays(7 - (int)call.Today.DayOfWeek));
}
