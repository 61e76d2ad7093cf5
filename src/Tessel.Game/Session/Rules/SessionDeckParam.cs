namespace Tessel.SessionPlay;

/// <summary>
/// The rules of one side: its attack, its gauge, its skills and the effects that run on it. Its gauge stays within
/// 0 and the maximum; the change that reaches the maximum ends the battle.
/// </summary>
public sealed class SessionDeckParam
{
    private readonly ISessionBattle battle;
    private readonly SessionBattleDeck deck;
    private readonly bool isPlayer;
    private readonly ElementType elementType;
    private readonly List<SessionSkillStatus> statuses = [];

    public SessionDeckParam(ISessionBattle battle, bool isPlayer, Net.Session session, SessionBattleDeck deck)
    {
        (this.battle, this.isPlayer, this.deck) = (battle, isPlayer, deck);
        elementType = session.Element;
        BaseAttack = GetBaseAttack(session.Element);
        MaxHP = session.MaxTp;
        StartHP = CurrentHP = isPlayer ? session.CurrentTp : 0;
        MainSkill = new SessionSkillParam(battle, deck.MainCard.Skill);
        SupportSkills = [.. (deck.SupportCards ?? []).Select(card => new SessionSkillParam(battle, card.Skill))];
    }

    public delegate void UpdateUserHP(SessionDamage damage);

    public delegate void UpdateSkillEffect(
        SessionSkillEffect effect, SessionSkillTargetElementType elementType, bool isAdd);

    public event UpdateUserHP? OnUpdateHP;

    public event UpdateSkillEffect? OnUpdateSkillEffect;

    public bool IsPlayer => isPlayer;

    public int BaseAttack { get; }

    public int MaxHP { get; }

    public int StartHP { get; }

    public int CurrentHP { get; private set; }

    public SessionSkillParam MainSkill { get; }

    public SessionSkillParam[] SupportSkills { get; }

    public IReadOnlyList<SessionSkillStatus> Statuses => statuses;

    public int GetBaseAttack(ElementType type) => type switch
    {
        ElementType.Passion => deck.Passion,
        ElementType.Cool => deck.Cool,
        ElementType.Elegant => deck.Elegant,
        _ => 0,
    };

    /// <summary>Bonuses are worked out on the base attack, so they add up and do not compound.</summary>
    public int GetAttack()
    {
        var attack = BaseAttack;
        foreach (var status in statuses)
        {
            attack += status.GetAttack(BaseAttack, elementType);
        }

        return attack;
    }

    /// <summary>Each status works on what the ones before it left, so ratios compound.</summary>
    public float GetMainSkillTime(float baseTime)
    {
        foreach (var status in statuses)
        {
            baseTime += status.GetMainSkillTime(baseTime);
        }

        return baseTime;
    }

    /// <inheritdoc cref="GetMainSkillTime"/>
    public float GetSupportSkillTime(float baseTime)
    {
        foreach (var status in statuses)
        {
            baseTime += status.GetSupportSkillTime(baseTime);
        }

        return baseTime;
    }

    public void Update(float deltaTime)
    {
        MainSkill.Update(GetMainSkillTime(deltaTime));
        foreach (var support in SupportSkills)
        {
            support.Update(GetSupportSkillTime(deltaTime));
        }

        // A status that expires leaves the list at once; the ones after it still take this frame.
        foreach (var status in statuses.ToArray())
        {
            status.Update(deltaTime);
        }
    }

    public void UpdateHP(SessionDamage diff)
    {
        CurrentHP = Math.Max(0, CurrentHP + diff.Damage);
        if (CurrentHP >= MaxHP)
        {
            // The end is reported with the gauge as it stands, past the maximum if a hit took it there.
            battle.OnGaugeFull();
            CurrentHP = MaxHP;
        }

        OnUpdateHP?.Invoke(diff);
    }

    public void ExecSkillEffect(SessionSkillEffect skillEffect, SessionSkillExecParam param)
    {
        if (skillEffect.EffectTime < 1)
        {
            DoSkillEffect(skillEffect);
        }
        else
        {
            AddStatus(skillEffect, param);
        }
    }

    public void DoSkillEffect(SessionSkillEffect effect)
    {
        switch (effect.Type)
        {
            case SessionSkillEffectType.Score:
                battle.PlaySe(SE_ID.SESSION_ADD_GAUGE);
                UpdateHP(new SessionDamage(effect.GetCalcValue(battle.PlayerAttack), isPlayer, IsSkill: true));
                break;
            case SessionSkillEffectType.Recast when effect.TypeTarget == (int)SessionSkillRecastTargetType.PairSkill:
                UpdateMainSkillGauge(effect.GetCalcValue(MainSkill.CurrentGauge));
                break;
            case SessionSkillEffectType.Recast when effect.TypeTarget == (int)SessionSkillRecastTargetType.SupportSkill:
                UpdateSupportSkillGauge(effect);
                break;
        }
    }

    public void UpdateMainSkillGauge(float diff) => MainSkill.Update(diff);

    public void UpdateSupportSkillGauge(SessionSkillEffect effect)
    {
        foreach (var support in SupportSkills)
        {
            support.Update(effect.GetCalcValue(support.CurrentGauge));
        }
    }

    /// <summary>
    /// The same card playing the same effect renews it; the same effect from another card runs beside it.
    /// </summary>
    public void AddStatus(SessionSkillEffect effect, SessionSkillExecParam param)
    {
        battle.PlaySe(
            effect.Sign == SessionSkillEffectSign.Up ? SE_ID.SESSION_SUPPORT_BUFF : SE_ID.SESSION_SUPPORT_DEBUFF);
        if (statuses.Find(status => status.CardType == param.Type && status.SkillEffect.IsSameEffect(effect)
                && status.IsActive) is { } same)
        {
            same.ResetRestTime();
            return;
        }

        statuses.Add(new SessionSkillStatus(this, effect, param.Type));
        OnUpdateSkillEffect?.Invoke(effect, effect.Element, true);
    }

    public void RemoveStatus(SessionSkillStatus status)
    {
        OnUpdateSkillEffect?.Invoke(status.SkillEffect, status.SkillEffect.Element, false);
        statuses.Remove(status);
    }
}
