namespace Tessel.Server;

/// <summary>The counts on the tabs and buttons. A login sends them whole; other calls send what they changed.</summary>
internal static class Badges
{
    public static BadgeDataSet Of(Player player) =>
        new() { MainStoryCount = MainStory.UnreadCount(player), RoomBadgeList = [] };
}
