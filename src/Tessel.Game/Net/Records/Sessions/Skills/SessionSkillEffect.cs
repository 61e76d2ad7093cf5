/*
 * Describes one effect and turns its sign, value type and value into a signed change, while two
 * predicates match it against an element or another effect.
 */
namespace Tessel.Net;

/// <summary>One effect of a battle skill.</summary>
public sealed class SessionSkillEffect
{
    public SessionSkillTargetType Target;
    public SessionSkillTargetElementType Element;
    public SessionSkillEffectType Type;
    public SkillPowerType PowerType;

    /// <summary>For a recast effect, a value of <see cref="SessionSkillRecastTargetType"/>.</summary>
    public int TypeTarget;

    public SessionSkillEffectSign Sign;
    public SessionSkillValueType ValueType;
    public int Value;
    public SessionSkillEffectTimeType EffectTimeType;
    public int EffectTime;
    public int EffectInterval;
    public string Text;

    private int Direction => Sign == SessionSkillEffectSign.Down ? -1 : 1;

    /// <summary>
    /// The ratio is floored before the sign is applied, so reductions round toward zero: Value 15
    /// on base 50 gives 7.5, then 7, or -7 for Down. A fixed value ignores baseValue.
    /// </summary>
    public int GetCalcValue(int baseValue) =>
        Direction * (ValueType == SessionSkillValueType.Ratio ? (int)MathF.Floor(Value / 100f * baseValue) : Value);

    public float GetCalcValue(float baseValue) =>
        Direction * (ValueType == SessionSkillValueType.Ratio ? Value / 100f * baseValue : Value);

    /// <summary>
    /// Compares the two enums by number, so their element members must keep matching values.
    /// </summary>
    public bool IsInvalidSkill(ElementType elementType) =>
        Element != SessionSkillTargetElementType.All && (int)Element != (int)elementType;

    /// <summary>
    /// Sign, Value and Target are not compared, so an Up and a Down effect can match.
    /// </summary>
    public bool IsSameEffect(SessionSkillEffect effect) =>
        Element == effect.Element && Type == effect.Type && PowerType == effect.PowerType;
}
