/*
 * Holds the news as code: Articles builds the full list, and the small helpers below it each make
 * one block of an article's body. List sends the result whole, with banner versions looked up in
 * the call's content pack. Headlines runs the same builder and keeps three fields, so the ids,
 * types and dates of the two can't drift apart. Nothing is stored between calls, and no player is
 * consulted.
 */
using Tessel.Content;

namespace Tessel.Server;

/// <summary>The academy's news, the same for every player; the pictures are the banners of the content pack.</summary>
internal static class NewsArticles
{
    /// <summary>
    /// Article dates are counted in days from here, so moving it shifts each UpdatedAt by the same
    /// span.
    /// </summary>
    private static readonly DateTime Opening = new(2026, 4, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>What the Home button counts by: every article's id, kind and date, without its body.</summary>
    public static News[] Headlines =>
        [.. Articles(null).Select(news => new News { Id = news.Id, Type = news.Type, UpdatedAt = news.UpdatedAt })];

    [Handler]
    private static NewsListResponse List(Call call, NewsListRequest request) =>
        new() { NewsList = Articles(call.Content) };

    /// <summary>
    /// Builds new objects on each call. Headlines can pass null because it drops the Version, the
    /// only field that depends on the pack.
    /// </summary>
    private static News[] Articles(ContentPack? content)
    {
        // Gives 0 both without a pack and for a file that the pack doesn't list, so a missing
        // banner doesn't fail the request.
        int VersionOf(string path) => content?.FileVersions.GetValueOrDefault(path) ?? 0;
        News Article(int id, NewsType type, string title, string banner, int day, params NewsContent[] body)
        {
            // An article without a banner passes an empty string, which has to stay empty here:
            // PathOf would turn it into a path without a file name.
            var path = banner == "" ? "" : PathOf(banner);
            // In Pickup, the pattern "Other or Event" is tested as a whole, and the banner is
            // required for both types. Article 2 is an event with a banner and qualifies; article
            // 3 has a banner but is of type Gacha, and article 5 fails on both counts.
            return new()
            {
                Id = id,
                Type = type,
                Title = title,
                Pickup = type is NewsType.Other or NewsType.Event && banner != "",
                ImagePath = path,
                Version = path == "" ? 0 : VersionOf(path),
                UpdatedAt = Opening.AddDays(day),
                Contents = body,
            };
        }

        // The articles are sent in this order, which isn't the order of their dates: article 7
        // follows article 6, though its day is 1 and the other's is 6.
        return
        [
            Article(
                1, NewsType.Other, "ご入学おめでとうございます", "welcome", 0,
                Header("夜の音楽学院へようこそ！"),
                Text("星がのぼると開く、ちいさな音楽学院。\nここでは仲間といっしょに歌い、奏で、物語をつむいでいきます。"),
                Image("story", 236, "goto:story"),
                Text("まずはメインストーリー第1章から、学院の毎日をのぞいてみましょう。", NewsTextAlign.Center),
                Button("ストーリーへ", "goto:story"),
                Line(),
                SubHeader("ご意見をお聞かせください"),
                Text("遊んでみて気づいたこと、あったらうれしい機能など、お気軽にお寄せください。"),
                Button("ご意見BOX", "openOpinionBox:"),
                Space(24),
                Button("ホームで記念撮影", "photoTop:1:1:1")),
            Article(
                2, NewsType.Event, "イベント「星あかりの音楽祭」開催予告", "festival", 2,
                Header("星あかりの音楽祭、まもなく開幕！"),
                Text("講堂に星の光が満ちる一夜かぎりの音楽祭。\nレッスンでポイントを集めて、特別なステージを目指しましょう。"),
                Image("festival", 236, "goto:live"),
                SubHeader("開催期間"),
                Text("2026年6月1日 16:00 〜 6月15日 15:59", NewsTextAlign.Center),
                Space(16),
                Button("ライブへ", "goto:live")),
            Article(
                3, NewsType.Gacha, "ピックアップガチャ「星めぐり」", "gacha", 3,
                Header("紫藤 ライラが登場！"),
                Text("天文台で星を数える少女、紫藤 ライラのSSRカードが出やすくなっています。"),
                Image("gacha", 236, "goto:gacha"),
                Button("ガチャへ", "goto:gacha")),
            Article(
                4, NewsType.Campaign, "みんなで夜の特訓キャンペーン", "lesson", 4,
                Header("経験値アップ！"),
                Text("毎週、週末までのあいだ、レッスンのキャラ経験値が2倍、ジェムが1.5倍、\nバトルの強化ポイントが1.5倍になります。"),
                Button("ライブへ", $"newsLinkCampaign:{LiveCampaigns.NewsId}"),
                Line(),
                Text("※キャンペーンは予告なく変更になる場合があります。")),
            Article(
                5, NewsType.Media, "学院だより 第1号", "", 5,
                Header("学院だより、はじめました"),
                Text("学院のできごとや、生徒たちのちょっとした話題をお届けします。\n次号もお楽しみに。"),
                Space(12),
                Button("公式サイトを見る", "browser:https://tessel.example/news")),
            Article(
                6, NewsType.SeriousBug, "一部の環境で音が途切れる不具合について", "", 6,
                Header("ご迷惑をおかけしております"),
                Text("一部の環境で、楽曲の再生中に音が途切れることがあります。\n現在、修正に向けて調査を進めております。"),
                SubHeader("回避方法"),
                Text("オプションの「動画」から、再生方法を「ダウンロード」に変更してください。"),
                Button("オプションへ", "goto:menu:3:4")),
            Article(
                7, NewsType.Bug, "ルームの表示について（修正済み）", "", 1,
                Text("ルームでキャラクターの名前が重なって表示される不具合を修正いたしました。\nご不便をおかけし申し訳ございませんでした。")),
            Article(
                8, NewsType.Event, "みんなで像づくり「学院長の像」", "whole", 2,
                Header("学院のみんなで、学院長の像をつくろう！"),
                Text("レッスンやバトルで手に入るミニ学院長を、学院のみんなで集めます。\n集まった数に応じて像ができあがり、段階ごとに報酬が届きます。"),
                Image("whole", 236, "goto:whole"),
                Button("イベントへ", "goto:whole")),
        ];
    }

    /// <summary>
    /// The result is both the image path and the key into the pack's FileVersions, so it must match
    /// the pack's own spelling, or the version falls back to 0.
    /// </summary>
    private static string PathOf(string banner) => $"web/img/banner/{banner}.png";

    private static NewsContent Header(string text) => new() { Type = NewsContentType.Header, Text = text };

    private static NewsContent SubHeader(string text) => new() { Type = NewsContentType.SubHeader, Text = text };

    /// <summary>
    /// The meaning of Parameter depends on the block's type: here it is the alignment as a number,
    /// in Image and Space the height.
    /// </summary>
    private static NewsContent Text(string text, NewsTextAlign align = NewsTextAlign.Left) =>
        new() { Type = NewsContentType.Text, Text = text, Parameter = (int)align };

    /// <summary>
    /// Unlike the article's own banner, a picture in the body carries no version.
    /// </summary>
    private static NewsContent Image(string banner, int height, string action) =>
        new() { Type = NewsContentType.Image, ImagePath = PathOf(banner), Parameter = height, Action = action };

    private static NewsContent Button(string text, string action) =>
        new() { Type = NewsContentType.Button, Text = text, Action = action };

    private static NewsContent Line() => new() { Type = NewsContentType.Line };

    private static NewsContent Space(int height) => new() { Type = NewsContentType.Space, Parameter = height };
}
