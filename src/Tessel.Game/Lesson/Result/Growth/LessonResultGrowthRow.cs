namespace Tessel.LessonPlay;

/// <summary>
/// A row of a growth page: it turns in edge-on, shows the gain, and fills its gauge from the old amount to the new one,
/// counting the level up with an effect at every level reached.
/// </summary>
public abstract partial class LessonResultGrowthRow : Component
{
    public const float TurnSeconds = 0.3f;

    [Authored] protected RichText m_level;
    [Authored] protected RichText m_rewardExp;
    [Authored] protected RichText m_exp;
    [Authored] protected SlicedImageFill m_expGauge;
    [Authored] protected Node m_lvupEffectRoot;
    [Authored] protected Node m_lvupEffectTemplate;
    protected LevelUp? m_levelUpData;
    protected int m_updateLevel;
    protected bool m_isMaxLevel;
    private float m_rewardExpInitialYPos;
    private Tween? gaugeTween;

    /// <summary>The level shown now.</summary>
    public int ShownLevel => m_updateLevel;

    public float FillAmount => m_expGauge.FillAmount;

    /// <summary>How far the gain label rises once the row has turned in.</summary>
    protected abstract float RiseHeight { get; }

    protected abstract uint LevelUpSound { get; }

    /// <summary>Turns the row away; returns the seconds that takes.</summary>
    public float Hide()
    {
        Node.TurnLocalTo(new Vector3(0, 90, 0), TurnSeconds);
        return TurnSeconds;
    }

    /// <summary>Fills the gauge one step, and goes on with the next until the new level and amount are shown.</summary>
    public void UpdateLevelGauge(float gaugeAnimTime)
    {
        if (m_levelUpData is not { After: { } after })
        {
            return;
        }

        OnGaugeStep();
        if (m_updateLevel >= after.Level)
        {
            var rate = m_isMaxLevel ? 1 : Utility.getValueRate(after.Exp, after.Prev, after.Next);
            gaugeTween = FillTo(rate, gaugeAnimTime).WhenDone(OnGaugeEnd);
            return;
        }

        gaugeTween = FillTo(1, gaugeAnimTime).WhenDone(() =>
        {
            ShowLevel(++m_updateLevel);
            SoundManager.I.IfAlive()?.SE.PlayOnLoad(LevelUpSound);
            PlayLevelUpEffect();

            // At the highest level the gauge stays full once the new level is reached.
            if (m_isMaxLevel && m_updateLevel >= after.Level)
            {
                OnGaugeEnd();
                return;
            }

            m_expGauge.FillAmount = 0;
            UpdateLevelGauge(gaugeAnimTime);
        });
    }

    /// <summary>Shows a record's before state and turns the row in; the gauge runs once it faces the player.</summary>
    protected void ShowRecord(LevelUp data, float gaugeAnimTime)
    {
        var (before, after) = (data.Before, data.After);
        m_updateLevel = before.Level;
        ShowLevel(m_updateLevel);
        m_rewardExp.Text = "+" + (after.Exp - before.Exp);
        m_exp.Text = m_isMaxLevel ? TextTemp.CommonMax : $"{after.Exp - after.Prev}/{after.Next - after.Prev}";
        m_expGauge.FillAmount = Utility.getValueRate(before.Exp, before.Prev, before.Next);

        var label = m_rewardExp.Node;
        if (m_rewardExpInitialYPos == 0)
        {
            m_rewardExpInitialYPos = label.LocalPosition.Y;
        }
        else
        {
            label.LocalPosition = label.LocalPosition with { Y = m_rewardExpInitialYPos };
        }

        Node.LocalEulerAngles = new Vector3(0, 90, 0);
        Node.TurnLocalTo(Vector3.Zero, TurnSeconds).WhenDone(() =>
        {
            label.MoveLocalYTo(m_rewardExpInitialYPos + RiseHeight, TurnSeconds);
            UpdateLevelGauge(gaugeAnimTime);
        });
    }

    protected void ClearRecord()
    {
        gaugeTween?.Kill();
        Utility.DestroyChildren(m_lvupEffectRoot);
    }

    protected abstract void ShowLevel(int level);

    /// <summary>Called as each step of the gauge begins.</summary>
    protected virtual void OnGaugeStep()
    {
    }

    /// <summary>Called when the gauge shows the new amount.</summary>
    protected virtual void OnGaugeEnd()
    {
    }

    private Tween FillTo(float rate, float seconds) =>
        Tween.Property(this, () => m_expGauge.FillAmount, value => m_expGauge.FillAmount = value, rate, seconds);

    private void PlayLevelUpEffect()
    {
        Utility.DestroyChildren(m_lvupEffectRoot);
        var effect = m_lvupEffectTemplate.Instantiate(m_lvupEffectRoot);
        effect.Active = true;
    }
}
