namespace Tessel.Server;

/// <summary>The Live tab's top: what can be played there, and the running bonuses.</summary>
internal static class LiveHandlers
{
    [Handler]
    private static LiveTopResponse Top(Call call, LiveTopRequest request) => new()
    {
        Master = new MasterDataSet
        {
            LessonGroups = LessonBook.Of(call),
            Sessions = SessionOffers.Of(call),
            Events = LiveEventBook.Of(call),
        },
        SessionBoostRatioList = SessionOffers.BoostRatios,
        Data = call.Player.ToWallet(call.Now),
        PairBonus = LiveBonuses.PairOf(call),
        LiveCampaign = LiveBonuses.CampaignOf(call),
        OpenDiary = true,
        OpenDiaryCourse = true,
    };
}
