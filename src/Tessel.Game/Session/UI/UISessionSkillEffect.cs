namespace Tessel.SessionPlay;

/// <summary>
/// The flights of a played skill: one after another, each effect flies from the button to the gauge or the character
/// that it changes, and takes hold in the rules the moment it lands, with its text floating up there.
/// </summary>
public sealed partial class UISessionSkillEffect : SessionUIAbstract
{
    private const float FlightSeconds = 0.5f;
    private const int PoolSize = 2;

    /// <summary>How far apart, in layout units, the texts of skills that land together stand.</summary>
    internal static readonly Vector2 TextSpacing = new(520, 50);

    [Authored] internal Node skillAttackEffectResource;
    [Authored] internal Node skillHitEffectResource;
    [Authored] internal UISessionHitEffect skillHitTextEffectResource;

    private readonly Stack<Node> attackEffect = new();
    private readonly Stack<Node> hitEffect = new();
    private readonly Stack<UISessionHitEffect> skillHitTextPool = new();
    private readonly List<UISessionHitEffect> skillHitTexts = [];

    public override SessionUIPriority Priority => SessionUIPriority.High;

    public static void SetSkillAttackEffectColor(Node obj, Color color) => obj.Tint(color);

    public static void SetSkillHitEffectColor(Node obj, Color color) => obj.Tint(color);

    public void PlaySkill(SessionSkillExecParam execParam, Vector3 position, Action onComplete)
    {
        var color = execParam.Card is { } card ? OutGame.ElementInfo.GetSessionColor(card.Element) : Palette.Gold;
        Action done = onComplete + manager.Stage.HideRendererCanvas;
        var element = manager.SessionParam.Element;
        var effectParams = (execParam.Skill.Effects ?? [])
            .Where(effect => !effect.IsInvalidSkill(element))
            .Select(effect => new SkillEffectParam(
                GetCurve(effect, position), effect, () => manager.ExecSkillEffect(effect, execParam)))
            .ToArray();
        if (effectParams.Length == 0)
        {
            done();
            return;
        }

        StartRoutine(PlaySkillEffect(effectParams, color, done));
    }

    /// <summary>
    /// The flight from where the skill was played to where its effect lands: it swings wide to the side away from the
    /// target and up past it, less the longer the way.
    /// </summary>
    public BezierCurve GetCurve(SessionSkillEffect skillEffect, Vector3 begin)
    {
        var target = GetTarget(skillEffect) with { Z = begin.Z };
        var distance = Vector3.Distance(begin, target);
        var x = target.X > begin.X ? begin.X - 10 - distance : begin.X + 10 - distance;
        return new BezierCurve([begin, new Vector3(x, target.Y + 15 - distance, begin.Z), target]);
    }

    /// <summary>A gain or loss of a gauge lands on that gauge, anything else on its side's main character.</summary>
    public Vector3 GetTarget(SessionSkillEffect effect)
    {
        var isSelf = effect.Target == SessionSkillTargetType.Self;
        if (effect.EffectTime < 1 && effect.Type == SessionSkillEffectType.Score)
        {
            return manager.UI.GetHPGauge(isSelf).TargetTarnsform.Position;
        }

        var side = isSelf ? manager.Player : manager.Enemy;
        var chibi = side.ChibiChara.MainChibiChara;
        var uiCamera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI);
        if (!chibi.IsAlive() || uiCamera is null)
        {
            return manager.UI.GetHPGauge(isSelf).TargetTarnsform.Position;
        }

        // The characters' camera stands where the stage's does and draws onto the screen itself, while the stage's
        // draws into a smaller picture of its own.
        var screen = manager.Stage.MainCharaCamera.WorldToScreen(chibi.Node.Position);
        var world = uiCamera.ScreenToWorld(screen with { Z = 10 });
        return new Vector3(world.X, world.Y + 1.5f, Node.Position.Z);
    }

    protected override void OnInit(SessionScene.InitParam? param)
    {
        skillAttackEffectResource.Active = false;
        skillHitEffectResource.Active = false;
        skillHitTextEffectResource.Node.Active = false;
        for (var i = 0; i < PoolSize; i++)
        {
            Give(attackEffect, Make(skillAttackEffectResource));
            Give(hitEffect, Make(skillHitEffectResource));
            Give(skillHitTextPool, MakeText());
        }
    }

    /// <summary>The effects land one after another; the completion runs once the last has landed.</summary>
    private IEnumerator PlaySkillEffect(SkillEffectParam[] effectParams, Color color, Action onComplete)
    {
        var landed = 0;
        foreach (var param in effectParams)
        {
            var effect = Take(attackEffect, skillAttackEffectResource);
            var hit = Take(hitEffect, skillHitEffectResource);
            SetSkillAttackEffectColor(effect, color);
            SetSkillHitEffectColor(hit, color);
            yield return PlaySkillEffectImpl(effect, hit, param.Curve, param.Skill, () =>
            {
                param.OnComplete?.Invoke();
                landed++;
                Give(attackEffect, effect);
                Give(hitEffect, hit);
            });
        }

        if (landed == effectParams.Length)
        {
            onComplete();
        }
    }

    private IEnumerator PlaySkillEffectImpl(
        Node effect, Node hitEffect, BezierCurve curve, SessionSkillEffect skill, Action onComplete)
    {
        effect.Position = curve.Evaluate(0);
        var isLanded = false;
        Tween.Value(0, 1, FlightSeconds, value => effect.Position = curve.Evaluate(value)).OwnedBy(this)
            .WhenDone(() => isLanded = true);
        while (!isLanded)
        {
            yield return null;
        }

        var p = curve.Evaluate(1);
        hitEffect.Active = false;
        hitEffect.Position = p;
        hitEffect.Active = true;
        onComplete();
        if (string.IsNullOrEmpty(skill.Text))
        {
            yield break;
        }

        var text = Take(skillHitTextPool);
        text.Node.Position = p + new Vector3(0, 1.25f, 0);
        text.Node.AnchoredPosition = ClearSpot(
            text.Node.AnchoredPosition,
            skillHitTexts.Where(shown => shown != text && shown.Node.Active).Select(shown => shown.Node.AnchoredPosition));
        text.Show(skill);
        yield return Wait.Seconds(UISessionHitEffect.ShowSeconds);
        Give(skillHitTextPool, text);
    }

    private Node Take(Stack<Node> pool, Node resource)
    {
        var node = pool.Count > 0 ? pool.Pop() : Make(resource);
        node.Active = true;
        return node;
    }

    private Node Make(Node resource)
    {
        var node = resource.Instantiate(Node);
        node.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        return node;
    }

    private UISessionHitEffect MakeText()
    {
        var text = skillHitTextEffectResource.Instantiate(Node);
        text.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        skillHitTexts.Add(text);
        return text;
    }

    private UISessionHitEffect Take(Stack<UISessionHitEffect> pool)
    {
        if (!pool.TryPop(out var text))
        {
            text = MakeText();
        }

        text.Node.Active = true;
        return text;
    }

    /// <summary>
    /// Where a skill's text stands: at its spot, or raised past the texts still shown there, as two skills often land
    /// on the same character within a second.
    /// </summary>
    internal static Vector2 ClearSpot(Vector2 spot, IEnumerable<Vector2> shown)
    {
        var others = shown.ToList();
        while (others.Exists(other => Math.Abs(other.X - spot.X) < TextSpacing.X && Math.Abs(other.Y - spot.Y) < TextSpacing.Y))
        {
            spot.Y += TextSpacing.Y;
        }

        return spot;
    }

    private static void Give(Stack<Node> pool, Node node)
    {
        node.Active = false;
        pool.Push(node);
    }

    private static void Give(Stack<UISessionHitEffect> pool, UISessionHitEffect text)
    {
        text.Node.Active = false;
        pool.Push(text);
    }

    /// <summary>One effect's flight: its path, the effect, and what its landing applies.</summary>
    public readonly record struct SkillEffectParam(BezierCurve Curve, SessionSkillEffect Skill, Action? OnComplete);
}
