using System.Net;
using Microsoft.AspNetCore.Http;

namespace Tessel.Server;

/// <summary>
/// The messages that the help page holds for every player. A message counts as read once its page has been shown to
/// its player; that first showing also offers the link that takes it off the client's count.
/// </summary>
internal static class HelpMessages
{
    public const string PathPrefix = "/web/help/message";

    private static readonly HelpMessage[] Messages =
    [
        new(1, "学院へようこそ", "夜の音楽学院へようこそ！ストーリーを読み、レッスンやバトルで生徒たちと仲よくなりましょう。"
            + "困ったときは、このヘルプをいつでも開けます。"),
        new(2, "データ引き継ぎのおすすめ", "別のデータフォルダーで遊ぶときに備えて、メニューの「データ引き継ぎ」から"
            + "引き継ぎ用コードを発行しておきましょう。コードとパスワードは大切に保管してください。"),
    ];

    public static bool Takes(PathString path) => path.StartsWithSegments(PathPrefix);

    public static int UnreadCount(Player player) => Messages.Count(message => !player.ReadHelpMessages.Contains(message.Id));

    /// <summary>The page of a message, or null for none; <paramref name="isFirstRead"/> when it marked it read.</summary>
    public static string? Page(PathString path, Player? player, out bool isFirstRead)
    {
        isFirstRead = false;
        var id = int.TryParse(path.Value?[(PathPrefix.Length + 1)..], out var number) ? number : 0;
        if (Array.Find(Messages, message => message.Id == id) is not { } found)
        {
            return null;
        }

        isFirstRead = player?.ReadHelpMessages.Add(id) ?? false;
        var acknowledge = isFirstRead ? "<p align=\"center\"><a href=\"showUnreadMessage:\">確認しました</a></p>" : "";
        var title = WebUtility.HtmlEncode(found.Title);
        return $"""
            <!DOCTYPE html>
            <html lang="ja">
            <meta charset="utf-8">
            <title>{title}</title>
            <h1>{title}</h1>
            <p>{WebUtility.HtmlEncode(found.Body)}</p>
            {acknowledge}
            <hr>
            <p align="center"><a href="/web/help">ヘルプに戻る</a></p>
            </html>
            """;
    }

    private sealed record HelpMessage(int Id, string Title, string Body);
}
