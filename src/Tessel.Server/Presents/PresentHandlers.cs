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

    /// <summary>Takes what can be held of the presents asked for, and leaves the rest in the box.</summary>
    [Handler]
    private static PresentReceiveResponse Receive(Call call, PresentReceiveRequest request)
    {
        var player = call.Player;
        var received = player.Receive(request.Ids ?? [], call.Now);
        if (received.Count > 0)
        {
            call.ClearClientCache();
        }

        return new()
        {
            Data = player.ToDataSet(call.Now),
            Badge = new() { PresentCount = -received.Count },
            Dialog = new(),
            ReceivedIds = [.. received.Select(present => present.Id)],
            ReceivedItems = [.. received.Select(present => present.Reward.ToItem())],
        };
    }
}
