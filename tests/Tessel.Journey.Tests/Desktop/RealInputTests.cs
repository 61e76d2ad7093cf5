using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tessel.Journeys.Tests;

/// <summary>
/// Plays ./play in a real window with a real mouse and keyboard, at the pace of a quick hand: what counts is what
/// the local server was told. The screens are told apart by colours read off pictures of them at 1334x750.
/// </summary>
public sealed class RealInputTests : IDisposable
{
    private const string BeginnerMissionsOpened =
        "SELECT COUNT(*) FROM players WHERE json_extract(state, '$.BeginnerMissions') > 0";

    private const string HeldCards = "SELECT COUNT(*) FROM players, json_each(players.state, '$.Cards')";

    private const string Sleepers =
        "SELECT COUNT(*) FROM players WHERE json_extract(state, '$.DiarySleeper') IS NOT NULL";

    private static readonly Vector2 Corner = new(1262, 30);

    private static readonly (Vector2, int)[] HandOverChoice = [(new(1000, 430), 0xE6E2F7), (Corner, 0x737286)];
    private static readonly (Vector2, int)[] HandOverFields =
        [(new(1000, 300), 0xFFFFFF), (new(1000, 430), 0xFFFFFF), (Corner, 0x737286)];
    private static readonly (Vector2, int)[] BonusesSent = [(new(667, 250), 0x303576), (Corner, 0x111134)];
    private static readonly (Vector2, int)[] Announcement = [(new(667, 700), 0xEDEAFB), (Corner, 0x111032)];
    private static readonly (Vector2, int)[] Home = [(new(133, 700), 0xFF3884), (Corner, 0x14163C)];
    private static readonly (Vector2, int)[] Presents = [(new(450, 165), 0xFFFFFF), (Corner, 0x2F3575)];
    private static readonly (Vector2, int)[] PresentResult = [(new(450, 165), 0x2E3474), (new(667, 556), 0xF5F3FD)];
    private static readonly (Vector2, int)[] LiveTiles =
        [(new(1230, 600), 0xEFEDFC), (new(1193, 520), 0x363C84), (new(667, 700), 0xFF3884)];
    private static readonly (Vector2, int)[] DiaryHelp =
        [(new(397, 645), 0xF5F3FD), (new(1000, 430), 0x4060A5), (Corner, 0x191A45)];
    private static readonly (Vector2, int)[] Bed = [(Corner, 0x2F3575)];
    private static readonly (Vector2, int)[] Characters = [(new(1000, 430), 0x50536F), (Corner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] Courses = [(new(1000, 430), 0xFFFFFF), (Corner, 0x191A45)];
    private static readonly (Vector2, int)[] BedWithCharacter = [(new(1100, 600), 0xFFC651), (Corner, 0x2F3575)];

    private static readonly (Vector2, int)[] CardTop =
        [(new(1142, 417), 0xF5F3FD), (new(200, 98), 0x5154B8), (Corner, 0x14163C)];
    private static readonly (Vector2, int)[] LimitBreakList =
        [(new(200, 98), 0x2E3474), (new(40, 31), 0xF5F3FD), (Corner, 0x2F3575)];
    private static readonly (Vector2, int)[] SortChoice = [(new(797, 661), 0xFF87B4), (Corner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] SortedByAge =
        [(new(1022, 92), 0x2B2350), (new(1043, 105), 0x2B2350), (new(1081, 90), 0xFCFCFF), (new(1029, 97), 0xF5F3FD)];
    private static readonly (Vector2, int)[] OldestFirst = [(new(1184, 106), 0x4A48A8), (new(1175, 89), 0xF8F7FE)];
    private static readonly (Vector2, int)[] CopyChosen = [(new(797, 626), 0xFF2E7D), (new(860, 640), 0xFF196F)];
    private static readonly (Vector2, int)[] MaterialChoice =
        [(new(1142, 417), 0xE6E2F7), (new(667, 616), 0xEFEDFC), (Corner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] LimitBreakConfirm = [(new(800, 430), 0xF4F2FD), (new(667, 616), 0xEFECFC)];
    private static readonly (Vector2, int)[] LimitBreakResult =
        [(new(560, 430), 0xE6E2F7), (new(480, 105), 0x2E3474), (new(1180, 98), 0x282661), (new(622, 260), 0xF8F7FE)];

    private static readonly (Vector2, int)[] GachaNotice =
        [(new(1000, 470), 0xF0EDFC), (new(845, 700), 0x74637C), (Corner, 0x111134)];
    private static readonly (Vector2, int)[] DiscountGacha = [(new(440, 570), 0xE7B093), (new(420, 620), 0xBB5251)];
    private static readonly (Vector2, int)[] StandardGacha = [(new(440, 570), 0x212257), (new(420, 620), 0x6862A4)];

    // The same screens in a window of 1680x720, where the layout matches the window's height.
    private static readonly Vector2Int Wide = new(1680, 720);
    private static readonly Vector2 WideCorner = new(1660, 30);
    private static readonly (Vector2, int)[] WideBonusesSent = [(new(840, 241), 0x2F3575), (WideCorner, 0x111134)];
    private static readonly (Vector2, int)[] WideAnnouncement = [(new(840, 670), 0xEDEAFB), (WideCorner, 0x111032)];
    private static readonly (Vector2, int)[] WideHome = [(new(327, 700), 0xFF2578), (WideCorner, 0x14163C)];
    private static readonly (Vector2, int)[] WideLiveTiles =
        [(new(1620, 590), 0xEDEAFB), (new(1544, 505), 0x343A7E), (WideCorner, 0x14163C)];
    private static readonly (Vector2, int)[] WideDiaryHelp =
        [(new(580, 630), 0xF1EFFC), (new(840, 360), 0x4A48A9), (WideCorner, 0x191A45)];
    private static readonly (Vector2, int)[] WideBed = [(new(1400, 580), 0xFF1D72), (WideCorner, 0x2F3575)];
    private static readonly (Vector2, int)[] WideCharacters =
        [(new(670, 200), 0x2480F0), (new(840, 615), 0xF5F3FD), (WideCorner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] WideCourses = [(new(1208, 480), 0xFFFFFF), (WideCorner, 0x191A45)];
    private static readonly (Vector2, int)[] WideGuideLine =
        [(new(1100, 560), 0xF3F2F8), (new(1318, 656), 0x2B2350), (WideCorner, 0x2E3474)];
    private static readonly (Vector2, int)[] WideBedWithCharacter =
        [(new(1400, 580), 0xFFC34B), (WideCorner, 0x2F3575)];
    private static readonly (Vector2, int)[] WidePresents = [(new(1274, 547), 0xFF2B7B), (WideCorner, 0x2F3575)];
    private static readonly (Vector2, int)[] WidePresentResult = [(new(840, 576), 0xF5F3FD), (WideCorner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] WidePresentsTaken = [(new(1274, 547), 0xBE5B8B), (WideCorner, 0x2F3575)];
    private static readonly (Vector2, int)[] WideCardTop =
        [(new(669, 700), 0xFF2578), (new(1296, 400), 0xF5F3FD), (WideCorner, 0x14163C)];
    private static readonly (Vector2, int)[] WideLastBattleTalk =
        [(new(1100, 621), 0xECEBF5), (new(1200, 150), 0x54526A), (WideCorner, 0x0F0E2F)];
    private static readonly (Vector2, int)[] WideBattleDeck =
        [(new(1380, 575), 0xFF2E7D), (new(1200, 150), 0xFAF9FE), (WideCorner, 0x14163C)];
    private static readonly (Vector2, int)[] WideBattleHelp =
        [(new(480, 105), 0xFBFAFE), (new(1100, 621), 0xFF87B4), (WideCorner, 0x111032)];
    private static readonly (Vector2, int)[] WideLimitBreakList =
        [(new(392, 94), 0x2E3474), (new(40, 31), 0xF4F3FD), (WideCorner, 0x2F3575)];
    private static readonly (Vector2, int)[] WideSortChoice = [(new(1000, 640), 0xFF2577), (WideCorner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] WideSortedByAge =
        [(new(1182, 88), 0x2F2753), (new(1206, 96), 0x2B2350), (new(1192, 92), 0xF5F4FD)];
    private static readonly (Vector2, int)[] WideOldestFirst =
        [(new(1324, 100), 0x4A48A8), (new(1322, 86), 0xF8F7FE)];
    private static readonly (Vector2, int)[] WideCopyChosen = [(new(968, 601), 0xFF5E9B), (new(1026, 614), 0xFF196F)];
    private static readonly (Vector2, int)[] WideMaterialChoice =
        [(new(1296, 400), 0xE6E2F7), (new(840, 591), 0xEFEDFC), (WideCorner, 0x1D1E4C)];
    private static readonly (Vector2, int)[] WideLimitBreakConfirm =
        [(new(968, 413), 0xF4F2FD), (new(840, 591), 0xEFECFC)];
    private static readonly (Vector2, int)[] WideLimitBreakResult =
        [(new(738, 413), 0xE6E2F7), (new(661, 101), 0x2E3474), (new(1333, 94), 0x282661), (new(797, 250), 0xF8F7FE)];

    // The limit break's way from its list to a card raised with its copy: what each step shows, and where it is clicked.
    private static readonly LimitBreakScreens LimitBreakWay = new(
        SortChoice, SortedByAge, OldestFirst, MaterialChoice, CopyChosen, LimitBreakConfirm, LimitBreakResult,
        Sort: new(1024, 98), ByAge: new(346, 451), SortDone: new(797, 661), Order: new(1180, 98), Card: new(323, 230),
        Copy: new(622, 260), Raise: new(797, 626), Yes: new(797, 596), ResultTap: new(667, 400));

    private static readonly LimitBreakScreens WideLimitBreakWay = new(
        WideSortChoice, WideSortedByAge, WideOldestFirst, WideMaterialChoice, WideCopyChosen, WideLimitBreakConfirm,
        WideLimitBreakResult, Sort: new(1183, 94), ByAge: new(532, 433), SortDone: new(965, 635), Order: new(1333, 94),
        Card: new(510, 221), Copy: new(797, 250), Raise: new(965, 601), Yes: new(965, 572), ResultTap: new(840, 384));

    private readonly string folder = Directory.CreateTempSubdirectory("tessel-input-").FullName;
    private VirtualScreen? screen;

    private string Data => Path.Combine(folder, "data");

    public void Dispose()
    {
        screen?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [VirtualDisplayFact]
    public async Task TypingIntoTwoFieldsATileJustAfterATabChangeAndOneStrokeInTheDiaryAllAct()
    {
        var settings = GameSettings.Load(dataFolder: null);
        screen = await VirtualScreen.Start(folder, Display.DefaultSize);
        await screen.Play("--data-dir", Directory.CreateDirectory(Data).FullName);

        // The code, a click into the next field at once, and the password: each key goes where it was typed.
        await screen.Until("the title", ShowsTitle);
        await screen.Until("the hand-over", () => screen.Act(Shows(HandOverChoice), Click(1262, 55)));
        await screen.Until("its fields", () => screen.Act(Shows(HandOverFields), Click(667, 430)));
        await screen.Xdotool(
            [.. Click(800, 315), .. Keys(settings.VeteranCode), .. Click(800, 419), .. Keys(settings.VeteranPassword),
                .. Click(797, 567)]);
        await screen.Until("the code and password log in", () => Count("SELECT COUNT(*) FROM tokens") == 1, 1);
        await screen.Until("the title again", () => screen.Act(ShowsTitle, Click(667, 468)));

        // The first login on this machine brings the day's login bonus: a tap on the panel, the reward's close, and
        // the close of what says where it went.
        await screen.Until("the day's login bonus", () => screen.Act(Shows(BonusesSent), Click(667, 532)));
        await screen.Until("Home", () => screen.Act(Shows(Announcement), Click(667, 468)));
        await screen.Until("Home alone", () => screen.Act(Shows(Home), Click(667, 657)));

        // A tab takes the click that comes as a present's result fades away, and a tile the first click that comes
        // once it has come to rest after the tab change.
        await ClickATabAsAPresentsResultFades();
        await screen.Until("the live tiles at the first click", Shows(LiveTiles), 1);
        await screen.Xdotool(Click(1193, 533));
        await screen.Until("the diary open at the first click", Shows(DiaryHelp), 0.5);

        // The help lets go as it fades: the first click on the button that it uncovers acts.
        await CloseAndClickAtOnce((397, 645), (1148, 592));
        await screen.Until("the characters at the first click after the help", Shows(Characters), 0.5);
        await screen.Until("the courses", () => screen.Act(Shows(Courses), Click(563, 265)));
        await screen.Until(
            "her on the bed",
            () => screen.Act(Shows(BedWithCharacter), [.. Click(1051, 363), "sleep", "0.3", .. Click(807, 591)]));

        // Until she sits, she keeps the pointer to herself; then a hand comes to show the stroke, sweeping to and fro.
        await screen.Until("the hand", () => screen.Shows(Bed) && screen.CountOf(0xFBFAFF, new(480, 176), 400) > 8);

        await screen.Xdotool(Stroke(580, 330));
        await screen.Until("her asleep after one stroke", () => Count(Sleepers) == 1, 0.5);

        // A hand that stops on a pager before it lets go has not flicked it; one that lets go on its way has.
        await screen.Until("the gacha", () => screen.Act(Shows(GachaNotice), Click(845, 704)));
        await screen.Until("its banners", () => screen.Act(Shows(DiscountGacha), Click(667, 468)));
        await screen.Xdotool(
            [.. Swipe(340, 400), "sleep", "0.8", "mouseup", "1", "sleep", "1", .. Swipe(400, 340), "mouseup", "1"]);
        await screen.Until("the next banner after the flick, and no other", Shows(StandardGacha), 0.5);
    }

    /// <summary>
    /// In a window of 21:9, larger than the picture that the bedroom is drawn in, the veteran puts 汐崎 奏多 to bed
    /// and one stroke over his head sends him to sleep.
    /// </summary>
    [VirtualDisplayFact]
    public async Task OneStrokeInTheDiaryActsInAWideWindow()
    {
        screen = await VirtualScreen.Start(folder, Wide);
        await screen.Play(
            "--data-dir", Directory.CreateDirectory(Data).FullName, "--account", "veteran", "--size",
            $"{Wide.X}x{Wide.Y}");

        await screen.Until("the title", ShowsWideTitle);
        await WideThroughTheDaysFirstHome();
        await screen.Until("the live tiles", () => screen.Act(Shows(WideLiveTiles), Click(840, 690)));
        await screen.Until("the diary", () => screen.Act(Shows(WideDiaryHelp), Click(1544, 514)));
        await screen.Until("the bed", () => screen.Act(Shows(WideBed), Click(580, 619)));
        await screen.Until("the characters", () => screen.Act(Shows(WideCharacters), Click(1500, 568)));
        await screen.Until("the courses", () => screen.Act(Shows(WideCourses), Click(739, 246)));
        await screen.Until(
            "him on the bed",
            () => screen.Act(Shows(WideBedWithCharacter), [.. Click(1208, 343), "sleep", "0.3", .. Click(973, 565)]));
        await screen.Until(
            "the hand", () => screen.Shows(WideBedWithCharacter) && screen.CountOf(0xFBFAFF, new(560, 175), 340) > 8);

        await screen.Xdotool(Stroke(745, 300));
        await screen.Until("him asleep after one stroke", () => Count(Sleepers) == 1, 0.5);
    }

    /// <summary>
    /// In a window of 21:9, the tutorial's last guide ends on Home, whose report and the guides that its answer hands
    /// out go on behind it: the Live tab, clicked 1.3 s after the guide's last line, opens at that click.
    /// </summary>
    [VirtualDisplayFact]
    public async Task TheLiveTabTakesTheClickThatComesJustAfterTheLastGuidesLastLine()
    {
        await PlayWideAfter("launch\nkill before /api/tutorial/step-up 10\n");
        await screen!.Until(
            "the guide's first line",
            async () => screen.Shows(WideGuideLine)
                || (ShowsWideTitle() && await screen.Act(Shows(WideGuideLine), Click(840, 450))));
        await screen.Xdotool(Click(840, 300));
        await Task.Delay(500);
        await screen.Until("its last line", Shows(WideGuideLine), 1);

        await screen.Xdotool([.. Click(840, 300), "sleep", "1.3", .. Click(840, 700)]);
        await screen.Until("the live tiles at the first click after the guide", Shows(WideLiveTiles), 0.5);
    }

    /// <summary>
    /// In a window of 21:9, a new player closes the news of the day's first Home on its first page, takes the
    /// presents and goes back: はじめの一歩, clicked once 1.5 s after Back, opens, which the server learns of.
    /// </summary>
    [VirtualDisplayFact]
    public async Task HomeTakesTheFirstClickAfterBackFromThePresents()
    {
        await PlayWideAfter("launch\nplay on\n");
        await WideThroughTheDaysFirstHome();
        await screen!.Until("the presents", () => screen.Act(Shows(WidePresents), Click(1390, 125)));
        await screen.Until("a present's result", () => screen.Act(Shows(WidePresentResult), Click(1274, 547)));
        await screen.Until("the presents taken", () => screen.Act(Shows(WidePresentsTaken), Click(840, 576)));
        Assert.Equal(0, Count(BeginnerMissionsOpened));

        await screen.Xdotool([.. Click(40, 31), "sleep", "1.5", .. Click(1500, 125)]);
        await screen.Until("the beginner missions at the first click", () => Count(BeginnerMissionsOpened) == 1, 0.5);
    }

    /// <summary>
    /// In a window of 21:9 on a busy machine, the veteran presses Home's tab while the change to the cards blocks the
    /// screen, and lets go once the cards show: Home comes back at that click. A press and its release come a frame
    /// apart, and where frames are long, the blocker of a change of panel, or the dim of a closing dialog, goes in
    /// between as often as not; a press held down across it stands for that.
    /// </summary>
    [VirtualDisplayFact]
    public async Task ATabPressedWhileAChangeOfPanelBlocksTheScreenActsAtItsReleaseOnceThatHasGone()
    {
        using var busy = new BusyMachine();
        screen = await VirtualScreen.Start(folder, Wide, busy);
        await screen.Play(
            "--data-dir", Directory.CreateDirectory(Data).FullName, "--account", "veteran", "--size",
            $"{Wide.X}x{Wide.Y}");
        await screen.Until("the title", ShowsWideTitle);
        await WideThroughTheDaysFirstHome();

        await screen.Xdotool([.. Click(669, 676), "sleep", "0.15", .. MoveTo(327, 676), "mousedown", "1"]);
        await screen.Until("the cards", Shows(WideCardTop), 0.5);
        await screen.Xdotool("mouseup", "1");
        await screen.Until("Home at the release", Shows(WideHome), 0.5);
    }

    /// <summary>
    /// In a window of 21:9 on a busy machine, the veteran's first day on a device whose news were read earlier that day
    /// brings the login bonus and what says where it went, and nothing after it: プレゼント, clicked once as soon as
    /// Home shows clear of that, opens the presents at that click, though Home's greetings still hold the taps.
    /// </summary>
    [VirtualDisplayFact]
    public async Task ThePresentsTakeTheClickThatComesJustAfterTheLoginBonusesLastWord()
    {
        using var busy = new BusyMachine();
        await WideToTheLoginBonusesLastWordOnANewDay(busy);
        await CloseThenClickAtOnce("its last word", (840, 449), WideHome, (1390, 125));
        await screen!.Until("the presents at the first click", Shows(WidePresents), 0.5);
    }

    /// <summary>
    /// In a window of 21:9 on a busy machine, the veteran double-clicks beside what says where the day's login bonus
    /// went, over プレゼント: the first click closes it, and the second, the same hand's gesture, opens nothing.
    /// </summary>
    [VirtualDisplayFact]
    public async Task ADoubleClickBesideANoticeThatATapBesideClosesClicksNothingBeneath()
    {
        using var busy = new BusyMachine();
        await WideToTheLoginBonusesLastWordOnANewDay(busy);
        await Task.Delay(1000);

        // Clicked again only if it has not begun to go: once it has, another click would be a new one.
        await screen!.Until("its last word closed by a double click beside it", async () =>
        {
            await screen.Xdotool([.. MoveTo(1390, 125), "click", "--repeat", "2", "--delay", "100", "1"]);
            for (var closing = Stopwatch.StartNew(); screen.Shows(WideBonusesSent); await Task.Delay(50))
            {
                if (closing.Elapsed > TimeSpan.FromSeconds(4.5))
                {
                    return false;
                }
            }

            return true;
        });
        await screen.Until("Home", Shows(WideHome), 1);

        // However long the second click could have been held for what lay beneath, it is never given.
        for (var watched = Stopwatch.StartNew(); watched.Elapsed < TimeSpan.FromSeconds(3); await Task.Delay(100))
        {
            Assert.False(screen.Shows(WidePresents), "The presents opened.");
        }
    }

    /// <summary>
    /// In a window of 21:9 on a busy machine, a new player's first battle ends back at its deck, where the battle's
    /// help opens: the back button, clicked once as soon as the deck shows clear of it, leaves the deck at that click,
    /// though the input blocker is up while the tutorial tells the server that the battle's step is done.
    /// </summary>
    [VirtualDisplayFact]
    public async Task TheBackButtonTakesTheClickThatComesJustAfterTheFirstBattlesHelp()
    {
        // A battle cut off by a kill is judged at the next launch, which comes back to the battle's deck.
        await Prepare(
            "launch\nplay on\ntap #FooterLive\ntap #LiveSession\nwait \"バトル楽曲選択\"\ntap \"はじまりのステージ\"\n"
            + "wait \"バトル準備画面\"\ntap #SessionStart\nwait \"これがバトルだ\"\nkill\n");
        using var busy = new BusyMachine();
        await PlayWide(busy);
        await screen!.Until("the battle's deck", () => screen.Act(Shows(WideBattleDeck), Click(840, 360)));
        await screen.Until("the battle", () => screen.Act(() => !screen.Shows(WideBattleDeck), Click(1504, 600)));

        // The talks go on at a click anywhere, the pair skill and a support card are each guided, and the result and
        // the last talk go at a click; a click beside the help would close it, so once the last talk shows, only one
        // in the middle follows.
        (int, int)[] onwards = [(840, 360), (181, 629), (840, 360), (1023, 626)];
        var turn = 0;
        await screen.Until("the last talk", async () =>
        {
            var (x, y) = onwards[turn++ % onwards.Length];
            await screen.Xdotool(Click(x, y));
            await Task.Delay(300);
            return screen.Shows(WideLastBattleTalk) || screen.Shows(WideBattleHelp);
        });
        await screen.Until("the battle's help", () => screen.Act(Shows(WideBattleHelp), Click(840, 360)));
        await CloseThenClickAtOnce("the help", (581, 621), WideBattleDeck, (40, 31));
        await screen.Until("the live tiles at the first click after the help", Shows(WideLiveTiles), 0.5);
    }

    /// <summary>
    /// The veteran raises a card with its copy; the back button, clicked once 1.5 s after the result is closed, leaves
    /// the limit break at that click.
    /// </summary>
    [VirtualDisplayFact]
    public async Task TheBackButtonTakesTheClickThatComesJustAfterALimitBreaksResult()
    {
        screen = await VirtualScreen.Start(folder, Display.DefaultSize);
        await screen.Play("--data-dir", Directory.CreateDirectory(Data).FullName, "--account", "veteran");

        await screen.Until("the title", ShowsTitle);
        await screen.Until("the day's login bonus", () => screen.Act(Shows(BonusesSent), Click(667, 532)));
        await screen.Until("Home", () => screen.Act(Shows(Announcement), Click(667, 468)));
        await screen.Until("Home alone", () => screen.Act(Shows(Home), Click(667, 657)));
        await screen.Until("the cards", () => screen.Act(Shows(CardTop), Click(489, 704)));
        await screen.Until("the limit break", () => screen.Act(Shows(LimitBreakList), Click(1142, 417)));
        await RaiseACardWithItsCopy(LimitBreakWay);
        await Task.Delay(500);
        await screen.Until("the result closed, and a click on back 1.5 s later", async () =>
        {
            await screen.Xdotool(Click(667, 616));
            var closed = Stopwatch.StartNew();
            while (screen.Shows(LimitBreakResult) && closed.Elapsed < TimeSpan.FromSeconds(4.5))
            {
                await Task.Delay(50);
            }

            if (screen.Shows(LimitBreakResult))
            {
                return false;
            }

            await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, 1.5 - closed.Elapsed.TotalSeconds)));
            await screen.Xdotool(Click(40, 31));
            return true;
        });
        await screen.Until("the cards at the first click after the result", Shows(CardTop), 0.5);
    }

    /// <summary>
    /// In a window of 21:9 on a busy machine, the veteran raises a card with its copy; the back button, clicked once
    /// as soon as the limit break's list is seen clear of the closed result, or that long after the close, leaves the
    /// limit break at that click. A result closed with a double click, as an impatient hand gives one, is closed by its
    /// first click alone: the second is the same gesture, and opens no choice for the card that the list brings under
    /// the pointer, whose dim would take the back button's click.
    /// </summary>
    [VirtualDisplayTheory]
    [InlineData(0, false)]
    [InlineData(1.5, false)]
    [InlineData(1.5, true)]
    public async Task TheBackButtonTakesTheClickThatComesJustAfterALimitBreaksResultOnABusyMachine(
        double after, bool doubleClick)
    {
        using var busy = new BusyMachine();
        await PlayWide(busy, "--account", "veteran");
        await WideThroughTheDaysFirstHome();
        await screen!.Until("the cards", () => screen.Act(Shows(WideCardTop), Click(669, 676)));
        await screen.Until("the limit break", () => screen.Act(Shows(WideLimitBreakList), Click(1496, 400)));
        await RaiseACardWithItsCopy(WideLimitBreakWay);

        await CloseThenClickAtOnce("the result", (840, 591), WideLimitBreakList, (40, 31), after, doubleClick);
        await screen.Until("the cards at the first click after the result", Shows(WideCardTop), 0.5);
    }

    /// <summary>
    /// In the limit break's list, puts the cards in the order they came, the oldest first, so that the second is a card
    /// whose copy is the first, and raises it with that copy, up to its result. Each choice is seen on its button before
    /// the next, and made again only while it does not show.
    /// </summary>
    private async Task RaiseACardWithItsCopy(LimitBreakScreens way)
    {
        var held = Count(HeldCards);
        await screen!.Until("the cards by age", async () =>
        {
            if (!screen.Shows(way.SortedByAge) && !screen.Shows(way.SortChoice))
            {
                await screen.Act(Shows(way.SortChoice), Click(way.Sort));
            }

            return screen.Shows(way.SortedByAge)
                || (screen.Shows(way.SortChoice)
                    && await screen.Act(
                        Shows(way.SortedByAge), [.. Click(way.ByAge), "sleep", "0.5", .. Click(way.SortDone)]));
        });
        await screen.Until("the oldest first", () => ActOnce(way.OldestFirst, Click(way.Order)));
        await screen.Until("its copies", () => screen.Act(Shows(way.MaterialChoice), Click(way.Card)));
        await screen.Until("its copy chosen", () => ActOnce(way.CopyChosen, Click(way.Copy)));
        await screen.Until("the confirmation", () => screen.Act(Shows(way.Confirm), Click(way.Raise)));

        // The server has taken the copy before the result shows; its panel, title and close button tell it.
        await Task.Delay(500);
        await screen.Until("the copy taken", () => screen.Act(() => Count(HeldCards) == held - 1, Click(way.Yes)));
        await screen.Until("the result", () => screen.Act(Shows(way.Result), Click(way.ResultTap)));
    }

    /// <summary>
    /// Closes an overlay that stands open with a click and, as soon as the screen beneath is seen clear of it, clicks
    /// what lies there, as a quick hand does that trusts what it sees; on a busy machine, what still holds the taps
    /// then can stand a while longer. An overlay that does not go yet is clicked again. Given a time in seconds, the
    /// click waits until that long after the close, if it is not yet. A double click closes it with two clicks 0.15 s
    /// apart.
    /// </summary>
    private async Task CloseThenClickAtOnce(
        string overlay, (int X, int Y) close, (Vector2, int)[] beneath, (int X, int Y) next, double after = 0,
        bool doubleClick = false)
    {
        await Task.Delay(500);
        await screen!.Until(
            $"{overlay} closed, and a click beneath it {(after > 0 ? $"{after} s after" : "at once")}",
            () => CloseThenClick(close, beneath, next, after, doubleClick));
    }

    private async Task<bool> CloseThenClick(
        (int X, int Y) close, (Vector2, int)[] beneath, (int X, int Y) next, double after, bool doubleClick)
    {
        string[] again = doubleClick ? ["sleep", "0.15", "click", "1"] : [];
        await screen!.Xdotool([.. Click(close.X, close.Y), .. again]);
        var closing = Stopwatch.StartNew();
        while (!screen.Shows(beneath) && closing.Elapsed < TimeSpan.FromSeconds(4.5))
        {
            await Task.Delay(20);
        }

        if (!screen.Shows(beneath))
        {
            return false;
        }

        await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, after - closing.Elapsed.TotalSeconds)));
        await screen.Xdotool(Click(next.X, next.Y));
        return true;
    }

    /// <summary>
    /// Clicks what changes the screen each time, as a toggle does, only while the change does not show: a click that
    /// acts late is seen before another would undo it.
    /// </summary>
    private async Task<bool> ActOnce((Vector2, int)[] looks, string[] click) =>
        screen!.Shows(looks) || await screen.Act(Shows(looks), click);

    /// <summary>
    /// One stroke along a head, as a hand makes it: 110 pixels to the right, a move every 61 ms for 2.5 s, 2 to 3
    /// pixels at a time.
    /// </summary>
    private static string[] Stroke(int fromX, int y) =>
    [
        .. MoveTo(fromX, y), "mousedown", "1",
        .. Enumerable.Range(1, 41).SelectMany(
            move => (string[])["sleep", "0.061", .. MoveTo(fromX + 110 * move / 41, y)]),
        "mouseup", "1",
    ];

    /// <summary>Plays a driver script on the data folder, and then ./play on it in a window of 21:9 to its title.</summary>
    private async Task PlayWideAfter(string commands)
    {
        await Prepare(commands);
        await PlayWide();
    }

    /// <summary>Plays a driver script on the data folder.</summary>
    private async Task Prepare(string commands)
    {
        var script = Path.Combine(folder, "before.txt");
        await File.WriteAllTextAsync(script, commands);
        var output = new StringWriter();
        Assert.True(Driver.Journey.Play(script, Directory.CreateDirectory(Data).FullName, output), output.ToString());
    }

    /// <summary>
    /// Sets the game's calendar to go on from where the driver's clock stopped, a minute later, so that ./play comes
    /// on the same day as the driver's last launch rather than on today's date.
    /// </summary>
    private void OnTheDriversDay()
    {
        var stopped = DateTimeOffset.Parse(
            File.ReadLines(Path.Combine(Data, "driver-clock.txt")).First(), CultureInfo.InvariantCulture);
        var offset = stopped.AddMinutes(1) - DateTimeOffset.UtcNow;
        File.WriteAllText(
            Path.Combine(Data, Desktop.SeasonClock.FileName), offset.ToString("c", CultureInfo.InvariantCulture));
    }

    /// <summary>Starts ./play on the data folder in a window of 21:9, on a busy machine if one is given.</summary>
    private async Task PlayWide(BusyMachine? busy = null, params string[] arguments)
    {
        screen = await VirtualScreen.Start(folder, Wide, busy);
        await screen.Play(
            ["--data-dir", Directory.CreateDirectory(Data).FullName, .. arguments, "--size", $"{Wide.X}x{Wide.Y}"]);
        await screen.Until("the title", ShowsWideTitle);
    }

    /// <summary>
    /// Plays the veteran's first day on a device whose news were read earlier that day, in a window of 21:9 on a busy
    /// machine, up to what says where the day's login bonus went.
    /// </summary>
    private async Task WideToTheLoginBonusesLastWordOnANewDay(BusyMachine busy)
    {
        var steps = Path.Combine(Checkout.Root, "tests", "journeys", "steps");
        await Prepare(
            $"launch\nplay on\nlaunch\ntap #TitleTapArea\nwait #Footer\ngone #FadeCover\n"
            + $"include {steps}/home-first-day.txt\ninclude {steps}/announcements.txt\n");
        OnTheDriversDay();
        await PlayWide(busy, "--account", "veteran");
        await screen!.Until("the day's login bonus", () => screen.Act(Shows(WideBonusesSent), Click(840, 511)));
    }

    /// <summary>
    /// From the title in a window of 21:9, through the day's login bonus and the news, closed on its first page.
    /// </summary>
    private async Task WideThroughTheDaysFirstHome()
    {
        await screen!.Until("the day's login bonus", () => screen.Act(Shows(WideBonusesSent), Click(840, 511)));
        await screen.Until("the news", () => screen.Act(Shows(WideAnnouncement), Click(840, 449)));
        await screen.Until("Home alone", () => screen.Act(Shows(WideHome), Click(840, 629)));
    }

    private async Task ClickATabAsAPresentsResultFades()
    {
        await screen!.Until("the presents", () => screen.Act(Shows(Presents), Click(1031, 140)));
        await screen.Until("a present's result", () => screen.Act(Shows(PresentResult), Click(795, 175)));
        await CloseAndClickAtOnce((667, 556), (667, 704));
    }

    /// <summary>
    /// Closes an overlay that stands open and, as a quick hand does, clicks what lies under it a tenth of a second
    /// later, when the overlay has all but faded away.
    /// </summary>
    private async Task CloseAndClickAtOnce((int X, int Y) close, (int X, int Y) next)
    {
        // Until it stands open, a dialog may not take its close yet.
        await Task.Delay(500);
        await screen!.Xdotool([.. Click(close.X, close.Y), "sleep", "0.1", .. Click(next.X, next.Y)]);
    }

    /// <summary>A quick move along the gacha's banners, 60 pixels in 50 ms, with the button still down.</summary>
    private static string[] Swipe(int fromX, int toX) =>
    [
        .. MoveTo(fromX, 595), "mousedown", "1",
        .. Enumerable.Range(1, 3).SelectMany(
            move => (string[])["sleep", "0.016", .. MoveTo(fromX + (toX - fromX) * move / 3, 595)]),
    ];

    private static string[] Click(int x, int y) => VirtualScreen.Click(new Vector2(x, y));

    private static string[] Click(Vector2 point) => VirtualScreen.Click(point);

    private sealed record LimitBreakScreens(
        (Vector2, int)[] SortChoice,
        (Vector2, int)[] SortedByAge,
        (Vector2, int)[] OldestFirst,
        (Vector2, int)[] MaterialChoice,
        (Vector2, int)[] CopyChosen,
        (Vector2, int)[] Confirm,
        (Vector2, int)[] Result,
        Vector2 Sort,
        Vector2 ByAge,
        Vector2 SortDone,
        Vector2 Order,
        Vector2 Card,
        Vector2 Copy,
        Vector2 Raise,
        Vector2 Yes,
        Vector2 ResultTap);

    /// <summary>The keys of a text of letters and digits; unlike xdotool's "type", more commands may follow.</summary>
    private static string[] Keys(string text) => ["key", .. text.Select(letter => $"{letter}")];

    private static string[] MoveTo(int x, int y) => VirtualScreen.MoveTo(new Vector2(x, y));

    /// <summary>The title's corner button is lit, and nothing lies over it.</summary>
    private bool ShowsTitle() => screen!.IsWhite(Corner) && !screen.IsWhite(new Vector2(667, 4));

    /// <summary>The title in a window of 21:9: its corner lit, and nothing over its top edge.</summary>
    private bool ShowsWideTitle() => screen!.IsWhite(new(1509, 40)) && !screen.IsWhite(new(840, 4));

    private Func<bool> Shows((Vector2, int)[] looks) => () => screen!.Shows(looks);

    /// <summary>Asks the local server's database, which the game keeps open beside us.</summary>
    private long Count(string query)
    {
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Data, "server", "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return (long)command.ExecuteScalar()!;
    }
}
