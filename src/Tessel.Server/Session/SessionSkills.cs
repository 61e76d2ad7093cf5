/*
 * Builds battle skills from the catalogue's skill entries and keeps no state of its own. The two
 * lookups by card fetch its Battle or Support entry, return null when it has none, and otherwise
 * wrap effects in fixed timings. AttackUp serves both kinds of skill, while SecondEffect is for
 * supports alone. Strength comes from the entry's Power, and the texts are made from the same
 * numbers as the values, so the two agree.
 */
namespace Tessel.Server;

/// <summary>
/// The battle form of a card's skills. A pair skill raises the unit's attack in its element for a while; a support
/// skill does that for the main card and adds a second effect of its own kind, taken in turn from a short list.
/// </summary>
internal static class SessionSkills
{
    private const int PairCastMs = 12000;
    private const int PairRecastMs = 20000;
    private const int PairStartGauge = 30;
    private const int SupportCastMs = 8000;
    private const int SupportRecastMs = 15000;
    private const int StatusMs = 10000;

    /// <summary>
    /// Each step of power is worth ten percent: a power of 3 raises the attack by 30% for ten
    /// seconds.
    /// </summary>
    public static SessionSkill? PairSkillOf(int cardId) =>
        GameCatalog.Default.SkillOf(cardId, SkillKind.Battle) is { } skill
            ? new SessionSkill
            {
                Gauge = PairStartGauge,
                CastTime = PairCastMs,
                RecastInterval = PairRecastMs,
                Effects = [AttackUp(skill, 10 * (int)skill.Power)],
            }
            : null;

    /// <summary>
    /// Attack rises at half the pair skill's rate, so a power of 3 gives 15%. No starting gauge is
    /// set here.
    /// </summary>
    public static SessionSkill? SupportSkillOf(int cardId) =>
        GameCatalog.Default.SkillOf(cardId, SkillKind.Support) is { } skill
            ? new SessionSkill
            {
                CastTime = SupportCastMs,
                RecastInterval = SupportRecastMs,
                Effects = [AttackUp(skill, 5 * (int)skill.Power), SecondEffect(skill)],
            }
            : null;

    /// <summary>The element that a skill's description names; one that names none works under all.</summary>
    public static SessionSkillTargetElementType ElementOf(SkillEntry skill) =>
        skill.Description.Contains("パッション") ? SessionSkillTargetElementType.Passion
        : skill.Description.Contains("クール") ? SessionSkillTargetElementType.Cool
        : skill.Description.Contains("エレガント") ? SessionSkillTargetElementType.Element
        : SessionSkillTargetElementType.All;

    private static SessionSkillEffect AttackUp(SkillEntry skill, int percent) => new()
    {
        Target = SessionSkillTargetType.Self,
        Element = ElementOf(skill),
        Type = SessionSkillEffectType.Attack,
        PowerType = (SkillPowerType)skill.Power,
        Sign = SessionSkillEffectSign.Up,
        ValueType = SessionSkillValueType.Ratio,
        Value = percent,
        EffectTimeType = SessionSkillEffectTimeType.MilliSeconds,
        EffectTime = StatusMs,
        Text = $"アタック{percent}%アップ",
    };

    private static SessionSkillEffect SecondEffect(SkillEntry skill)
    {
        var power = (int)skill.Power;
        // Start values that the cases below override where they differ. The element stays All even
        // if the description names one, and EffectTime is left unset in cases 0 and 3.
        var effect = new SessionSkillEffect
        {
            Target = SessionSkillTargetType.Self,
            Element = SessionSkillTargetElementType.All,
            PowerType = (SkillPowerType)skill.Power,
            Sign = SessionSkillEffectSign.Up,
            ValueType = SessionSkillValueType.Fixed,
            EffectTimeType = SessionSkillEffectTimeType.MilliSeconds,
        };
        // The remainder of the id picks the effect, so a skill gets the same one each time: id 12
        // leaves 2 and speeds up the pair skill's charge.
        switch (skill.Id % 5)
        {
            case 0:
                effect.Type = SessionSkillEffectType.Score;
                effect.Value = 1000 * power;
                effect.Text = $"ハート+{effect.Value}";
                break;
            case 1:
                effect.Type = SessionSkillEffectType.Attack;
                // The one effect aimed at the other side, which is why target and sign are both
                // turned round.
                effect.Target = SessionSkillTargetType.Other;
                effect.Sign = SessionSkillEffectSign.Down;
                effect.ValueType = SessionSkillValueType.Ratio;
                effect.Value = 10 * power;
                effect.EffectTime = StatusMs;
                effect.Text = $"ライバルのアタック{effect.Value}%ダウン";
                break;
            case 2:
                effect.Type = SessionSkillEffectType.Recast;
                effect.TypeTarget = (int)SessionSkillRecastTargetType.PairSkill;
                effect.ValueType = SessionSkillValueType.Ratio;
                effect.Value = 25 * power;
                effect.EffectTime = StatusMs;
                effect.Text = $"ペアスキルのチャージ{effect.Value}%アップ";
                break;
            case 3:
                effect.Type = SessionSkillEffectType.Recast;
                effect.TypeTarget = (int)SessionSkillRecastTargetType.SupportSkill;
                // The value type stays Fixed, so power is itself the number of seconds: a power of
                // 2 adds 2, where case 2 would make it 50%.
                effect.Value = power;
                effect.Text = $"サポートスキルのチャージ+{power}秒";
                break;
            default:
                // A gain repeated every two seconds while the status runs.
                effect.Type = SessionSkillEffectType.Score;
                effect.Value = 300 * power;
                effect.EffectTime = 6000;
                // Counted in seconds, while EffectTime is in milliseconds.
                effect.EffectInterval = 2;
                effect.Text = $"6秒間 2秒ごとにハート+{effect.Value}";
                break;
        }

        return effect;
    }
}
