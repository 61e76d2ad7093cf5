using Tessel.Tutorial;

namespace Tessel.SessionPlay;

/// <summary>
/// A side's gauge as the player sees it: each change counts up or down in turn, a gain from a hit after its hearts
/// have flown in. It asks for the finish direction once it has counted up to the maximum.
/// </summary>
public sealed partial class UISessionEnergyGauge : Component
{
    private const float CountSeconds = 0.5f;
    private const int HitEffectPoolSize = 10;

    [Authored] internal bool isPlayer;
    [Authored] internal SlicedImageFill gaugeImage;
    [Authored] internal Label hpText;
    [Authored] internal Node targetTrans;
    [Authored] internal Node effectRoot;
    [Authored] internal Node maxEffect;
    [Authored] internal Label poolText;
    [Authored] internal Node upGaugeEffectResource;
    [Authored] internal Node skillUpEffectResource;
    [Authored] internal Node skillDownEffectResource;

    private readonly Queue<SessionDamage> damageQueue = new(3);
    private Pooler? hitEffectPool;
    private Node? skillUpEffect;
    private Node? skillDownEffect;
    private string tweenId = "";
    private Vector2 textStartPosition;
    private int maxHP = 1;
    private int currentHP;
    private int targetHP;
    private bool isShowHeartEffect;
    private bool isCounting;

    public Node TargetTarnsform => targetTrans;

    public int CurrentHP => currentHP;

    public int MaxHP => maxHP;

    /// <summary>A change is being shown, and the next one waits.</summary>
    public bool IsBusy => isCounting || isShowHeartEffect;

    /// <summary>Asks for the finish direction, once the gauge has counted up to its maximum.</summary>
    public Action OnFull { get; set; } = () => SessionManager.I.FinishSession();

    /// <summary>Where hearts come from; a gauge without one counts a gain at once.</summary>
    public UISessionHeartEffect? HeartEffect { get; set; }

    public void Set(int current, int hp)
    {
        maxHP = Math.Max(hp, 1);
        SetHP(current);
    }

    public void SetGauge(int current, int max) => Set(current, max);

    public void SetHP(int value)
    {
        currentHP = value;
        hpText.Text = value.ToString(Constant.CULTURE_INFO);
        gaugeImage.FillAmount = Maths.Clamp01((float)value / maxHP);
    }

    public void UpdateDamage(SessionDamage damage)
    {
        if (damage.Damage == 0)
        {
            return;
        }

        if (IsBusy)
        {
            damageQueue.Enqueue(damage);
        }
        else if (damage.Damage < 1 || damage.IsSkill || !HeartEffect.IsAlive())
        {
            DoGauge(damage);
        }
        else
        {
            isShowHeartEffect = true;
            HeartEffect.Show((float)damage.Damage / maxHP, targetTrans, () =>
            {
                isShowHeartEffect = false;
                DoGauge(damage);
            }, this);
        }
    }

    /// <summary>A skill's change of the gauge: a loss or a gain flares over it, from its start again each time.</summary>
    public void ShowSkillDamageEffect(SessionDamage damage)
    {
        var isLoss = damage.Damage < 1;
        ref var effect = ref isLoss ? ref skillDownEffect : ref skillUpEffect;
        effect ??= Utility.InstantiateSceneObject(
            isLoss ? skillDownEffectResource : skillUpEffectResource, effectRoot, Constant.LAYER_MASK_UI_SCENE_FX);
        effect.Active = false;
        effect.Active = true;
        effect.LocalScale = new Vector3(0.9f);
        Tween.KillAll(effect);
        effect.ScaleTo(1.1f, SkillEffectSeconds).Eased(Easing.OutCubic).OwnedBy(effect).Tagged(effect);
        var flare = effect.Require<Image>();
        flare.Color = flare.Color.WithAlpha(1);
        flare.FadeTo(0, SkillEffectSeconds).OwnedBy(effect).Tagged(effect);
    }

    /// <summary>A burst on the gauge where a heart has flown in.</summary>
    public Node GetHitEffect()
    {
        var effect = HitEffects.Get();
        effect.LocalScale = new Vector3(0.6f);
        effect.ScaleTo(1.2f, 0.3f).Eased(Easing.OutCubic).OwnedBy(this);
        return effect;
    }

    public void PoolHitEffect(Node obj) => HitEffects.Pool(obj);

    private Pooler HitEffects => hitEffectPool ??=
        new Pooler(effectRoot, upGaugeEffectResource, HitEffectPoolSize, true, Constant.LAYER_MASK_UI_SCENE_FX);

    public void ShowMaxEffect()
    {
        if (!maxEffect.Active)
        {
            maxEffect.Active = true;
            SessionManager.PlaySe(SE_ID.SESSION_WIN_SUKI_MAX);
        }
    }

    public void HideMaxEffect() => maxEffect.Active = false;

    public void SetBlack()
    {
        foreach (var image in Node.GetAllInChildren<Image>())
        {
            image.Color = Constant.COLOR_BLACK with { A = 0.5f };
        }
    }

    protected override void OnCreated()
    {
        tweenId = "hptween" + Node.InstanceId;
        textStartPosition = poolText.Node.AnchoredPosition;
        poolText.Node.Active = false;
        poolText.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        maxEffect.Active = false;
        maxEffect.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        upGaugeEffectResource.Active = false;
        _ = HitEffects;
        gaugeImage.Node.AddTutorialTarget(isPlayer ? "SessionGaugePlayer" : "SessionGaugeEnemy");
    }

    /// <summary>
    /// Counts one change. One that leaves the shown value as it is plays nothing and goes straight on, so that the
    /// changes queued behind it are not held up.
    /// </summary>
    private void DoGauge(SessionDamage damage)
    {
        targetHP = Math.Clamp(currentHP + damage.Damage, 0, maxHP);
        if (targetHP == currentHP)
        {
            Complete();
            return;
        }

        isCounting = true;
        var from = currentHP;
        var text = poolText;
        text.Node.Active = true;
        text.Node.AnchoredPosition = textStartPosition;
        text.Color = text.Color with { A = 1 };
        var format = damage.Damage >= 1 ? TextTemp.SessionAddGauge : TextTemp.SessionSubGauge;
        Tween.Chain()
            .With(hpText.Node.ScaleTo(1.2f, 0.25f).Looped(2, LoopMode.BackAndForth))
            .With(Tween.Count(from, targetHP, CountSeconds, SetHP))
            .With(Tween.Count(
                0, Math.Abs(damage.Damage), CountSeconds, value => text.Text = string.Format(format, value)))
            .Wait(0.5f)
            .Then(Tween.Value(1, 0, 0.5f, alpha => text.Color = text.Color with { A = alpha }))
            .With(text.Node.MoveYTo(hpText.Node.Position.Y, 0.5f))
            .Tagged(tweenId)
            .OwnedBy(this)
            .WhenDone(() =>
            {
                text.Node.Active = false;
                isCounting = false;
                Complete();
            });
    }

    /// <summary>A finished change: the finish at the maximum, or the next change in the order they came.</summary>
    private void Complete()
    {
        SetHP(targetHP);
        if (currentHP >= maxHP)
        {
            OnFull();
            return;
        }

        if (damageQueue.TryDequeue(out var next))
        {
            UpdateDamage(next);
        }

        SessionManager.Notify(isPlayer
            ? SessionStateChangeNotifier.State.UpdateHpGaugePlayer
            : SessionStateChangeNotifier.State.UpdateHpGaugeEnemy);
    }
}
