/*
 * Splits a viewing into two calls joined by a token kept in the player's VideoViewings. Start
 * checks the song and cast, spends the cost and stores the viewing; End looks it up, removes it
 * and marks the song as watched. Both make their checks before they change the player.
 */
using System.Security.Cryptography;
using Tessel.Net;

namespace Tessel.Server;

/// <summary>
/// A viewing of a music video: its start takes the tickets and hands out a token, which its end gives back, also
/// after the game was closed in between.
/// </summary>
internal static class MusicVideoHandlers
{
    public const string TicketShortage = "ライブ鑑賞チケットが不足しています";

    [Handler]
    private static MusicVideoStartResponse Start(Call call, MusicVideoStartRequest request)
    {
        var player = call.Player;
        var song = SongBook.Of(request.Id);
        Refusal.Unless(song is not null && SongBook.IsOpen(player, song));
        Refusal.Unless(SongBook.IsCast(song, request.CharaIds));
        if (song.Cost > 0)
        {
            player.SpendItem(TicketId, song.Cost, TicketShortage);
        }

        // 32 hex digits from the cryptographic generator; a player may hold several open viewings,
        // each under its own token.
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        player.VideoViewings[token] = new VideoViewing(song.Id, request.CharaIds ?? []);
        return new() { Data = player.ToWallet(call.Now), Token = token };
    }

    [Handler]
    private static MusicVideoEndResponse End(Call call, MusicVideoEndRequest request)
    {
        var player = call.Player;
        // Song and cast must equal what Start stored, the cast in the same order; a null cast
        // counts as empty on both sides.
        Refusal.Unless(
            request.Token is not null && player.VideoViewings.TryGetValue(request.Token, out var viewing)
            && viewing.SongId == request.Id && viewing.CharaIds.SequenceEqual(request.CharaIds ?? []),
            "このライブはすでに終了しています。");
        // Once removed, the token fails the check above, so a repeated End is refused.
        player.VideoViewings.Remove(request.Token);
        player.WatchedSongs.Add(request.Id);
        call.ClearClientCache();
        return new() { Data = player.ToWallet(call.Now), Badge = Badges.Of(player) };
    }

    /// <summary>
    /// Throws when the catalog holds no ticket item.
    /// </summary>
    private static int TicketId =>
        Catalog.GameCatalog.Default.Items.First(item => item.Kind == Catalog.ItemKind.MusicVideoTicket).Id;
}
