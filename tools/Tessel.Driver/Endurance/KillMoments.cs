namespace Tessel.Driver;

/// <summary>
/// The moments at which a kill costs the most: something is paid for, won or handed over. Each seed plays to one of
/// them, kills the game before the server acts, while its answer arrives or a little after it, launches again to Home
/// and checks the server's record: what was answered is there, and nothing was charged twice.
/// </summary>
internal static class KillMoments
{
    private const int MostFramesAfter = 90;

    // Showcases that play a lesson or a battle want the Home scene under them, as after the title: past the day's
    // login bonus, where it went, and the announcement.
    private const string Home = """
        launch veteran
        tap #TitleTapArea
        wait #Footer
        gone #FadeCover
        wait #PanelDaily
        wait "画面をタップしてください"
        tap 660 400
        wait "を獲得しました"
        tap "閉じる"
        gone "を獲得しました"
        tap 660 400
        wait "本日のログインボーナスは"
        tap "閉じる"
        gone "本日のログインボーナスは"
        ready #AnnouncementClose
        tap #AnnouncementClose
        gone #AnnouncementClose
        ready #CharaLeft
        """;

    private const string AgeCheck = """
        tap #GoldDetail
        wait "年齢確認"
        tap #AgeYear
        type "1990"
        tap #AgeMonth
        type "4"
        tap "OK"
        wait "この内容で登録しますか？"
        tap "OK"
        wait "西暦 1990年 4月で登録しました"
        tap "閉じる"
        wait #Gold_gold_480
        """;

    private const string Diary = """
        wait #LiveDiary
        tap #LiveDiary
        wait "のくた日記 1/2"
        tap #CloseButton
        tap #NoctaDiarySleep
        wait "陽ノ下 こはく"
        tap #Chara001
        wait #NoctaDiaryCourseOk
        tap #Course4
        tap #NoctaDiaryCourseOk
        ready #NoctaDiaryChange
        frames 60
        drag 580 330 690 330 75
        wait "59分"
        server clock +61m
        minimise 3660
        wait "タップでおこす"
        """;

    private const string LessonTurn = """
        tap #LessonCard0
        tap #LessonCard2
        tap until "1枚目 ハート"
        """;

    private static readonly Kind[] Kinds =
    [
        new("gacha", "launch outgame Gacha\ntap \"閉じる\"", "/api/gacha/lot",
            "tap #GachaButton302\ntap \"OK\"\nwait \"画面をタップ\"\ntap #GachaTapArea\nwait #GachaSkip\ntap #GachaSkip",
            "PaidGold+FreeGold -500 Cards +10"),
        new("stamp", "launch outgame Gacha\ntap \"閉じる\"\ntap #GachaBanner2\nready #GachaButton201", "/api/gacha/lot",
            "tap #GachaButton201\ntap \"OK\"\nwait \"画面をタップ\"\ntap #GachaTapArea",
            "PaidGold+FreeGold -500 Cards +10 Coin +3000 GachaPresses.201 +1"),
        new("tutorial-draw", "launch", "/api/gacha/lot", "play on", "Cards +10 DrawCount +1"),
        new("lesson-turn", Home + "\nopen lesson 10101 1\nready #LessonCard0", "/api/lesson/turn-end",
            string.Join('\n', Enumerable.Repeat(LessonTurn, 3)), "Lesson.TurnNo +1", Ordinals: 3),
        new("session-end", Home, "/api/session/end", "open session 1 1\nwait \"バトルに勝利！\"",
            "ExpPoint +450 JudgedSessions +1 SessionWins.1 +1 Items.1 +1"),
        new("shop", "launch outgame Gacha\ntap \"閉じる\"\n" + AgeCheck, "/api/payments/android-deposit",
            "tap #Gold_gold_480\ntap \"購入する\"\nwait \"購入結果\"", "PaidGold+FreeGold +500", IsPaidBefore: true),
        new("gem-purchase", "launch outgame\ntap \"閉じる\"\nopen stamina-recover LP 30\ntap #GoldTab\n"
            + "wait \"LPを20回復\"\ntap #Use\nwait \"のくたダイヤ ×50\"", "/api/gold/recovery-lp",
            "tap \"OK\"\nwait \"LPが足りました\"", "PaidGold+FreeGold -50 Lp.Amount +20"),
        new("trade", "launch outgame Menu\ntap #MenuTrade\ntap #Trade101/Trade\nwait \"交換確認\"",
            "/api/trade-item/trade", "tap \"OK\"\nwait \"交換完了\"", "Items.20 -10 Presents +1 Trades.101.Count +1"),
        new("presents", "launch outgame\ntap \"閉じる\"\ntap #HomePresent\nwait \"1/3\"", "/api/present/receive",
            "tap #PresentReceiveAll\nwait \"以下のアイテムを獲得しました\"",
            "Presents -10 PresentHistory +10 Coin +15000 FreeGold +100 Cards +1"),
        new("diary-wake-up", "launch outgame Live\n" + Diary, "/api/diary/end", "tap #CharaHandler\nwait \"閉じる\"",
            "DiaryEntries +1 Items.1 +1 Items.5 +1 Items.9 +1"),
    ];

    public static (string Name, string Script) Kill(int seed)
    {
        // Seeds that lie close together start seeded randomness off alike, so they are stirred first.
        var random = new Random((int)(((uint)seed * 2654435761u) ^ ((uint)seed >> 3)));
        var kind = Kinds[seed % Kinds.Length];
        var ordinal = random.Next(kind.Ordinals) + 1;
        var (moment, check) = (seed / Kinds.Length % 3) switch
        {
            0 => ($"before {kind.Path} {ordinal}", kind.IsPaidBefore ? "done" : "once"),
            1 => ($"during {kind.Path} {ordinal}", "done"),
            _ => ($"after {kind.Path} {ordinal} {random.Next(MostFramesAfter) + 1}", "done"),
        };
        return ($"kill-{kind.Name}-{seed}", string.Join('\n',
            kind.Start, $"arm kill {moment}", kind.Play, "killed", "launch", "play on", "account kept",
            $"ledger {check} {kind.Changes}"));
    }

    /// <param name="Start">From the first launch to just before the request.</param>
    /// <param name="Play">What sends the request and would follow it.</param>
    /// <param name="Changes">The counters of the server's record that one request moves, and by how much.</param>
    /// <param name="Ordinals">How many such requests the play sends; the kill picks one.</param>
    /// <param name="IsPaidBefore">Whether the player has paid before the request is sent, so that it must be kept.</param>
    private sealed record Kind(
        string Name, string Start, string Path, string Play, string Changes, int Ordinals = 1, bool IsPaidBefore = false);
}
