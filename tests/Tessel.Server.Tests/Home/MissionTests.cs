/*
 * Plays missions through the server's API, from clearing one to taking its reward, for single
 * missions, panels and a day's play. Each test logs a veteran in, acts through calls, and reads
 * the outcome from MissionTopApi or from the UpdatedMissionSets that a claim returns. A mission
 * stands at NotClear until its condition is met, at NotReceive while its reward waits, and at
 * Received once that is taken. The daily cases move the clock by a day and call HomeTopApi before
 * they read the statuses again.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Home;

public sealed class MissionTests : ServerTest
{
    [Fact]
    public async Task AMissionRewardGoesToThePresentBoxOnceAndADailyOneComesBackTheNextDay()
    {
        await LogVeteranIn();
        await Login();
        var sets = (await Call(new MissionTopApi())).MissionSets;
        Assert.Equal(
            [CommonMissionCategory.Normal, CommonMissionCategory.Daily, CommonMissionCategory.Weekly,
                CommonMissionCategory.Event, CommonMissionCategory.Special, CommonMissionCategory.Panel,
                CommonMissionCategory.Panel],
            sets.Select(set => set.Category));
        Assert.All(sets, set => Assert.All(set.Missions!, mission => Assert.Single(mission.Rewards)));
        // A panel holds at most nine missions and exactly one completion reward, which the panel
        // test relies on when it reads CompleteRewards[0].
        Assert.All(sets.Where(set => set.Category == CommonMissionCategory.Panel), set =>
            Assert.True(set.Missions!.Length <= 9 && set.CompleteRewards.Length == 1));

        var login = Mission(sets, 2001);
        Assert.Equal(CommonMissionStatus.NotReceive, login.Status);
        var presents = (await Call(new PresentListApi())).Presents.Length;
        var first = await Call(new MissionReceiveRewardApi { Param = { MissionIds = [2001] } });
        // Claiming the same mission again is answered, not refused: the dialog list comes back
        // empty and the box gains no second present.
        var again = await Call(new MissionReceiveRewardApi { Param = { MissionIds = [2001] } });
        Assert.Equal("報酬受け取り", first.Dialog!.Dialogs!.Single().Title);
        // The badge carries the change, not the total: 1 here, while the box grows from presents
        // to presents + 1.
        Assert.Equal(1, first.Badge!.PresentCount);
        Assert.Equal(CommonMissionStatus.Received, Mission(first.UpdatedMissionSets, 2001).Status);
        Assert.Empty(again.Dialog!.Dialogs!);
        Assert.Equal(presents + 1, (await Call(new PresentListApi())).Presents.Length);

        MoveClock(TimeSpan.FromDays(1));
        await Call(new HomeTopApi());
        Assert.Equal(
            CommonMissionStatus.NotReceive, Mission((await Call(new MissionTopApi())).MissionSets, 2001).Status);
    }

    [Fact]
    public async Task APanelIsCompletedOnlyOnceAllItsMissionsAreReceived()
    {
        await LogVeteranIn();
        await Login();
        var panel = (await Call(new MissionTopApi())).MissionSets
            .First(set => set.Category == CommonMissionCategory.Panel);
        // Unlike a repeated mission claim, asking for the completion reward too early is refused
        // outright; the test has claimed none of the panel's missions yet.
        await Refused(new MissionReceiveCompleteRewardApi { Param = { Id = panel.Id } });

        // Each reward taken counts towards the panel's mission that counts them, so the last one is taken twice.
        var ids = panel.Missions!.Select(mission => mission.Id).ToArray();
        await Call(new PresentReceiveApi { Param = { Ids = [(await Call(new PresentListApi())).Presents[0].Id] } });
        await Call(new MissionReceiveRewardApi { Param = { MissionIds = ids } });
        // The second answer is the one to read: the set reaches NotReceive, its own reward
        // waiting, only when its last mission is received.
        var sets = (await Call(new MissionReceiveRewardApi { Param = { MissionIds = ids } })).UpdatedMissionSets;
        Assert.Equal(CommonMissionStatus.NotReceive, sets.First(set => set.Id == panel.Id).Status);

        var complete = await Call(new MissionReceiveCompleteRewardApi { Param = { Id = panel.Id } });
        Assert.Equal(panel.CompleteRewards[0].Name, complete.Dialog!.Dialogs!.Single().Items.Single().Name);
        await Refused(new MissionReceiveCompleteRewardApi { Param = { Id = panel.Id } });
        var after = (await Call(new MissionTopApi())).MissionSets
            .Where(set => set.Category == CommonMissionCategory.Panel);
        // First picked the earlier of the two panels, so it is Received while the other is still
        // NotClear.
        Assert.Equal([CommonMissionStatus.Received, CommonMissionStatus.NotClear], after.Select(set => set.Status));
    }

    [Fact]
    public async Task ALessonClearedAndASessionWonClearTheDaysPlayMissions()
    {
        await LogVeteranIn();
        var login = await Login();
        await Call(new HomeTopApi());
        Assert.Equal([CommonMissionStatus.NotClear, CommonMissionStatus.NotClear], await PlayMissions());

        var lesson = await Call(new LessonPrepareApi { Param = { Id = 10101, DeckNo = 1 } });
        var hand = (await Call(new LessonStartApi { Param = { Token = lesson.Token } })).HandCards;
        for (var turn = 1; turn <= 10; turn++)
        {
            // The cards played are the second and fourth of the hand that the last answer dealt,
            // so hand has to be replaced on every turn.
            hand = (await Call(new LessonTurnEndApi
            {
                Param = { Token = lesson.Token, TurnNo = turn, CardNos = [hand[1].CardNo, hand[3].CardNo] },
            })).HandCards;
        }

        await Call(new LessonEndApi { Param = { Token = lesson.Token } });
        // Only 2004 moves, which ties it to the lesson; 2005 has to wait for the session.
        Assert.Equal([CommonMissionStatus.NotReceive, CommonMissionStatus.NotClear], await PlayMissions());

        var session = await Call(new SessionPrepareApi
        {
            Param = { Id = 1, SubSp = 1, UserDeck = login.UserSessionDecks[0] },
        });
        await Call(new SessionStartApi { Param = { Token = session.Token } });
        // The session counts as won with 148926 against the enemy's 2694.
        await Call(new SessionEndApi
        {
            Param = { Token = session.Token, CurrentTp = 148926, EnemyTp = 2694, LeftTimeSec = 70 },
        });
        Assert.Equal([CommonMissionStatus.NotReceive, CommonMissionStatus.NotReceive], await PlayMissions());

        // The next day counts afresh.
        MoveClock(TimeSpan.FromDays(1));
        await Call(new HomeTopApi());
        Assert.Equal([CommonMissionStatus.NotClear, CommonMissionStatus.NotClear], await PlayMissions());
    }

    /// <summary>
    /// Asks the server afresh on each call and keeps a fixed order, 2004 then 2005, which the
    /// expected pairs depend on.
    /// </summary>
    private async Task<CommonMissionStatus[]> PlayMissions()
    {
        var sets = (await Call(new MissionTopApi())).MissionSets;
        return [Mission(sets, 2004).Status, Mission(sets, 2005).Status];
    }

    /// <summary>
    /// Searches across the sets, so callers need no category. Single throws when the id is missing
    /// or listed twice, which fails the test.
    /// </summary>
    private static CommonMission Mission(CommonMissionSet[] sets, int id) =>
        sets.SelectMany(set => set.Missions!).Single(mission => mission.Id == id);
}
