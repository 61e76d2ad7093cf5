/*
 * Checks the battle's rules without a screen: skill gauges, timed effects, the side's own gauge
 * and the speed after a cut-in. SessionSkillParam and SessionDeckParam run against the small
 * Battle class at the end, which stands for a battle in progress and records when a gauge fills.
 * Time passes only through the seconds given to Update, while skill data holds milliseconds. Side,
 * Played and Effect build the input, and a test changes the fields it needs before it executes the
 * effect.
 */
using Tessel.Net;
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionRulesTests
{
    private const float Frame = 1 / 30f;

    [Fact]
    public void AGaugeStartsPartFilledAndRechargesOverTheRecastIntervalAfterEachPlay()
    {
        var battle = new Battle();
        var skill = new SessionSkill { Gauge = 50, CastTime = 20000, RecastInterval = 8000 };
        var gauge = new SessionSkillParam(battle, skill);
        var reports = new List<(float Current, float Max)>();
        gauge.OnUpdateSkill += (current, max) => reports.Add((current, max));

        // Half of a 20000 ms cast time is 10 seconds. The play that follows is refused because the
        // gauge is not full, so the play count stays 0.
        Assert.Equal(10, gauge.CurrentGauge);
        gauge.PlaySkill();
        Assert.Equal(0, gauge.PlayCount);
        gauge.Update(10);
        Assert.True(gauge.IsFill);
        gauge.PlaySkill();
        // After a play the gauge counts towards the recast interval, 8 seconds, and no longer
        // towards the 20 of the first cast.
        Assert.Equal((0f, 8f), reports[^1]);
        gauge.Update(7.9f);
        Assert.False(gauge.IsFill);

        // A full gauge reports once, and in auto play presses its button in every frame of the running battle.
        var presses = 0;
        // The action only counts and does not play the skill, so the gauge stays full and auto
        // play can press again in the next frame.
        gauge.SetClickAction(() => presses++);
        gauge.Update(1);
        gauge.Update(Frame);
        battle.IsAutoMode = true;
        gauge.Update(Frame);
        gauge.Update(Frame);
        Assert.Equal(2, presses);
        // The four reports fit the update by 10, the play, the update by 7.9 and the one that
        // fills the gauge again; the later updates of the full gauge add none.
        Assert.Equal(4, reports.Count);
    }

    [Fact]
    public void AttackBonusesAddUpOnTheBaseAndTheSameCardOnlyRenewsItsOwn()
    {
        // The odd base shows the rounding: 101 plus twice 30 percent is 161.6, which counts as
        // 161. Compounded bonuses would give about 170.
        var side = Side(new Battle(), attack: 101);
        var bonus = Effect(SessionSkillEffectType.Attack, 30, time: 5000);

        side.ExecSkillEffect(bonus, Played(SessionDeckCardType.SupportCard1));
        side.ExecSkillEffect(bonus, Played(SessionDeckCardType.SupportCard2));
        Assert.Equal(161, side.GetAttack());
        side.Update(1);
        side.ExecSkillEffect(bonus, Played(SessionDeckCardType.SupportCard1));
        Assert.Equal(161, side.GetAttack());
        // One second took both bonuses to 4000 ms. The first card's second play puts its own back
        // to 5000 in its old place in the list, and adds no third status.
        Assert.Equal([5000, 4000], side.Statuses.Select(status => status.Rest));

        // A bonus bound to another element than the side's does not count.
        side.ExecSkillEffect(
            Effect(SessionSkillEffectType.Attack, 50, time: 5000, element: SessionSkillTargetElementType.Cool),
            Played(SessionDeckCardType.SupportCard3));
        Assert.Equal(161, side.GetAttack());
    }

    [Fact]
    public void RecastBonusesCompoundAndPushesMoveTheGauges()
    {
        var side = Side(new Battle(), attack: 100, pair: new SessionSkill { CastTime = 100000, RecastInterval = 1 });
        var faster = Effect(
            SessionSkillEffectType.Recast, 50, time: 60000, target: SessionSkillRecastTargetType.PairSkill);
        side.ExecSkillEffect(faster, Played(SessionDeckCardType.SupportCard1));
        // One second passed in comes out as 1.5 under a 50 percent bonus. The second card
        // multiplies that again, to 2.25, where added bonuses would give 2.
        Assert.Equal(1.5f, side.GetMainSkillTime(1), 3);
        side.ExecSkillEffect(faster, Played(SessionDeckCardType.SupportCard2));
        Assert.Equal(2.25f, side.GetMainSkillTime(1), 3);

        var push = Effect(SessionSkillEffectType.Recast, 3, time: 0, target: SessionSkillRecastTargetType.PairSkill);
        // A fixed value moves the gauge by seconds at once. The 3 arrives as 3, not stretched by
        // the recast bonuses to 6.75, and the cast time of 100 seconds leaves room for it.
        push.ValueType = SessionSkillValueType.Fixed;
        side.ExecSkillEffect(push, Played(SessionDeckCardType.SupportCard3));
        Assert.Equal(3, side.MainSkill.CurrentGauge, 3);
    }

    [Fact]
    public void ARepeatedGainStartsAtOnceAndItsLastDueRepeatComesInTheUpdateThatEndsIt()
    {
        var battle = new Battle { PlayerAttack = 100 };
        // The high maximum keeps the gains from filling the gauge, which would bring the end of
        // the battle into the test.
        var side = Side(battle, attack: 100, max: 100000);
        var gain = Effect(SessionSkillEffectType.Score, 0, time: 3000);
        (gain.ValueType, gain.Value, gain.EffectInterval) = (SessionSkillValueType.Fixed, 10, 1);
        var changes = new List<SessionDamage>();
        side.OnUpdateHP += changes.Add;
        side.ExecSkillEffect(gain, Played(SessionDeckCardType.SupportCard1));

        var updates = 0;
        while (side.Statuses.Count > 0)
        {
            side.Update(Frame);
            updates++;
        }

        // Three seconds are 90 frames, and the status is still there after them; the 91st update
        // removes it. The four gains are the one at the start and those due at 1, 2 and 3 seconds.
        Assert.Equal(91, updates);
        Assert.Equal(4, changes.Count);
        Assert.All(changes, change => Assert.True(change is { Damage: 10, ForUser: true, IsSkill: true }));
    }

    [Theory]
    [InlineData(900, 120, 1020, 1000, 1)]
    [InlineData(500, -800, 0, 0, 0)]
    [InlineData(0, 999, 999, 999, 0)]
    public void AGaugeStaysWithinItsBoundsButReportsTheOvershootThatEndsTheBattle(
        int start, int change, int reported, int after, int ends)
    {
        var battle = new Battle();
        var side = Side(battle, attack: 100, start: start);
        // The gauge is read from inside OnGaugeFull, because the overshoot can be seen only there:
        // 900 plus 120 reads 1020 during the call and 1000 after it. Capping the value before the
        // call would lose the overshoot.
        battle.OnFull = () => battle.Reported = side.CurrentHP;
        side.UpdateHP(new SessionDamage(change, true, false));
        Assert.Equal(after, side.CurrentHP);
        Assert.Equal(ends, battle.Ends);
        // Rows that do not end the battle expect the -1 that Reported starts with.
        Assert.Equal(ends == 1 ? reported : -1, battle.Reported);
    }

    [Fact]
    public void AnEnemyStartsEmptyAndAnUnknownElementGivesNoBaseAttack()
    {
        var session = new Tessel.Net.Session { Element = ElementType.Cool, MaxTp = 1000, CurrentTp = 600 };
        var deck = new SessionBattleDeck { MainCard = new(), SubCard = new(), SupportCards = [], Cool = 70 };
        // The false makes this the enemy's side, which leaves the session's 600 points aside.
        Assert.Equal(0, new SessionDeckParam(new Battle(), false, session, deck).CurrentHP);
        Assert.Equal(70, new SessionDeckParam(new Battle(), true, session, deck).GetAttack());
        session.Element = (ElementType)9;
        Assert.Equal(0, new SessionDeckParam(new Battle(), true, session, deck).GetAttack());
    }

    /// <summary>
    /// Double speed returns only after a main skill with the setting on; both finish states stay at
    /// 1 even then.
    /// </summary>
    [Theory]
    [InlineData(SessionState.MainSkill, true, 2)]
    [InlineData(SessionState.MainSkill, false, 1)]
    [InlineData(SessionState.FinishRequest, true, 1)]
    [InlineData(SessionState.Finish, true, 1)]
    public void TheCutInLeavesTheSpeedAsTheSettingStandsAtItsEndAndTheFinishAtNormalSpeed(
        SessionState state, bool isSpeedUp, float speed) =>
        Assert.Equal(speed, UISessionMainSkill.SpeedAfter(state, isSpeedUp));

    /// <summary>
    /// Builds a player's side whose session element and deck attack are both Passion, so that
    /// GetAttack starts from the given attack. An effect bound to another element therefore misses
    /// this side.
    /// </summary>
    private static SessionDeckParam Side(
        ISessionBattle battle, int attack, int start = 0, int max = 1000, SessionSkill? pair = null) => new(
        battle,
        true,
        new Tessel.Net.Session { Element = ElementType.Passion, MaxTp = max, CurrentTp = start },
        new SessionBattleDeck
        {
            MainCard = new() { Skill = pair },
            SubCard = new(),
            SupportCards = [new(), new()],
            Passion = attack,
        });

    private static SessionSkillExecParam Played(SessionDeckCardType type) => new(null, new SessionSkill(), type, true);

    /// <summary>
    /// Builds an upward effect on the own side, with the percentage as a ratio and the time in
    /// milliseconds. TypeTarget is a plain number, so the recast target is cast to it.
    /// </summary>
    private static SessionSkillEffect Effect(
        SessionSkillEffectType type, int percent, int time,
        SessionSkillTargetElementType element = SessionSkillTargetElementType.All,
        SessionSkillRecastTargetType target = SessionSkillRecastTargetType.PairSkill) => new()
        {
            Target = SessionSkillTargetType.Self,
            Element = element,
            Type = type,
            PowerType = SkillPowerType.Small,
            TypeTarget = (int)target,
            Sign = SessionSkillEffectSign.Up,
            ValueType = SessionSkillValueType.Ratio,
            Value = percent,
            EffectTimeType = SessionSkillEffectTimeType.MilliSeconds,
            EffectTime = time,
        };

    private sealed class Battle : ISessionBattle
    {
        public bool IsAutoMode { get; set; }

        public int PlayerAttack { get; set; }

        public Action? OnFull { get; set; }

        public int Ends { get; private set; }

        /// <summary>
        /// Starts at -1 to tell "never reported" from a reported 0.
        /// </summary>
        public int Reported { get; set; } = -1;

        /// <summary>
        /// Answers true for InProgress alone, so gauges behave as in a running battle.
        /// </summary>
        public bool IsState(SessionState state) => state == SessionState.InProgress;

        public void OnGaugeFull()
        {
            // Counted before the callback runs, so a callback would already see the new count.
            Ends++;
            OnFull?.Invoke();
        }

        public void PlaySe(uint id)
        {
        }
    }
}
