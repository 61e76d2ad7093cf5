namespace Tessel.Server;

/// <summary>The present box: what waits in it, what was taken from it, and the taking.</summary>
internal static class PresentHandlers
{
    private const int PageSize = 10;

    [Handler]
    private static PresentListResponse List(Call call, PresentListRequest request) => new()
    {
        Presents = [.. call.Player.WaitingPresents(call.Now).Select(present => present.ToRecord())],
        LimitPerPage = PageSize,
    };

    [Handler]
    private static PresentHistoryResponse History(Call call, PresentHistoryRequest request) =>
        new() { Presents = [.. call.Player.PresentHistory.Select(present => present.ToRecord())] };

    /// <summary>
    /// Takes what can be held of the presents asked for, and leaves the rest in the box. The answer brings all that
    /// the taking changes of the cached top pages: the badges of the presents, the missions and the stories, and the
    /// card stories that a received card opens. So it does not have the client ask for them again, which would have
    /// Home play its arrival again, the news that was left unread among it.
    /// </summary>
    [Handler]
    private static PresentReceiveResponse Receive(Call call, PresentReceiveRequest request)
    {
        var (player, context) = (call.Player, new MissionContext(call));
        var (stories, missions) = (StoryBook.Counts(player), MissionHandlers.ReceivableCount(context));
        var received = player.Receive(request.Ids ?? [], call.Now);
        var badge = StoryBook.Counts(player, stories);
        badge.PresentCount = -received.Count;
        badge.MissionCount = MissionHandlers.ReceivableCount(context) - missions;
        return new()
        {
            Master = received.Any(present => present.Reward.Type == CommonItemType.Card)
                ? new() { CardStories = SideStories.Of(call, EpisodeKind.Card) }
                : null,
            Data = player.ToDataSet(call.Now),
            Badge = badge,
            Dialog = new(),
            ReceivedIds = [.. received.Select(present => present.Id)],
            ReceivedItems = [.. received.Select(present => present.Reward.ToItem())],
        };
    }
}
