namespace Tessel.Server;

/// <summary>The counts on the tabs and buttons. A login sends them whole; other calls send what they changed.</summary>
internal static class Badges
{
    public static BadgeDataSet Of(Player player)
    {
        var badges = StoryBook.Counts(player);
        badges.RoomBadgeList = RoomBook.Badges(player);
        return badges;
    }

    /// <summary>All of them, for the login.</summary>
    public static BadgeDataSet AtLogin(Call call)
    {
        var badges = Of(call.Player);
        badges.PresentCount = call.Player.WaitingPresents(call.Now).Count();
        badges.MissionCount = MissionHandlers.ReceivableCount(new MissionContext(call));
        badges.WappenCount = WappenHandlers.UnseenCount(call.Player);
        badges.MessageCount = HelpMessages.UnreadCount(call.Player);
        badges.DiaryCharaCount = call.Player.DiarySleeper is { } sleep && call.Now >= sleep.EndAt ? 1 : 0;
        return badges;
    }
}
