using Tessel.Catalog;
using Tessel.Net;
using Tessel.SessionPlay;

namespace Tessel.Server.Tests.Session;

public sealed class SessionBoundTests
{
    private const int Max = 100000;

    private static readonly SessionSkill PairAttack =
        Skill(12000, 20000, 30, Effect(SessionSkillEffectType.Attack, 50));

    private static readonly SessionSkill SupportGain = Skill(
        8000, 15000, 0, Effect(SessionSkillEffectType.Score, 2000, SessionSkillValueType.Fixed, time: 0));

    // Six seconds of 300 every two: the first frame's and those at two, four and six, with a little more for a status
    // clock that loses part of a millisecond a frame.
    private static readonly SessionSkill SupportRepeat = Skill(
        8000, 15000, 0, Effect(SessionSkillEffectType.Score, 300, SessionSkillValueType.Fixed, 6000, interval: 2));

    // Each play of either pushes both support gauges by ten seconds, more than comes back between two plays.
    private static readonly SessionSkill SupportPush = Skill(
        8000, 15000, 0, Effect(SessionSkillEffectType.Recast, 10, SessionSkillValueType.Fixed, time: 0,
            recast: SessionSkillRecastTargetType.SupportSkill),
        Effect(SessionSkillEffectType.Score, 500, SessionSkillValueType.Fixed, time: 0));

    public static TheoryData<string, SessionSkill?, SessionSkill[], int, int, int> Bounds => new()
    {
        // Hits land 3.14 s after each of the player's attacks, which come every 8 s from the first frame: 11 in 90 s.
        { "hits alone", null, [], 0, 0, 11000 },
        { "hits on a kept gauge", null, [], 0, 40000, 51000 },
        { "hits by half time", null, [], 45, 0, 6000 },
        { "no time", null, [], 90, 0, 0 },
        { "a pair skill's attack", PairAttack, [], 0, 0, 16500 },
        { "six gains of a support", null, [SupportGain], 0, 0, 11000 + (6 * 2000) },
        { "repeated gains", null, [SupportRepeat], 0, 0, 11000 + (6 * 5 * 300) },
        { "pushes without end", null, [SupportPush, SupportPush], 0, 0, Max - 1 + 1000 },
        { "a full gauge overshoots by one hit at most", null, [], 0, Max - 10, Max - 1 + 1000 },
    };

    public static TheoryData<int, int, int> RivalBounds => new()
    {
        // The rival's hits land after the 1st, 3rd, ... turns of up to 4 2/3 s each and a hit's delay of 6.47 s.
        { 0, 0, 9 * 500 },
        { 79, 0, 0 },
        { 75, 0, 1 * 500 },
        { 0, 40, 9 * 300 },
        { 0, 250, 0 },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void ThePlayersMostGaugeCountsTheHitsAndGainsThatTheTimeAllows(
        string why, SessionSkill? pair, SessionSkill[] supports, int left, int start, int most)
    {
        var battle = Battle(1000, 500, pair, supports, start: start);

        Assert.True(
            most == SessionBound.MostPlayerTp(battle, SessionBound.MostSeconds(battle, left)),
            $"{why}: {SessionBound.MostPlayerTp(battle, SessionBound.MostSeconds(battle, left))}");
        var rival = SessionBound.LeastRivalTp(battle, SessionBound.LeastSeconds(battle, left));
        Assert.True(SessionBound.Admits(battle, most, rival, left), why);
        Assert.False(SessionBound.Admits(battle, most + 1, rival, left), why);
    }

    [Theory]
    [MemberData(nameof(RivalBounds))]
    public void TheRivalsLeastGaugeCountsTheHitsThatMustHaveLandedAtItsLowestAttack(
        int left, int lowered, int least)
    {
        var down = Skill(8000, 15000, 0, Effect(
            SessionSkillEffectType.Attack, lowered, target: SessionSkillTargetType.Other, down: true));
        var battle = Battle(1000, 500, null, lowered > 0 ? [down] : []);

        Assert.Equal(least, SessionBound.LeastRivalTp(battle, SessionBound.LeastSeconds(battle, left)));
        Assert.True(SessionBound.Admits(battle, 0, least, left));
        Assert.False(least > 0 && SessionBound.Admits(battle, 0, least - 1, left));
    }

    [Theory]
    [InlineData(int.MaxValue, 0, 0)]
    [InlineData(int.MaxValue, 0, 90)]
    [InlineData(Max, 0, 0)]
    [InlineData(Max, 5000, 60)]
    [InlineData(-1, 5000, 0)]
    public void AClaimThatNoPlayCanReachIsRefused(int currentTp, int enemyTp, int left) =>
        Assert.False(SessionBound.Admits(Battle(1000, 500, PairAttack, [SupportGain]), currentTp, enemyTp, left));

    /// <summary>
    /// A played battle ends when a gauge fills or the time runs out, and the timer is sent cut to whole seconds; with
    /// both gauges short and time left, the battle was still running.
    /// </summary>
    [Theory]
    [InlineData(53499, Max - 1, 45, false)]
    [InlineData(Max - 1, Max - 1, 2, false)]
    [InlineData(0, 0, 90, false)]
    [InlineData(53499, Max - 1, 1, true)]
    [InlineData(53499, Max - 1, 0, true)]
    [InlineData(53499, Max - 1, -3, true)]
    [InlineData(Max, 0, 89, true)]
    [InlineData(Max + 20, 0, 89, true)]
    [InlineData(0, Max, 45, true)]
    public void OnlyAFullGaugeOrTheTimeUpEndsAPlayedBattle(int currentTp, int enemyTp, int left, bool over) =>
        Assert.Equal(over, SessionBound.IsOver(Battle(1000, 500, null, []), currentTp, enemyTp, left));

    [Fact]
    public void ARivalThatFilledItsGaugeHasWonWhateverTheTimeSays() =>
        Assert.True(SessionBound.Admits(Battle(1000, 500, null, []), 0, Max, 0));

    /// <summary>
    /// Between two strong sides the player's fourth hit, at 27.14 s, wins before the rival's fourth; by the end of the
    /// time the rival must have won, and a claim of both gauges full would turn that loss into a win.
    /// </summary>
    [Theory]
    [InlineData(120000, 90000, 62, true)]
    [InlineData(120000, 30000, 62, false)]
    [InlineData(120000, Max, 62, false)]
    [InlineData(Max, Max, 0, false)]
    [InlineData(60000, Max, 0, true)]
    public void OnlyOneGaugeIsFullAtTheEnd(int currentTp, int enemyTp, int left, bool admitted) =>
        Assert.Equal(admitted, SessionBound.Admits(Battle(30000, 30000, null, []), currentTp, enemyTp, left));

    /// <summary>
    /// Battles played by the client's own rules, every skill played the moment that it is full and landing at once,
    /// at the usual frame, at double speed and through stalls, with every deck of catalog cards in every session: each
    /// end passes the bound, and three times its gain does not.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 15f)]
    [InlineData(2 / 3f)]
    public void EveryBattleThatTheRulesPlayPassesAndThreeTimesItsGainDoesNot(float frame)
    {
        var catalog = GameCatalog.Default;
        var cards = catalog.Cards.OrderBy(card => card.Id).ToArray();
        var played = 0;
        foreach (var entry in SessionBook.All)
        {
            var rivalTotals = SessionBook.EnemyTotals(entry, entry.Level);
            var rival = new SessionBattleDeck
            {
                MainCard = new() { CardId = entry.EnemyCards[0] },
                SubCard = new() { CardId = entry.EnemyCards[1] },
                SupportCards = [.. entry.EnemyCards[2..].Select(id => new SessionBattleCard
                {
                    CardId = id, Skill = SessionSkills.SupportSkillOf(id),
                })],
                Passion = rivalTotals.Passion,
                Cool = rivalTotals.Cool,
                Elegant = rivalTotals.Elegant,
            };
            for (var first = 0; first + 7 <= cards.Length; first += 7)
            {
                foreach (var strength in new[] { 1, 4, 16 })
                {
                    var deck = cards[first..(first + 7)];
                    var player = new SessionBattleDeck
                    {
                        MainCard = new() { CardId = deck[0].Id, Skill = SessionSkills.PairSkillOf(deck[0].Id) },
                        SubCard = new() { CardId = deck[1].Id },
                        SupportCards = [.. deck[2..].Select(card => new SessionBattleCard
                        {
                            CardId = card.Id, Skill = SessionSkills.SupportSkillOf(card.Id),
                        })],
                        Passion = strength * Total(deck, card => card.Passion),
                        Cool = strength * Total(deck, card => card.Cool),
                        Elegant = strength * Total(deck, card => card.Elegant),
                    };
                    var battle = new SessionBound.Battle(
                        player, rival, entry.ElementType, 0, entry.MaxTp, entry.LimitTimeSec);
                    var (currentTp, enemyTp, left) = Played(battle, frame);
                    var claim = $"{entry.Id} {deck[0].Id} x{strength}: {currentTp} {enemyTp} {left}";

                    Assert.True(SessionBound.Admits(battle, currentTp, enemyTp, left), claim);
                    if (currentTp is > 0 && currentTp < entry.MaxTp / 3)
                    {
                        Assert.False(SessionBound.Admits(battle, 3 * currentTp, enemyTp, left), claim);
                    }

                    played++;
                }
            }
        }

        Assert.True(played > 100, $"{played} battles");
    }

    private static int Total(CardEntry[] deck, Func<CardEntry, int> parameter) =>
        (int)deck.Select((card, index) =>
            parameter(card) * (index < 2 ? UserSessionDeck.PAIR_RATE : UserSessionDeck.SUPPORT_RATE)).Sum();

    /// <summary>
    /// Plays a battle by the rules of the client: the sides' gauges and statuses, then the turn, then the timer, then
    /// the attacks under way, each frame; the player's full skills play at the end of it.
    /// </summary>
    private static (int CurrentTp, int EnemyTp, int LeftTimeSec) Played(SessionBound.Battle battle, float frame)
    {
        var rules = new Rules();
        var session = new Tessel.Net.Session
        {
            Element = battle.Element,
            MaxTp = battle.MaxTp,
            CurrentTp = battle.StartTp,
        };
        var player = new SessionDeckParam(rules, true, session, battle.Player);
        var rival = new SessionDeckParam(rules, false, session, battle.Rival);
        rules.Player = player;
        float timer = battle.LimitSec, phase = 4;
        var isPlayersTurn = true;
        var attacks = new List<Attack>();
        (int, int, int)? end = null;
        rules.OnFull = () => end ??= (player.CurrentHP, rival.CurrentHP, Math.Max(0, (int)timer));
        while (end is null)
        {
            player.Update(frame);
            rival.Update(frame);
            phase += frame;
            Attack? started = null;
            if (phase >= 4)
            {
                started = new Attack(isPlayersTurn ? player : rival);
                (phase, isPlayersTurn) = (0, !isPlayersTurn);
            }

            timer -= frame;
            if (timer < 0)
            {
                end ??= (player.CurrentHP, rival.CurrentHP, 0);
            }

            foreach (var attack in attacks)
            {
                attack.Update(frame);
            }

            if (started is not null)
            {
                attacks.Add(started);
            }

            var skills = new[] { (player.MainSkill, SessionDeckCardType.MainCard) }.Concat(
                player.SupportSkills.Select((skill, index) => (skill, SessionDeckCardType.SupportCard1 + index)));
            foreach (var (skill, type) in skills.Where(skill => skill.Item1.IsFill && end is null))
            {
                skill.PlaySkill();
                foreach (var effect in skill.Skill!.Effects.Where(effect => !effect.IsInvalidSkill(battle.Element)))
                {
                    var side = effect.Target == SessionSkillTargetType.Self ? player : rival;
                    side.ExecSkillEffect(effect, new SessionSkillExecParam(null, skill.Skill, type, true));
                }
            }
        }

        return end.Value;
    }

    private static SessionBound.Battle Battle(
        int attack, int rivalAttack, SessionSkill? pair, SessionSkill[] supports, int start = 0) => new(
        new SessionBattleDeck
        {
            MainCard = new() { Skill = pair },
            SubCard = new(),
            SupportCards = [.. supports.Select(skill => new SessionBattleCard { Skill = skill })],
            Passion = attack,
        },
        new SessionBattleDeck { MainCard = new(), SubCard = new(), SupportCards = [], Passion = rivalAttack },
        ElementType.Passion,
        start,
        Max,
        90);

    private static SessionSkill Skill(int cast, int recast, int gauge, params SessionSkillEffect[] effects) =>
        new() { CastTime = cast, RecastInterval = recast, Gauge = gauge, Effects = effects };

    private static SessionSkillEffect Effect(
        SessionSkillEffectType type,
        int value,
        SessionSkillValueType valueType = SessionSkillValueType.Ratio,
        int time = 10000,
        int interval = 0,
        SessionSkillTargetType target = SessionSkillTargetType.Self,
        SessionSkillRecastTargetType recast = SessionSkillRecastTargetType.PairSkill,
        bool down = false) => new()
        {
            Target = target,
            Element = SessionSkillTargetElementType.All,
            Type = type,
            PowerType = SkillPowerType.Small,
            TypeTarget = (int)recast,
            Sign = down ? SessionSkillEffectSign.Down : SessionSkillEffectSign.Up,
            ValueType = valueType,
            Value = value,
            EffectTimeType = SessionSkillEffectTimeType.MilliSeconds,
            EffectTime = time,
            EffectInterval = interval,
            Text = "",
        };

    /// <summary>An attack's animation: its hit comes at the end of its third step.</summary>
    private sealed class Attack(SessionDeckParam side)
    {
        private static readonly float[] Steps = [0.01f, 0.93f, 2.2f];
        private int step;
        private float time = Steps[0];

        public void Update(float frame)
        {
            if (step >= Steps.Length)
            {
                return;
            }

            time -= frame;
            if (time >= 0)
            {
                return;
            }

            step++;
            if (step < Steps.Length)
            {
                time = Steps[step];
                return;
            }

            side.UpdateHP(new SessionDamage(side.GetAttack(), side.IsPlayer, IsSkill: false));
        }
    }

    private sealed class Rules : ISessionBattle
    {
        public SessionDeckParam? Player { get; set; }

        public Action? OnFull { get; set; }

        public bool IsAutoMode => false;

        public int PlayerAttack => Player!.GetAttack();

        public bool IsState(SessionState state) => state == SessionState.InProgress;

        public void OnGaugeFull() => OnFull?.Invoke();

        public void PlaySe(uint id)
        {
        }
    }
}
