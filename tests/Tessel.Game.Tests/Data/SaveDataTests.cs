/*
 * Checks what the saved sets keep across a restart, a return to the title and damage to the
 * settings file. Tests write through the sets or SaveData, call Restart to drop what is only in
 * memory, and read back through the new manager. FillEverySet and AssertEverySetIsFilled form a
 * pair whose values must change together. The remaining tests cover the rules for read marks and
 * open lessons, which depend on the server time set by the base class.
 */
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Game.Tests.Data;

public sealed class SaveDataTests : StoreTest
{
    /// <summary>
    /// Looked up on each use, because Restart builds a new manager and a kept reference would still
    /// show the old set.
    /// </summary>
    private static SaveDataCommon Common => Global.SaveDataCommon;

    [Fact]
    public void AValueIsStoredUnderItsHashedNameEncryptedWithTheKeyOfTheSettings()
    {
        GameSettings.Current =
            GameSettings.Current with { SaveKey = "0123456789abcdef", SaveIv = "AAAAAAAAAAAAAAAAAAAAAA==" };
        SaveData.SetString(SaveData.Key.SettingsStoreKeyToken, null, "seventeen letters");
        SaveData.SetFloat(SaveData.Key.None, "sub", 0.1f);
        SaveData.Save();
        Restart();

        // The literals pin the stored form, so a change to the hashing or the encryption fails
        // here even if writing and reading still agree with each other.
        Assert.Equal(
            "IB6mqP5idr6FqmeyABXuSRR2lmThtE9YZ9b/hTCdYsA=",
            SettingsStore.GetString("49bcc11656227a5346501498c09937a1"));
        Assert.Equal("seventeen letters", RegisterUtil.GetRegisteredUserToken());
        // The float does not answer for an int of the same key and sub name, so GetInt gives its
        // default of 7.
        Assert.Equal(
            (0.1f, 7),
            (SaveData.GetFloat(SaveData.Key.None, "sub"), SaveData.GetInt(SaveData.Key.None, "sub", 7)));
    }

    [Fact]
    public void EverySetSurvivesARestartButItsPrivateFieldsDoNot()
    {
        FillEverySet();
        Common.SetReadedNewsId(News(3, Noon));
        Global.SaveDataLive.SetLiveScrollId(7);
        Restart();

        AssertEverySetIsFilled();
        // A read mark holds the update time as well as the id, so the same news one second newer
        // is unread.
        Assert.True(Common.IsReadNews(News(3, Noon)) && !Common.IsReadNews(News(3, Noon.AddSeconds(1))));
        Assert.Equal(-1, Global.SaveDataLive.GetLiveScrollId());
        Assert.Equal([-831046338], Global.CacheData.PlayedOpVideo);
        Assert.DoesNotContain("token", File.ReadAllText(Path.Combine(DataFolder, SettingsStore.FileName)));
    }

    [Fact]
    public void AReturnToTheTitleKeepsTheSetsAndDeletingAllDataDoesNot()
    {
        FillEverySet();
        Global.ClearInstance();
        // This write comes right after the clearing. Had ClearInstance blanked the sets, it could
        // carry defaults to the disk, which the restart would reveal.
        Global.SaveDataConfig.SetPowerSavingOn();
        Restart();
        AssertEverySetIsFilled();

        SaveData.DeleteAll();
        Global.ClearInstance();
        Assert.Equal(
            (TalkSpeed.NORMAL, null),
            (Global.SaveDataConfig.TalkSpeed, Global.CacheData.GetPlayingMusicVideo()));
    }

    /// <summary>
    /// The cases fail at different depths: the first is not Base64, the second decodes to only
    /// three bytes, and the third is longer valid Base64 that still gives no usable data.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void AnUnreadableEntryCostsOnlyItselfAndIsNotOverwritten(string damaged)
    {
        FillEverySet();
        // An entry's name is the hash of the key, a colon and the sub name, which is empty here.
        string[] names = [CryptoPrefs.GetHash("Common:"), CryptoPrefs.GetHash("SettingsStoreKeyToken:")];
        Array.ForEach(names, name => SettingsStore.Set(name, damaged));
        SettingsStore.Save();
        Restart();

        // Common falls back to its default chapter 1 instead of the saved 4, while Config keeps
        // its value.
        Assert.Equal((1, TalkSpeed.SKIP), (Common.LastReadMainChapterId, Global.SaveDataConfig.TalkSpeed));
        Assert.Equal("", RegisterUtil.GetRegisteredUserToken());
        // Saving another set writes the file again, and the damaged entries must come through
        // unchanged.
        Global.SaveDataLive.Save();
        Assert.All(names, name => Assert.Equal(damaged, SettingsStore.GetString(name)));

        // A new token replaces the unreadable one, which a copy made before keeps, once.
        RegisterUtil.RegisterUserToken("token");
        Restart();
        Assert.Equal("token", RegisterUtil.GetRegisteredUserToken());
        var copy = Assert.Single(Directory.GetFiles(DataFolder, SettingsStore.FileName + ".damaged-*"));
        Assert.Contains(damaged, File.ReadAllText(copy));
    }

    [Fact]
    public void JsonThatDoesNotFitGivesTheDefaults()
    {
        // The entry decrypts well but its JSON breaks off, so the failure lies in the parsing
        // alone.
        SaveData.SetString(SaveData.Key.Config, null, "{\"TalkSpeed\":[");

        Assert.Equal(TalkSpeed.NORMAL, SaveData.GetData<SaveDataConfig>(SaveData.Key.Config).TalkSpeed);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void DailyMarksLapseAtFourInTheLocalAfternoon(int zoneHours)
    {
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zoneHours), null, null);
        // In either zone this is 23:00 local time on 1 April. For +9 it is midnight UTC minus 10
        // hours, 14:00 UTC, and 9 hours more give 23:00. The zone must be set first, since ToLocal
        // uses it.
        Global.Time.SetServerTime(
            WallClock.ToLocal(new DateTime(2026, 4, 2, 0, 0, 0, DateTimeKind.Utc).AddHours(-zoneHours - 1)));
        Common.SetReadedAnnouncement(new Announcement { No = 1, Type = AnnouncementType.Daily });
        Common.SetReadedAnnouncement(new Announcement { No = 2 });

        // 16 hours 59 minutes after 23:00 it is 15:59, and the daily mark still holds. The next
        // 120 seconds lead to 16:01, where it has lapsed but the plain mark remains.
        Pass(17 * 3600 - 60);
        // Giving the current ids drops the marks of others, so announcement 2 becomes unread.
        Common.SetCurrentAnnouncementIds([1]);
        Assert.True(Common.IsReadOneDayAnnouncement(1) && !Common.IsReadAnnouncement(2));

        Pass(120);
        Common.SetCurrentAnnouncementIds([1]);
        Assert.True(!Common.IsReadOneDayAnnouncement(1) && Common.IsReadAnnouncement(1));
    }

    [Fact]
    public void OldNewsMarksAreConvertedAndUpdatedNewsIsUnreadAgain()
    {
        Common.ReadedNewsIds = [3, 4];
        // Id 3 becomes a mark with a time, id 4 is dropped as it is not current, and the old list
        // ends empty.
        Common.SetCurrentNewsIds([News(3, Noon.AddDays(-1))]);
        Assert.Equal((0, 3), (Common.ReadedNewsIds.Count, Assert.Single(Common.ReadedNewsModels).NewsId));
        Assert.False(Common.HasUnreadAllNews());

        // News 3 is now newer than its converted mark, so it stays unread although news 5 is
        // marked.
        News[] current = [News(3, Noon.AddHours(1)), News(5, Noon)];
        Common.SetCurrentNewsIds(current);
        Common.SetReadedNewsId(current[1]);
        Assert.True(Common.HasUnreadAllNews());

        Common.SetReadedNewsIds(current);
        Assert.True(Common.IsReadedNewses(current) && !Common.HasUnreadAllNews());
    }

    [Fact]
    public void TheLiveTabCountsOpenLessonsUntilTheyAreOpened()
    {
        Tessel.Net.Lesson[] lessons =
            [new() { Id = 1, Status = OpenStatus.Open }, new() { Id = 2, Status = OpenStatus.Lock }];
        // The lesson lists are equal, but the event group ends at the current server time and no
        // longer counts. Of the daily group only the open lesson does, which leaves a single 1.
        Store.LessonGroup.Save(new LessonGroup { Id = 1, Category = LessonGroupCategory.Daily, Lessons = lessons });
        Store.LessonGroup.Save(
            new LessonGroup { Id = 2, Category = LessonGroupCategory.Event, Lessons = lessons, EndAt = Noon });
        Assert.Equal([0, 1, 0], Global.SaveDataLive.GetUnopendLessonCategoryCount());
        Assert.True(Global.SaveDataLive.IsUnopenLive());

        Global.SaveDataLive.SetOpenLesson(1);
        Assert.False(Global.SaveDataLive.IsUnopenLive());
    }

    private static News News(int id, DateTime updatedAt) => new() { Id = id, UpdatedAt = updatedAt };

    private static void FillEverySet()
    {
        Common.UpdateLastReadMainChapterId(4);
        Global.SaveDataConfig.SetBGMVolume(0.25f);
        Global.SaveDataConfig.SetUserTalkSpeed(TalkSpeed.SKIP);
        Global.CacheData.SavePlayingMusicVideo(1, "movie", 2, [3, 4], "token");
        Global.CacheData.SetPlayedOpVideo("opening", 1);
        Global.SaveDataLive.SetOpenEvent(5);
        // The lower id comes second on purpose: lastOpenEventId must stay at 5.
        Global.SaveDataLive.SetOpenEvent(3);
    }

    private static void AssertEverySetIsFilled()
    {
        Assert.Equal((4, 5), (Common.LastReadMainChapterId, Global.SaveDataLive.lastOpenEventId));
        Assert.Equal((TalkSpeed.SKIP, 0.25f), (Global.SaveDataConfig.TalkSpeed, Global.SaveDataConfig.BGMVolume));
        Assert.Equal("token", Global.CacheData.GetPlayingMusicVideo()!.token);
        Assert.Equal([3, 4], Global.CacheData.PlayingLiveCharaIds!);
    }
}
