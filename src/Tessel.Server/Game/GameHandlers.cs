/*
 * Answers the calls a client makes before and beside play: the title movie's data, the content
 * hash and server time, the first assets, heartbeats, and messages sent in. Each handler takes the
 * call and its typed request and builds its answer from the call's content pack, clock or store.
 * Only the two that take a player's words write anything, and both check the request before they
 * reach the store.
 */
using Tessel.Content;

namespace Tessel.Server;

/// <summary>What a client asks on its way to the title, and the calls that keep it in touch.</summary>
internal static class GameHandlers
{
    private const string TitleMovie = "title.avi";
    private const int LongestReport = 4000;

    /// <summary>
    /// The version is looked up with a default, so a pack that lists no title movie still gets an
    /// answer, with the movie's name and an empty version.
    /// </summary>
    public static OpeningData OpeningData(Call call) => new()
    {
        IsReleased = true,
        Movie = new Movie
        {
            Name = TitleMovie,
            Version = call.Content.FileVersions.GetValueOrDefault(ContentPack.VideoPath(TitleMovie)),
        },
        MigrationHelpUrl = "/web/help/71",
    };

    [Handler]
    private static GameOpeningResponse Opening(Call call, GameOpeningRequest request) =>
        new() { OpeningData = OpeningData(call) };

    [Handler]
    private static GameProvisionResponse Provision(Call call, GameProvisionRequest request) =>
        new() { Hash = call.Content.ManifestHash, ServerTime = call.Now };

    [Handler]
    private static GameInitialAssetsResponse InitialAssets(Call call, GameInitialAssetsRequest request) =>
        new() { Assets = [.. call.Content.InitialAssets] };

    /// <summary>The pipeline has compared the manifest by now, as it does for every call that names one.</summary>
    [Handler(AllowsGuests = true)]
    private static GameCheckManifestResponse CheckManifest(Call call, GameCheckManifestRequest request) => new();

    [Handler]
    private static GameHeartbeatResponse Heartbeat(Call call, GameHeartbeatRequest request) => new();

    [Handler]
    private static TimeTopResponse Time(Call call, TimeTopRequest request) => new() { Time = call.Now };

    [Handler]
    private static OpinionPostResponse PostOpinion(Call call, OpinionPostRequest request)
    {
        // A null message has a null length, which fails the pattern too, so only 1 to 4000
        // characters pass.
        Refusal.Unless(request.Message?.Length is > 0 and <= LongestReport);
        call.Store.KeepOpinion(call.Player, request.Message);
        return new() { Posted = true };
    }

    [Handler]
    private static ClientErrorRegisterResponse ReportError(Call call, ClientErrorRegisterRequest request)
    {
        Refusal.Unless(request.Message is not null);
        // A long report is cut where a long opinion is refused: of 5000 characters the first 4000
        // are kept. A missing trace is kept as empty text, and the player may be absent here.
        call.Store.KeepReport(call.PlayerIfAny, Shorten(request.Message), Shorten(request.Trace ?? ""));
        return new();

        // The smaller of the two lengths keeps the range inside a text shorter than the limit.
        static string Shorten(string text) => text[..Math.Min(text.Length, LongestReport)];
    }
}
