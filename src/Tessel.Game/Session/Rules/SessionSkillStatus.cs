namespace Tessel.SessionPlay;

/// <summary>
/// An effect that runs on a side for a while: a bonus on its attack, a change in how fast its skill gauges fill, or a
/// gain repeated at an interval. Its repeat period counts down in seconds of battle time.
/// </summary>
public class SessionSkillStatus(SessionDeckParam owner, SessionSkillEffect skillEffect, SessionDeckCardType type)
{
    private readonly float interval = skillEffect.EffectInterval;
    private float intervalTime;
    private int rest = skillEffect.EffectTime;

    public SessionSkillEffect SkillEffect => skillEffect;

    public SessionDeckCardType CardType => type;

    public bool IsActive => rest > 0;

    public int Rest => rest;

    public void Update(float deltaTime)
    {
        if (skillEffect.EffectTimeType == SessionSkillEffectTimeType.MilliSeconds)
        {
            UpdateRest(-(int)MathF.Floor(deltaTime * 1000));
        }

        if (interval > 0)
        {
            intervalTime -= deltaTime;
            if (intervalTime <= 0)
            {
                intervalTime = interval;
                Interval();
            }
        }

        OnUpdate(deltaTime);
    }

    public void ResetRestTime() => rest = skillEffect.EffectTime;

    public void UpdateRest(int diff)
    {
        rest += diff;
        if (rest <= 0)
        {
            owner.RemoveStatus(this);
            OnDispose();
        }
    }

    public void Interval()
    {
        owner.DoSkillEffect(skillEffect);
        OnInterval();
    }

    /// <summary>A status counted in turns loses one; nothing in the battle counts turns yet.</summary>
    public void DoAction() => UpdateRest(-1);

    public virtual int GetAttack(int attack, ElementType elementType) =>
        skillEffect.Type == SessionSkillEffectType.Attack
        && (skillEffect.Element == SessionSkillTargetElementType.All || (int)skillEffect.Element == (int)elementType)
            ? skillEffect.GetCalcValue(attack)
            : 0;

    public virtual float GetMainSkillTime(float baseTime) =>
        IsRecastOf(SessionSkillRecastTargetType.PairSkill) ? skillEffect.GetCalcValue(baseTime) : 0;

    public virtual float GetSupportSkillTime(float baseTime) =>
        IsRecastOf(SessionSkillRecastTargetType.SupportSkill) ? skillEffect.GetCalcValue(baseTime) : 0;

    protected virtual void OnDispose()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnInterval()
    {
    }

    private bool IsRecastOf(SessionSkillRecastTargetType target) =>
        skillEffect.Type == SessionSkillEffectType.Recast && skillEffect.TypeTarget == (int)target;
}
