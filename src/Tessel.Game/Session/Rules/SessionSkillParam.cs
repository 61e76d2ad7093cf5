namespace Tessel.SessionPlay;

/// <summary>
/// A skill's gauge, counted in seconds of battle time: full after the cast time, and again after the recast interval
/// each time the skill has played. It is not clamped, since pushes may take it past either end.
/// </summary>
public sealed class SessionSkillParam(ISessionBattle battle, SessionSkill? skill)
{
    private readonly SessionSkill? skill = skill;
    private Action? onClick;
    private float maxGauge = (skill?.CastTime ?? 0) / 1000f;
    private bool isUpdateCall;

    public delegate void UpdateSkill(float current, float max);

    public event UpdateSkill? OnUpdateSkill;

    public SessionSkill? Skill => skill;

    public float CurrentGauge { get; private set; } = (skill?.CastTime ?? 0) / 1000f * (skill?.Gauge ?? 0) / 100f;

    public float MaxGauge => maxGauge;

    public int PlayCount { get; private set; }

    public bool IsFill => skill is not null && maxGauge <= CurrentGauge;

    public void SetClickAction(Action? action) => onClick = action;

    public void Update(float deltaTime)
    {
        if (skill is null)
        {
            return;
        }

        if (CurrentGauge < maxGauge)
        {
            CurrentGauge += deltaTime;
            isUpdateCall = true;
            OnUpdateSkill?.Invoke(CurrentGauge, maxGauge);
            return;
        }

        if (!isUpdateCall)
        {
            isUpdateCall = true;
            OnUpdateSkill?.Invoke(CurrentGauge, maxGauge);
        }

        if (battle.IsAutoMode && battle.IsState(SessionState.InProgress))
        {
            onClick?.Invoke();
        }
    }

    public void PlaySkill()
    {
        if (skill is null || !IsFill)
        {
            return;
        }

        if (PlayCount == 0)
        {
            maxGauge = skill.RecastInterval / 1000f;
        }

        PlayCount++;
        CurrentGauge = 0;
        Update(0);
    }
}
