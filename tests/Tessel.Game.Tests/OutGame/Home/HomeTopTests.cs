/*
 * Drives the top state of the home panel against canned server replies and checks what it shows,
 * hides, opens and stores. The constructor puts the panel into its slot and launches the shell;
 * most tests then call Arrive, which queues the replies and enters Home, and go on to work with
 * nodes that Part finds by name. Replies have to be queued before the request that uses them.
 * Tests let pending work run with Settle or Step before they look at the result. Links of the form
 * "copy:x" put x on the clipboard, which tells which banner was followed.
 */
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

public sealed class HomeTopTests : ShellTest
{
    private readonly UIPanelHome home;

    public HomeTopTests()
    {
        // The panel goes into the slot of its type before Panels.Init runs, and the field keeps
        // the same instance for tests that call it directly.
        Panels.Panels[(int)OutGamePanelType.Home] = home = Stage.FindFirst<UIPanelHome>()!;
        Panels.Init();
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
    }

    private PanelHomeStateTop Top => home.Node.GetInChildren<PanelHomeStateTop>()!;

    [Fact]
    public void DialogsComeBeforeAnnouncementsAndOnlyPagesThatWereSeenCountAsRead()
    {
        // Notice 2 gets an image path the test server has no file for. Notice 4 can be shown but
        // is never paged to.
        Arrive(new()
        {
            Dialog = new() { Dialogs = [new() { Type = DialogType.Text, Texts = ["先に"] }] },
            Announcements = [Notice(1), Notice(2, hasPicture: false), Notice(3), Notice(4)],
        });
        // Intersect keeps just these two texts, so the result proves both that the dialog is up
        // and that the first announcement is not.
        Assert.Equal(["先に"], ShownTexts().Intersect(["先に", "その1"]));

        PressBackKey();
        Assert.Contains("その1", ShownTexts());
        // One step from notice 1 has to land on notice 3, because notice 2 has no picture to show.
        Stage.FindFirst<UIAnnouncementSnapView>()!.ClickNext();
        Settle();
        Assert.Contains("その3", ShownTexts());
        Assert.True(Part("TapGuard").Active);

        PressBackKey();
        // Notice 2 was left out and notice 4 was never reached, so neither may be stored as read.
        Assert.Equal([1, 3], Global.SaveDataCommon.ReadedAnnouncementIds);
        Assert.False(Part("TapGuard").Active);
    }

    [Fact]
    public void AnAnnouncementsButtonFollowsItsLinkAndLeavesNothingOpen()
    {
        var notice = Notice(1);
        notice.ActionButton = new() { Text = "見る", Action = "goto:room" };
        Arrive(new() { Announcements = [notice] });
        Assert.Contains("見る", ShownTexts());

        Stage.FindFirst<UIAnnouncementSnapView>()!.OnClickAction();
        Settle();
        // Checks the screen reached, that input is free, and that the dialog canvas is switched
        // off again.
        Assert.Equal(("Room 0 0", false, false), (Shown, IsBlocked, Shell.Dialog.Node.Require<Canvas>().Enabled));
    }

    [Fact]
    public void AnOpenEventsFrameAndTheFirstOtherBannerLastUntilTheirEnd()
    {
        // Both banners end one hour after Noon. The second of the other banners has no end, which
        // matters once the first has run out.
        var (pickUp, other) = (Banner("pickup", ""), Banner("first", "copy:first"));
        pickUp.EventAnnouncement = new() { Status = EventStatus.Open, EndAt = Noon.AddHours(1) };
        other.EndAt = Noon.AddHours(1);
        Arrive(new() { PickupBanner = pickUp, OtherBanner = [other, Banner("second", "copy:second")] });
        var frame = Part("PickUpBanner").Find("Frame")!.Require<Image>();
        Part("OtherBanner").Require<ButtonExtension>().Clicked!();
        Assert.Equal((Skin.BannerFrameEvent, true), (frame.Sprite, Part("OtherBanner").Active));
        Assert.Equal("first", Desktop.Clipboard);

        // Two hours take the clock past both ends. The frame turns plain again, and the other
        // banner's slot goes inactive instead of passing to the second banner.
        Pass(2 * 3600);
        Settle();
        Assert.Equal((Skin.BannerFrame, false), (frame.Sprite, Part("OtherBanner").Active));
    }

    [Fact]
    public void ADailyAnnouncementComesBackOnceADay()
    {
        Announcement[] all = [Notice(1), Notice(2, AnnouncementType.Daily), Notice(3, hasPicture: false)];
        // Only the first two are marked as read. Notice 3 stays unread, so the first empty result
        // shows that a missing picture alone keeps it out.
        Array.ForEach(all[..2], Global.SaveDataCommon.SetReadedAnnouncement);
        var ended = 0;

        Assert.Empty(Shows(all));
        Assert.Empty(Shows(all[..2]));
        // After a day only the daily notice returns. Showing it marks it as read again, so the
        // call after that is empty too.
        Pass(24 * 3600);
        Assert.Equal(["その2"], Shows(all[..2]));
        Assert.Empty(Shows(all[..2]));
        // The end callback ran once for each of the four calls, including the three that had
        // nothing to show.
        Assert.Equal(4, ended);

        List<string> Shows(Announcement[] announcements)
        {
            // The local function closes the news itself, so the next call does not read texts left
            // over from this one.
            Shell.Dialog.OpenSimpleNews(announcements, () => ended++);
            Settle();
            var shown = ShownTexts().FindAll(text => text.StartsWith("その"));
            PressBackKey();
            return shown;
        }
    }

    [Fact]
    public void ResizingNeverWalksTheCharactersAway()
    {
        Arrive(new());
        var start = Places();

        (int, int)[] shapes = [(1333, 1), (1200, 1), (1001, 1), (1000, 2), (900, 2), (1334, 0), (1750, 0)];
        // The second number is how many times (-30, 70) is added to the starting places: once for
        // 1333 down to 1001, twice at 1000 and 900, not at all from 1334 up. Each width is
        // compared with the start, not with the width before, so a shift that piled up would fail:
        // 1200 after 1333 still expects one.
        foreach (var (width, shifts) in shapes)
        {
            Display.SetWindowSize(width, 750);
            Step(2);
            Assert.Equal(start + shifts * new Vector2(-30, 70), Places());
        }

        // Packs the x of the left and right characters into one vector, rounded so that tiny float
        // differences do not count.
        Vector2 Places() =>
            Vector2.Round(new(Part("CharaLeftPicture").LocalPosition.X, Part("CharaRightPicture").LocalPosition.X));
    }

    [Fact]
    public void WithoutVoicesATapOnlyBouncesTheCharacter()
    {
        Arrive(new());
        var picture = Part("CharaRightPicture");
        var rest = picture.LocalPosition.Y;

        Top.OnClickCharaImage2();
        // Three steps catch the picture above its resting height; once settled it must be back at
        // exactly that height.
        Step(3);
        Assert.True(picture.LocalPosition.Y > rest);
        Settle();
        Assert.Equal(rest, picture.LocalPosition.Y);
    }

    [Fact]
    public void ALatePictureStaysOffASlotThatHasMovedOn()
    {
        var (held, late) = (Banner("held", "copy:held"), Banner("late", "copy:late"));
        Arrive(new() { Banners = [held] });
        var carousel = Part("Banners").Require<UIHomeBannerSnapView>();

        // Both calls run with no step between them, so the first slot is meant for "late" and then
        // given back to "held" before a new picture can arrive.
        carousel.InitView([late, held]);
        carousel.InitView([held, late]);
        Settle();

        carousel.CurrentT.OnClick();
        Assert.Equal("held", Desktop.Clipboard);
    }

    [Fact]
    public void ThePickUpLeadsToALimitedBattleUntilThatEnds()
    {
        Arrive(new()
        {
            PickupBanner = Banner("pickup", "copy:link"),
            Master = new() { EventSessionBadges = [new() { SessionId = 9, EndAt = Noon.AddHours(2.5) }] },
        });
        // Two and a half hours are left, and the text counts whole hours only.
        Assert.Contains("残り2時間", ShownTexts());
        // While the session runs, the button opens Live with session id 9 and ignores the banner's
        // own link.
        Part("PickUpBanner").Require<ButtonExtension>().Clicked!();
        Settle();
        Assert.Equal((OutGamePanelType.Live, 9), (Panels.currentPanelType, Current.GetId()));

        Enter(OutGamePanelType.Home);
        // Three hours pass the end at two and a half, so the title goes and the same button now
        // follows "copy:link".
        Pass(3 * 3600);
        Settle();
        Assert.DoesNotContain(TextTemp.EventBattleHomeTitle, ShownTexts());
        Part("PickUpBanner").Require<ButtonExtension>().Clicked!();
        Assert.Equal("link", Desktop.Clipboard);
    }

    /// <summary>
    /// Requests go out only when the offer is accepted in time. Accepting one that ended an hour
    /// ago sends nothing and shows the expiry text instead.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "")]
    [InlineData(true, -1, "")]
    [InlineData(true, 1, "/api/live/top /api/lesson/prepare")]
    public void AnInterruptedLessonIsOfferedOnce(bool accepts, int hoursLeft, string requests)
    {
        Store.PausedLessonData = new()
        {
            Chara = new() { Name = "ことは" },
            Lesson = new(),
            LessonGroupName = "基礎",
            EndAt = Noon.AddHours(hoursLeft),
        };
        Arrive(new());
        Assert.Contains("基礎「ことは」を中断中です。\n再開しますか？", ShownTexts());
        // Counted after arrival, so that only requests caused by the answer are compared.
        var before = Api.Paths.Length;
        // An accepted offer uses both replies: the live top succeeds, then the lesson's
        // preparation is refused. Even so the paused data must be gone.
        Api.Reply(200, new LiveTopResponse());
        Refuse(ErrorType.TransferErrorCode);

        (accepts ? UIManager.I.CustomDialogPositiveButton : UIManager.I.CustomDialogNegativeButton).Clicked!();
        Settle();

        Assert.Null(Store.PausedLessonData);
        Assert.Equal(requests, string.Join(' ', Api.Paths[before..]));
        Assert.Equal(hoursLeft < 0, ShownTexts().Contains(TextTemp.LessonExpireTimeDelete));
    }

    [Fact]
    public void APhotoIsAnOpaquePngEvenWithoutItsStampAndBringsBackOnlyWhatItHid()
    {
        Arrive(new());
        // The footer is hidden before the photo, so bringing everything back afterwards would be
        // caught.
        Shell.Footer.FadeOut();

        UrlUtil.DoAction("photoTop:7");
        Settle();

        var file = File.ReadAllBytes(Path.Combine(AppHost.CacheFolder, "screenshot", "home_top.png"));
        // In a PNG the colour type follows the signature (8 bytes), the chunk length and type (4 +
        // 4), width and height (4 + 4) and the bit depth (1), which makes offset 25. Type 2 is RGB
        // without alpha.
        const int ColorTypeOffset = 25, Rgb = 2;
        Assert.Equal((new Vector2(1200, 750), Rgb), (Texture.Decode(file)!.Size, file[ColorTypeOffset]));
        Assert.True(Shell.Footer.IsFadeOut && Shell.Header.IsFadeOutLeft && !Shell.Header.IsFadeOutRight);
        Assert.False(IsBlocked || UIManager.I.IsEscapeLock() || UIManager.I.Fade.IsFadeOut());
    }

    [Fact]
    public void MissionsAreMergedFilteredAndCounted()
    {
        const CommonMissionStatus Due = CommonMissionStatus.NotReceive, Taken = CommonMissionStatus.Received;
        Save(CommonMissionCategory.Normal, new() { Id = 1, Status = Due }, new() { Id = 2, Status = Due });
        // Saving the category again replaces mission 2 by its id and keeps mission 1.
        Save(CommonMissionCategory.Normal, new CommonMission { Id = 2, Status = Taken });
        Save(CommonMissionCategory.Daily, new() { Id = 3, Status = Due, EndAt = Noon }, new() { Id = 4 });
        Save(CommonMissionCategory.Weekly);
        home.UpdateMissionBadgeCount();

        // With the flag true the untaken missions come back, with false the taken ones. Daily
        // mission 3 ends at Noon and is dropped, which leaves 4.
        Assert.Equal([1], Active(CommonMissionCategory.Normal, true));
        Assert.Equal([2], Active(CommonMissionCategory.Normal, false));
        Assert.Equal([4], Active(CommonMissionCategory.Daily, true));
        Assert.False(home.HasMissionCategory(CommonMissionCategory.Weekly));
        // Only mission 1 counts: 2 is taken, 3 has ended, and 4 has no reward waiting.
        Assert.Equal(1, Store.BadgeDataSet.MissionCount);

        void Save(CommonMissionCategory category, params CommonMission[] missions) =>
            home.SaveMissionData([new() { Category = category, Missions = missions }]);

        IEnumerable<int> Active(CommonMissionCategory category, bool filter) =>
            home.GetActiveMissions(category, filter).Select(mission => mission.Id);
    }

    /// <summary>
    /// Finds inactive nodes as well, which the checks on Active need. A name that is not there
    /// throws.
    /// </summary>
    private Node Part(string name) => Top.Node.SelfAndDescendants().First(node => node.Name == name);

    private void Arrive(HomeTopResponse response)
    {
        // Queued in the order in which entering Home uses them up; the tested response comes last.
        Api.Reply(200, new CountdownCampaignGetResponse());
        Api.Reply(200, new StoryHomeTopResponse());
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, response);
        Enter(OutGamePanelType.Home);
    }

    private string Picture(string name)
    {
        // The server's key has a leading slash and the returned path has none: "held" is stored at
        // "/web/img/held.png" and returned as "web/img/held.png".
        Server.Files[$"/web/img/{name}.png"] = new Texture(2, 2).EncodePng();
        return $"web/img/{name}.png";
    }

    private Banner Banner(string name, string link) => new() { AssetName = Picture(name), Action = link };

    /// <summary>
    /// The path "x" is never put on the server, so a notice without a picture is one whose picture
    /// fails to load.
    /// </summary>
    private Announcement Notice(int number, AnnouncementType type = AnnouncementType.None, bool hasPicture = true) =>
        new() { No = number, Type = type, Text = $"その{number}", ImagePath = hasPicture ? Picture($"{number}") : "x" };
}
