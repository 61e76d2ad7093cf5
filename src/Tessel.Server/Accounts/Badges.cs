namespace Tessel.Server;

/// <summary>The counts on the tabs and buttons. A login sends them whole; other calls send what they changed.</summary>
internal static class Badges
{
    public static BadgeDataSet Of(Call call) => new()
    {
        MainStoryCount = MainStory.UnreadCount(call.Player),
        PresentCount = call.Player.WaitingPresents(call.Now).Count(),
        MissionCount = MissionHandlers.ReceivableCount(new MissionContext(call)),
        RoomBadgeList = [],
    };
}
