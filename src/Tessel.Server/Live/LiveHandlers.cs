namespace Tessel.Server;

/// <summary>The Live tab's top: what can be played there, and the running bonuses.</summary>
internal static class LiveHandlers
{
    [Handler]
    private static LiveTopResponse Top(Call call, LiveTopRequest request) => new()
    {
        Master = new MasterDataSet { LessonGroups = LessonBook.Of(call) },
        SessionBoostRatioList = [],
        Data = call.Player.ToWallet(call.Now),
    };
}
