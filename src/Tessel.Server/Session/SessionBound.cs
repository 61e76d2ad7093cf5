namespace Tessel.Server;

/// <summary>
/// What a battle played on the client can have come to, by the rules the client plays it by. The server cannot replay
/// the battle, but from the decks, their skills and the time that the battle took it can tell the most that the
/// player's gauge can have reached and the least that the rival's must have: an end outside those was not played.
/// </summary>
/// <remarks>
/// The sides attack in turn every <see cref="SessionJudge.ExchangeSeconds"/> of battle time, the player first, and a
/// hit lands <see cref="HitSeconds"/> after its attack starts. A frame is at most <see cref="LongestFrame"/> of
/// battle time (a stall of a third of a second, at double speed), and each timed step of the battle may overrun by
/// one frame. Only the player plays skills; a skill plays when its gauge, which fills with battle time and with pushes,
/// is full. The rival never plays one, so its gauge grows by its hits alone.
/// </remarks>
internal static class SessionBound
{
    /// <summary>Battle seconds from an attack's start to its hit: the steps of the attack's animation.</summary>
    public const double HitSeconds = 0.01 + 0.93 + 2.2;

    /// <summary>The longest frame in battle seconds.</summary>
    public const double LongestFrame = 2 / 3.0;

    /// <summary>How much longer than its time a status may run, its clock losing a part of a millisecond a frame.
    /// </summary>
    private const double StatusOverrun = 1.25;

    /// <summary>Plays of one skill past which its pushes are taken to feed each other without end.</summary>
    private const int EndlessPlays = 100_000;

    /// <summary>The most seconds that a timer which has run out can be reported with, cut to whole seconds.</summary>
    private const int TimeUpSeconds = 1;

    /// <summary>A battle as the server dealt it.</summary>
    /// <param name="StartTp">The player's gauge at the start: what the session kept from the last play.</param>
    public sealed record Battle(
        SessionBattleDeck Player, SessionBattleDeck Rival, ElementType Element, int StartTp, int MaxTp, int LimitSec);

    /// <summary>
    /// Whether the gauges and the timer show a battle that is over. A played battle ends only when a gauge fills or
    /// when the time runs out; with both gauges short and time left it was still running, whatever the client says.
    /// </summary>
    public static bool IsOver(Battle battle, int currentTp, int enemyTp, int leftTimeSec) =>
        currentTp >= battle.MaxTp || enemyTp >= battle.MaxTp || leftTimeSec <= TimeUpSeconds;

    /// <summary>
    /// Whether an end that the client reports can have been played. The first gauge to fill ends the battle there and
    /// then, so the two are never full together.
    /// </summary>
    public static bool Admits(Battle battle, int currentTp, int enemyTp, int leftTimeSec) =>
        currentTp >= 0
        && (currentTp < battle.MaxTp || enemyTp < battle.MaxTp)
        && currentTp <= MostPlayerTp(battle, MostSeconds(battle, leftTimeSec))
        && enemyTp >= LeastRivalTp(battle, LeastSeconds(battle, leftTimeSec));

    /// <summary>
    /// The battle time that can have passed when the timer shows these seconds left: the timer counts down with the
    /// battle and is reported cut to whole seconds, and it may run past zero by a frame.
    /// </summary>
    public static double MostSeconds(Battle battle, int leftTimeSec) =>
        battle.LimitSec - Math.Clamp(leftTimeSec, 0, battle.LimitSec) + LongestFrame;

    public static double LeastSeconds(Battle battle, int leftTimeSec) =>
        Math.Max(0, battle.LimitSec - Math.Clamp(leftTimeSec, 0, battle.LimitSec) - 1);

    /// <summary>
    /// The most that the player's gauge can show after this much battle time: its start, every hit that can have
    /// landed at the most attack that the skills can give, and every gain that the skills can have played. The gain
    /// that fills the gauge ends the battle, so it is reported past the maximum by at most that one gain.
    /// </summary>
    public static int MostPlayerTp(Battle battle, double seconds)
    {
        var skills = SkillsOf(battle.Player, battle.Element);
        var plays = PlaysOf(skills, seconds);
        var baseAttack = AttackOf(battle.Player, battle.Element);
        var attack = (int)Math.Min(int.MaxValue, baseAttack + skills.Zip(plays)
            .Where(played => played.Second > 0)
            .SelectMany(played => played.First.Skill.Effects)
            .Where(effect => IsStatus(effect) && Raises(effect, SessionSkillEffectType.Attack))
            .Sum(effect => (long)effect.GetCalcValue(baseAttack)));
        long GainOf(SessionSkillEffect effect) =>
            Raises(effect, SessionSkillEffectType.Score) ? effect.GetCalcValue(attack) * RepeatsOf(effect) : 0;

        var biggestStep = skills.SelectMany(entry => entry.Skill.Effects)
            .Where(effect => Raises(effect, SessionSkillEffectType.Score))
            .Select(effect => (long)effect.GetCalcValue(attack))
            .Append(attack)
            .Max();
        var overshoot = Math.Min(int.MaxValue, battle.MaxTp - 1L + Math.Max(0, biggestStep));
        if (plays.Any(count => count is null))
        {
            return (int)overshoot;
        }

        var hits = seconds < HitSeconds ? 0 : (long)((seconds - HitSeconds) / (2 * SessionJudge.ExchangeSeconds)) + 1;
        var gained = skills.Zip(plays).Sum(played => played.Second!.Value * played.First.Skill.Effects.Sum(GainOf));
        var most = battle.StartTp + (hits * Math.Max(attack, 0)) + gained;
        return (int)Math.Clamp(most, 0, overshoot);
    }

    /// <summary>
    /// The least that the rival's gauge must show after this much battle time: the hits that must have landed, each
    /// at its attack less every lowering that the player's skills can put on it. A skill that can lower the rival's
    /// gauge itself leaves no least.
    /// </summary>
    public static int LeastRivalTp(Battle battle, double seconds)
    {
        var effects = SkillsOf(battle.Player, battle.Element).SelectMany(entry => entry.Skill.Effects)
            .Where(effect => effect.Target == SessionSkillTargetType.Other)
            .ToArray();
        if (effects.Any(effect => effect is { Type: SessionSkillEffectType.Score, Sign: SessionSkillEffectSign.Down }))
        {
            return 0;
        }

        var baseAttack = AttackOf(battle.Rival, battle.Element);
        var attack = baseAttack + effects
            .Where(effect => IsStatus(effect)
                && effect is { Type: SessionSkillEffectType.Attack, Sign: SessionSkillEffectSign.Down })
            .Sum(effect => (long)effect.GetCalcValue(baseAttack));

        // The rival's k-th attack (from 0) starts by the (2k + 1)-th turn, each turn up to a frame late, and its hit
        // waits a frame to start and up to a frame in each of its three steps.
        const double turn = SessionJudge.ExchangeSeconds + LongestFrame;
        const double delay = HitSeconds + (5 * LongestFrame);
        var hits = seconds < turn + delay ? 0 : (long)((((seconds - delay) / turn) - 1) / 2) + 1;
        // A rival whose gauge is full has won, which is no claim to refuse.
        return (int)Math.Clamp(hits * Math.Max(attack, 0), 0, battle.MaxTp);
    }

    /// <summary>The skills that can play, the main card's as the pair skill, with the effects that apply.</summary>
    private static (SessionSkill Skill, bool IsPair)[] SkillsOf(SessionBattleDeck deck, ElementType element) =>
    [
        .. new[] { (deck.MainCard.Skill, IsPair: true) }
            .Concat((deck.SupportCards ?? []).Select(card => (card.Skill, IsPair: false)))
            .Where(entry => entry.Skill is not null)
            .Select(entry => (new SessionSkill
            {
                Gauge = entry.Skill!.Gauge,
                CastTime = entry.Skill.CastTime,
                RecastInterval = entry.Skill.RecastInterval,

                // An effect bound to another element is never applied.
                Effects = [.. (entry.Skill.Effects ?? []).Where(effect => !effect.IsInvalidSkill(element))],
            }, entry.IsPair)),
    ];

    private static int AttackOf(SessionBattleDeck deck, ElementType element) => element switch
    {
        ElementType.Passion => deck.Passion,
        ElementType.Cool => deck.Cool,
        ElementType.Elegant => deck.Elegant,
        _ => 0,
    };

    private static bool IsStatus(SessionSkillEffect effect) => effect.EffectTime >= 1;

    /// <summary>An effect that raises something of the player's own side.</summary>
    private static bool Raises(SessionSkillEffect effect, SessionSkillEffectType type) =>
        effect is { Target: SessionSkillTargetType.Self, Sign: SessionSkillEffectSign.Up } && effect.Type == type;

    /// <summary>A gain that repeats while its status runs, counted with the repeat of its first frame.</summary>
    private static long RepeatsOf(SessionSkillEffect effect) =>
        !IsStatus(effect) ? 1
        : effect.EffectInterval <= 0 ? 0
        : (long)(effect.EffectTime / 1000.0 * StatusOverrun / effect.EffectInterval) + 2;

    /// <summary>
    /// The most plays of each skill (the main card's first, then the supports') in this much battle time, or null
    /// for one whose plays have no end. A gauge fills with battle time, faster by every running status that speeds
    /// it, and by the pushes of the plays before; a push from a play counts only for later plays, so counting up
    /// from no pushes finds the most.
    /// </summary>
    private static long?[] PlaysOf((SessionSkill Skill, bool IsPair)[] entries, double seconds)
    {
        var skills = entries.Select(entry => entry.Skill).ToArray();
        var isPair = entries.Select(entry => entry.IsPair).ToArray();
        var effects = skills.SelectMany(skill => skill.Effects)
            .Where(effect => Raises(effect, SessionSkillEffectType.Recast))
            .ToArray();
        double Widest(bool pair) => skills.Where((_, index) => isPair[index] == pair)
            .Select(skill => Math.Max(skill.CastTime, skill.RecastInterval) / 1000.0).DefaultIfEmpty(0).Max();

        SessionSkillRecastTargetType TargetOf(int index) =>
            isPair[index] ? SessionSkillRecastTargetType.PairSkill : SessionSkillRecastTargetType.SupportSkill;

        // A running status adds its share to every frame: a ratio speeds the gauge up; a fixed amount a frame has no
        // bound in time.
        var speeds = skills.Select((_, index) => effects
                .Where(effect => IsStatus(effect) && effect.TypeTarget == (int)TargetOf(index))
                .Aggregate((double?)1, (speed, effect) => effect.ValueType == SessionSkillValueType.Ratio
                    ? speed * (1 + (effect.Value / 100.0))
                    : null))
            .ToArray();

        // What one play of each skill pushes each gauge by: a fixed amount, or a share of a gauge that is not full.
        var pushes = skills.Select(skill => skills.Select((_, index) => skill.Effects
                .Where(effect => !IsStatus(effect) && Raises(effect, SessionSkillEffectType.Recast)
                    && effect.TypeTarget == (int)TargetOf(index))
                .Sum(effect => effect.ValueType == SessionSkillValueType.Ratio
                    ? effect.Value / 100.0 * Widest(isPair[index])
                    : effect.Value))
                .ToArray())
            .ToArray();

        var plays = new long?[skills.Length];
        Array.Fill(plays, 0);
        for (var round = 0; round <= EndlessPlays; round++)
        {
            var next = skills.Select((skill, index) =>
            {
                if (speeds[index] is not { } speed || plays.Any(count => count is null))
                {
                    return null;
                }

                var fill = (seconds * speed) + plays.Select((count, from) => count!.Value * pushes[from][index]).Sum();
                return PlaysWith(skill, fill);
            }).ToArray();
            if (next.SequenceEqual(plays))
            {
                return plays;
            }

            plays = [.. next.Select(count => count > EndlessPlays ? null : count)];
        }

        return [.. plays.Select(_ => (long?)null)];
    }

    /// <summary>The plays that this much filling allows: the first from the start gauge, then one a recast.</summary>
    private static long? PlaysWith(SessionSkill skill, double fill)
    {
        // Floating sums of many frames may land a little past the true fill.
        fill = (fill * 1.001) + 0.01;
        var first = Math.Max(0, skill.CastTime / 1000.0 * (1 - (skill.Gauge / 100.0)));
        if (fill < first)
        {
            return 0;
        }

        var recast = skill.RecastInterval / 1000.0;
        return recast <= 0 ? null : (long)Math.Min((fill - first) / recast, EndlessPlays + 1) + 1;
    }
}
