namespace Tessel.SessionPlay;

/// <summary>The text of a skill effect, floating up where it landed (down for a loss), then shrinking away.</summary>
public sealed class UISessionHitEffect : Component
{
    public const float ShowSeconds = 1.2f;

    [Authored] internal Label text;
    private string tweenId = "";

    public void Show(SessionSkillEffect skill)
    {
        if (tweenId.Length == 0)
        {
            tweenId = $"{Node.GetHashCode()}UISessionHitEffect";
        }

        Tween.KillAll(tweenId);
        text.Text = skill.Text;
        text.Color = skill.Sign == SessionSkillEffectSign.Down ? Palette.Sky : Palette.Gold;
        Node.LocalScale = Vector3.One;
        var rise = skill.Sign == SessionSkillEffectSign.Down ? -30 : 30;
        Tween.Chain()
            .With(Node.MoveAnchoredYTo(Node.AnchoredPosition.Y + rise, ShowSeconds))
            .At(1, Node.ScaleTo(0.1f, 0.2f))
            .Tagged(tweenId)
            .OwnedBy(this);
    }
}
