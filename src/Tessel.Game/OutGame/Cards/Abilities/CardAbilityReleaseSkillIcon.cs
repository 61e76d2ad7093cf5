/*
 * Shows one skill's type name and its level as stars on an arc, and passes taps to the action its
 * owner supplies. Set stores the action and the type, then SetSkill reads the level and maximum
 * from the user card. UpdateSkillLevel repeats that second part after a change, so Set has to come
 * first.
 */
namespace Tessel.OutGame;

/// <summary>One of a card's skills on its ability board, with the levels on an arc above it.</summary>
public sealed partial class CardAbilityReleaseSkillIcon : Component, ICardAbilityReleaseIcon
{
    private const float MarkRadius = 100;
    private const float DegreesBetweenMarks = 30;

    [Authored] private ButtonExtension button;
    [Authored] private RichText text;
    [Authored] private List<SkillImage> skillImages = [];
    [Authored] private Image iconImage;
    private Action? onClickAction;
    private SkillType type;

    public Node RectTransform => Node;

    /// <summary>
    /// The instance id keeps StopTouchTween from ending the pulse of another skill icon.
    /// </summary>
    private string tweenIdActive => $"{Node.InstanceId}CardAbilityReleaseSkillIcon";

    public void Set(Action? onClickAction, CardAbilitySkill skill, UserCard userCard)
    {
        (this.onClickAction, type) = (onClickAction, skill.Type);
        text.Text = Card.GetSkillTypeName(type);
        SetSkill(userCard);
    }

    public void OnClick() => onClickAction?.Invoke();

    public void SetSkill(UserCard userCard)
    {
        var (level, max) = (userCard.GetSkillLevel(type), userCard.GetSkillMaxLevel(type));
        foreach (var (index, mark) in skillImages.Index())
        {
            // The arc is centred on 90 degrees, straight up, and runs from left to right: a
            // maximum of 3 gives 120, 90 and 60 degrees, a maximum of 2 gives 105 and 75.
            var angle = (90 + ((max - 1) / 2f - index) * DegreesBetweenMarks) * Maths.DegToRad;
            mark.SetEnable(index < max);
            mark.SetActive(index < level);
            mark.SetPosition(MathF.Cos(angle) * MarkRadius, MathF.Sin(angle) * MarkRadius);
        }
    }

    public void UpdateSkillLevel(UserCard userCard) => SetSkill(userCard);

    public void DoTouchTween() => SelectionPulse.Start(iconImage.Node, tweenIdActive);

    public void StopTouchTween() => Tween.KillAll(tweenIdActive);

    protected override void OnCreated() => button.SetClickAction(OnClick);

    /// <summary>The mark of one level.</summary>
    public sealed class SkillImage
    {
        [Authored] public Node gameObject;
        [Authored] public Image activeImage;

        public void SetEnable(bool enable) => gameObject.Active = enable;

        public void SetActive(bool isLit) => activeImage.Enabled = isLit;

        public void SetPosition(float x, float y) => gameObject.SetLocalPosition(x, y, 0);
    }
}
