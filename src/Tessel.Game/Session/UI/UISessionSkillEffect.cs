namespace Tessel.SessionPlay;

/// <summary>
/// The flights of a played skill: one after another, each effect flies from the button to the gauge or the character
/// that it changes, and takes hold in the rules the moment it lands, with its text floating up there.
/// </summary>
public sealed partial class UISessionSkillEffect : SessionUIAbstract
{
    private const float FlightSeconds = 0.5f;
    private const float TextSeconds = 1.2f;

    [Authored] internal Node skillAttackEffectResource;
    [Authored] internal Label skillHitTextResource;

    private readonly Stack<Node> attackEffect = new();
    private readonly Stack<Label> skillHitTextPool = new();

    public override SessionUIPriority Priority => SessionUIPriority.High;

    public void PlaySkill(SessionSkillExecParam execParam, Vector3 position, Action onComplete)
    {
        var color = execParam.Card is { } card ? OutGame.ElementInfo.GetSessionColor(card.Element) : Palette.Gold;
        Action done = onComplete + manager.Stage.HideRendererCanvas;
        var element = manager.SessionParam.Element;
        var effects = (execParam.Skill.Effects ?? []).Where(effect => !effect.IsInvalidSkill(element)).ToArray();
        if (effects.Length == 0)
        {
            done();
            return;
        }

        StartRoutine(PlaySkillEffect(effects, execParam, position, color, done));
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

        var screen = manager.Stage.BackgroundCamera.WorldToScreen(chibi.Node.Position + new Vector3(0, 0.1f, 0));
        var world = uiCamera.ScreenToWorld(screen with { Z = 10 });
        return world with { Z = Node.Position.Z };
    }

    protected override void OnInit(SessionScene.InitParam? param)
    {
        skillAttackEffectResource.Active = false;
        skillHitTextResource.Node.Active = false;
    }

    private IEnumerator PlaySkillEffect(
        SessionSkillEffect[] effects, SessionSkillExecParam execParam, Vector3 begin, Color color, Action done)
    {
        foreach (var effect in effects)
        {
            var flight = attackEffect.Count > 0 ? attackEffect.Pop() : skillAttackEffectResource.Instantiate(Node);
            flight.Tint(color);
            flight.Position = begin;
            flight.Active = true;
            var target = GetTarget(effect);
            var bend = begin + ((target - begin) * 0.5f) + new Vector3(target.X > begin.X ? -1.5f : 1.5f, 1.5f, 0);
            var landed = false;
            flight.MoveAlong([begin, bend, target], FlightSeconds, curved: true).OwnedBy(this).WhenDone(() =>
            {
                landed = true;
                flight.Active = false;
                attackEffect.Push(flight);
                manager.ExecSkillEffect(effect, execParam);
                if (!string.IsNullOrEmpty(effect.Text))
                {
                    ShowText(effect, target);
                }
            });
            while (!landed)
            {
                yield return null;
            }

            if (!string.IsNullOrEmpty(effect.Text))
            {
                yield return Wait.Seconds(TextSeconds);
            }
        }

        done();
    }

    private void ShowText(SessionSkillEffect effect, Vector3 at)
    {
        var text = skillHitTextPool.Count > 0 ? skillHitTextPool.Pop() : skillHitTextResource.Instantiate(Node);
        text.Text = effect.Text;
        text.Color = effect.Sign == SessionSkillEffectSign.Down ? Palette.Sky : Palette.Gold;
        text.Node.Position = at + new Vector3(0, 0.5f, 0);
        text.Node.LocalScale = Vector3.One;
        text.Node.Active = true;
        var rise = effect.Sign == SessionSkillEffectSign.Down ? -30 : 30;
        Tween.Chain()
            .With(text.Node.MoveAnchoredYTo(text.Node.AnchoredPosition.Y + rise, TextSeconds))
            .At(1, text.Node.ScaleTo(0.1f, 0.2f))
            .OwnedBy(this)
            .WhenDone(() =>
            {
                text.Node.Active = false;
                skillHitTextPool.Push(text);
            });
    }
}
