/*
 * Checks what a new day brings a player: greetings, calendar bonuses, a fortune and a countdown.
 * The theories and the fortune test question Greeting, LoginBonusBook and FortuneDraw directly,
 * while the others go through the server and move its clock a day at a time. There the order of
 * calls matters, because the first Home of a day uses up that day's bonuses and the countdown call
 * hands out its own present apart from Home.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.LoginBonus;

public sealed class LoginBonusTests : ServerTest
{
    /// <summary>
    /// The five words are new character, fortune, special, long talk and countdown, with "-" for
    /// one that is absent. The days shown fit a cycle of four specials, so day 5 brings Event again
    /// as day 1 did. The countdown is 6 minus the day: day 6 still shows 0, while day 7 has none.
    /// Day 0 has an empty plan, but a day before it has no plan at all.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "- - - - -")]
    [InlineData(1, "chara fortune Event welcome 5")]
    [InlineData(2, "- - Birthday - 4")]
    [InlineData(3, "- - Catch - 3")]
    [InlineData(4, "- - Custom - 2")]
    [InlineData(5, "- fortune Event lost_score 1")]
    [InlineData(6, "- - Birthday - 0")]
    [InlineData(7, "- - Catch - -")]
    [InlineData(9, "- fortune Event tea_party -")]
    public void EachDayBringsItsOwnGreetings(int day, string? expected)
    {
        var plan = Greeting.Of(day);
        Assert.Equal(expected, plan is null ? null : string.Join(' ',
            plan.NewCharacter ? "chara" : "-", plan.Fortune ? "fortune" : "-", plan.Special?.ToString() ?? "-",
            plan.LongTalk ?? "-",
            plan.CountdownDays?.ToString() ?? "-"));
    }

    /// <summary>
    /// The calendar has seven days, so day 8 is its day 1 when it loops and 0, meaning no day, when
    /// it does not. The `with` copy leaves the shared Daily calendar as it was.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 7, 1, 2 })]
    [InlineData(false, new[] { 0, 1, 7, 0, 0 })]
    public void ACalendarLoopsOrRunsOut(bool loops, int[] days)
    {
        var calendar = LoginBonusBook.Daily with { Loops = loops };
        Assert.Equal(days, new[] { 0, 1, 7, 8, 9 }.Select(calendar.DayOf));
    }

    [Fact]
    public void TheFirstFortuneIsTheBigWinAndLaterOnesFollowTheirSeed()
    {
        var draws = Enumerable.Range(1, 400).Select(FortuneDraw.Draw).ToArray();
        Assert.Equal(0, draws[0]);
        // Drawing the same numbers again must give the same ranks, which also keeps the share
        // check below from passing on one run and failing on another.
        Assert.Equal(draws, Enumerable.Range(1, 400).Select(FortuneDraw.Draw));
        Assert.All(draws, got => Assert.InRange(got, 0, FortuneDraw.Ranks.Length - 1));

        // Over many days each rank comes up about as often as its weight says.
        var shares = draws.Skip(1).CountBy(got => got).ToDictionary();
        Assert.All(FortuneDraw.Ranks.Index(), rank =>
        {
            // Weights are percentages: a rank of weight 30 must take between 0.24 and 0.36 of the
            // draws.
            var expected = rank.Item.Weight / 100.0;
            Assert.InRange(shares.GetValueOrDefault(rank.Index) / 399.0, expected - 0.06, expected + 0.06);
        });
    }

    [Fact]
    public async Task ANewDayGreetsOnceAndGivesItsRewards()
    {
        await Register();
        await Call(new TutorialStepUpApi { Param = { Step = TutorialStep.Summary } });
        // The day of registration is day 0, which has neither a countdown nor greetings.
        Assert.Null((await Call(new CountdownCampaignGetApi())).CountdownCampaign);
        var first = await Call(new HomeTopApi());
        Assert.True(first is { Fortunes: null, AddCharas: null, LongTalk: null });

        MoveClock(TimeSpan.FromDays(1));
        // Counted before the countdown is asked for, since that call itself leaves a present.
        var presents = (await Call(new PresentListApi())).Presents.Length;
        var countdown = (await Call(new CountdownCampaignGetApi())).CountdownCampaign;
        Assert.Equal((5, 2), (countdown?.DayCount, countdown?.CardIds.Length));
        var top = await Call(new HomeTopApi());
        Assert.Equal(
            [LoginBonusType.Total, LoginBonusType.Normal, LoginBonusType.Event],
            top.LoginBonus!.Select(bonus => bonus.Type));
        // The running total comes first and is skipped here; the other two must number their
        // rewards from 1 without a gap.
        Assert.All(top.LoginBonus!.Skip(1), bonus =>
            Assert.Equal(Enumerable.Range(1, bonus.Rewards.Length), bonus.Rewards.Select(reward => reward.Day)));
        // The daily calendar is at 2 because Home already gave its first day before the clock
        // moved, while the event calendar only starts now.
        Assert.Equal([2, 1], top.LoginBonus!.Skip(1).Select(bonus => bonus.DayCount));
        Assert.Equal(2, top.LoginBonus![0].DayCount);
        Assert.Equal(0, top.Fortunes!.Single().GotIndex);
        Assert.Equal(2, top.Fortunes![0].ResultCardImages.Length);
        Assert.Equal(NewCharacterBook.CardIds, top.AddCharas!.Single().CardIds);
        Assert.Equal(NewCharacterBook.CardIds, top.Data!.UserCards!.Select(card => card.CardId));
        Assert.Equal(("welcome", "party"), (top.LongTalk!.Single().AssetName, top.LongTalk![0].BackgroundName));

        // The countdown, the fortune, the daily and the event bonus each leave a present; Home counts those it gave.
        Assert.Equal(3, top.Badge!.PresentCount);
        Assert.Equal(presents + 4, (await Call(new PresentListApi())).Presents.Length);

        Assert.Contains("プレゼントに届いています", top.Dialog!.Dialogs!.Single().Texts.Single());
        Assert.Equal(AnnouncementType.Daily, top.Announcements!.Last().Type);

        // The clock has not moved, so a second Home on the same day must bring nothing, and
        // neither must a second countdown call.
        var again = await Call(new HomeTopApi());
        Assert.True(again is { LoginBonus: null, Fortunes: null, AddCharas: null, LongTalk: null });
        Assert.Empty(again.Dialog!.Dialogs!);
        Assert.Equal(0, again.Badge!.PresentCount);
        Assert.Null((await Call(new CountdownCampaignGetApi())).CountdownCampaign);
    }

    /// <summary>
    /// A new account's first Home after its tutorial brings the first day of the daily calendar, and the next day
    /// its second; Home during the tutorial, and again on the same day, brings nothing.
    /// </summary>
    [Fact]
    public async Task TheFirstHomeAfterTheTutorialBringsTheCalendarsFirstDay()
    {
        await Register();
        var during = await Call(new HomeTopApi());
        await Call(new TutorialStepUpApi { Param = { Step = TutorialStep.Summary } });
        // Counted after the tutorial step, so that the difference holds only what Home gave.
        var presents = (await Call(new PresentListApi())).Presents.Length;
        var first = await Call(new HomeTopApi());
        var given = (await Call(new PresentListApi())).Presents.Length - presents;
        var relaunched = await Call(new HomeTopApi());
        MoveClock(TimeSpan.FromDays(1));
        var next = await Call(new HomeTopApi());

        Assert.Null(during.LoginBonus);
        // Day 0 has no special, so the event calendar is missing here and joins on the next day.
        Assert.Equal(
            [(LoginBonusType.Total, 1), (LoginBonusType.Normal, 1)],
            first.LoginBonus!.Select(bonus => (bonus.Type, bonus.DayCount)));
        Assert.Contains("プレゼントに届いています", first.Dialog!.Dialogs!.Single().Texts.Single());
        Assert.Equal((1, 1), (given, first.Badge!.PresentCount));
        Assert.True(relaunched is { LoginBonus: null, Dialog.Dialogs: [] });
        Assert.Equal(
            [(LoginBonusType.Total, 2), (LoginBonusType.Normal, 2), (LoginBonusType.Event, 1)],
            next.LoginBonus!.Select(bonus => (bonus.Type, bonus.DayCount)));
    }

    /// <summary>The veteran's first login on a new machine brings its day, once.</summary>
    [Fact]
    public async Task TheVeteransFirstLoginBringsItsDay()
    {
        await LogVeteranIn();
        var first = await Call(new HomeTopApi());
        var again = await Call(new HomeTopApi());

        Assert.Equal(
            [LoginBonusType.Total, LoginBonusType.Normal], first.LoginBonus!.Select(bonus => bonus.Type));
        // Index 1 is the daily calendar, which starts at its first day for the veteran too.
        Assert.Equal(1, first.LoginBonus![1].DayCount);
        Assert.Equal(1, first.Badge!.PresentCount);
        Assert.Null(again.LoginBonus);
    }

    [Fact]
    public async Task ThePanelsTakeTurnsAndTheCountdownEndsOnItsDay()
    {
        await LogVeteranIn();
        // This Home takes the first day of the daily calendar, so the loop below starts at its
        // second.
        await Call(new HomeTopApi());
        var panels = new List<string>();
        var countdowns = new List<int?>();
        for (var day = 1; day <= 7; day++)
        {
            MoveClock(TimeSpan.FromDays(1));
            countdowns.Add((await Call(new CountdownCampaignGetApi())).CountdownCampaign?.DayCount);
            var bonuses = (await Call(new HomeTopApi())).LoginBonus!;
            panels.Add(string.Join('+', bonuses.Skip(1).Select(bonus => $"{bonus.AssetName}:{bonus.DayCount}")));
        }

        // The daily calendar reaches 7 on the sixth move and returns to 1 on the seventh. The
        // event panels change daily in a round of four; when their turn returns, the encore and
        // catch panels go on to 2, while the birthday panel shows 1 both times.
        Assert.Equal(
            [
                "panel_daily:2+panel_festival_encore:1", "panel_daily:3+panel_birthday:1", "panel_daily:4+panel_catch:1",
                "panel_daily:5+panel_nightowl:1", "panel_daily:6+panel_festival_encore:2", "panel_daily:7+panel_birthday:1",
                "panel_daily:1+panel_catch:2",
            ],
            panels);
        // The last day of the countdown is a 0 and still gets an answer; only the day after it is
        // null.
        Assert.Equal([5, 4, 3, 2, 1, 0, null], countdowns);
    }
}
