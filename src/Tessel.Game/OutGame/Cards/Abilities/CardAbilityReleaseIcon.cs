/*
 * Shows one step of a card's ability board: picture, caption, lock, required level, connecting
 * line and a sparkle once the step is open. Set comes first, as it binds the click action and the
 * step's fixed looks, then calls UpdateItemState, which can be called again alone when the step or
 * the card changes. The sparkle is created on first need and kept, being only hidden and shown
 * afterwards. Running tweens are found again by two tags built from the node's instance id, so
 * stopping one icon's animation leaves the others alone.
 */
namespace Tessel.OutGame;

/// <summary>One step of a card's ability board, with the line to the next.</summary>
public sealed partial class CardAbilityReleaseIcon : Component, ICardAbilityReleaseIcon
{
    private const float LineAngle = 34;

    private static readonly Color openColor = Color.Green;
    private static readonly Color openColorA = Color.Green.WithAlpha(0.5f);
    private static readonly Color effectPassionColor = Color.FromBytes(255, 0, 76);
    private static readonly Color effectCoolColor = Color.FromBytes(0, 195, 255);
    private static readonly Color effectElegantColor = Color.FromBytes(255, 170, 0);
    private static readonly Color effectOtherColor = Color.FromBytes(222, 0, 255);

    [Authored] private ButtonExtension button;
    [Authored] private Image iconImage;
    [Authored] private RichText text;
    [Authored] private RichText requireLevelText;
    [Authored] private Image lockImage;
    [Authored] private Image lineBgImage;
    [Authored] private Image lineImage;
    [Authored] private Node openEffectResource;
    [Authored] private Sprites sprites;
    [Authored] private Gradients gradients;
    private Action? onClickAction;
    private Node? effect;
    /// <summary>
    /// Assigned together with effect, so it may be used only once effect is not null.
    /// </summary>
    private ParticleEmitter effectParticleSystem;

    public Node RectTransform => Node;

    /// <summary>
    /// Kept apart from tweenIdActive, so that a state update stops the line's pulse without ending
    /// the touch pulse.
    /// </summary>
    private string tweenId => $"{Node.InstanceId}CardAbilityReleaseIcon";

    private string tweenIdActive => $"{Node.InstanceId}CardAbilityReleaseIconActive";

    /// <summary>
    /// Can be called again for another step. The button is bound to OnClick rather than to the
    /// action itself, so a click runs whatever action was set last, or nothing when that is null.
    /// </summary>
    public void Set(CardAbilityItem item, UserCard userCard, bool isShowLockInfo, Action? onClickAction)
    {
        this.onClickAction = onClickAction;
        lineBgImage.Node.Active = true;
        // Neighbouring steps tilt opposite ways, which makes the path a zigzag: step 4 turns its
        // line by 34, step 5 by -34.
        lineBgImage.Node.Rotate(item.Step % 2 == 0 ? LineAngle : -LineAngle);
        iconImage.ShowSprite(sprites.GetSprite(item.DisplayType));
        // Has to follow ShowSprite, because the native size is that of the picture in place.
        iconImage.SetNativeSize();
        button.SetClickAction(OnClick);
        button.SetTutorialTargetTag($"CardAbilityReleaseIcon{item.Step}");
        SetCaption(item);
        text.FontMaterial = gradients.GetGradient(item.DisplayType);
        UpdateItemState(item, userCard, isShowLockInfo);
    }

    public void OnClick() => onClickAction?.Invoke();

    /// <summary>
    /// Goes by Type, as the effect colour does, whereas the picture and the shading go by
    /// DisplayType. For the three parameter kinds, DisplayParams of 120 reads "+120"; a type
    /// without an arm gets an empty caption.
    /// </summary>
    public void SetCaption(CardAbilityItem item) => text.Text = item.Type switch
    {
        CardAbilityType.Passion or CardAbilityType.Cool or CardAbilityType.Elegant => $"+{item.DisplayParams}",
        CardAbilityType.Story => TextTemp.CardAbilityTypeStory,
        CardAbilityType.Costume => TextTemp.CardAbilityTypeCostume,
        CardAbilityType.Voice => TextTemp.CardAbilityTypeVoice,
        CardAbilityType.Awakening => "変身！",
        CardAbilityType.LessonTalk => TextTemp.CardAbilityTypeLessonTalk,
        _ => "",
    };

    /// <summary>
    /// An open step lacks nothing, whatever the card's numbers are. For a closed one needing 2
    /// limit breaks and level 30, a card with 1 break at level 40 gives a grey icon and a lock but
    /// no level text. With isShowLockInfo false the lock and the level text stay off, while the
    /// icon is still greyed.
    /// </summary>
    public void UpdateItemState(CardAbilityItem item, UserCard userCard, bool isShowLockInfo)
    {
        var isOpen = item.Status == OpenStatus.Open;
        var lacksBreak = !isOpen && userCard.LimitBreakCount < item.NeedLimitBreakCount;
        var lacksLevel = !isOpen && userCard.ExpGauge.Level < item.NeedLevel;
        lockImage.Enabled = isShowLockInfo && lacksBreak;
        iconImage.Color = lacksBreak || lacksLevel ? Constant.COLOR_GRAY : Constant.COLOR_WHITE;
        requireLevelText.Enabled = isShowLockInfo && lacksLevel;
        requireLevelText.Text = $"必要Lv.{item.NeedLevel}";

        // The old pulse has to end before the colour is set, or it would go on overwriting it;
        // repeated updates of an open step would also pile up looping tweens.
        Tween.KillAll(tweenId);
        lineImage.Color = isOpen ? openColor : Constant.COLOR_GRAY;
        if (isOpen)
        {
            ShowEffect(item);
            lineImage.TintTo(openColorA, 1).Looped(-1, LoopMode.BackAndForth).Tagged(tweenId);
        }
        else
        {
            HideEffect();
        }
    }

    public void ShowEffect(CardAbilityItem item)
    {
        // The copy is made once and reused by later calls. Position (60, 60) is the middle of the
        // 120 wide icon, whose pivot is its bottom left corner.
        if (effect is null)
        {
            effect = Utility.InstantiateSceneObject(openEffectResource, Node, Constant.LAYER_MASK_UI_SCENE);
            effect.Scale(1).At(60, 60);
            effectParticleSystem = effect.Find("flare_white")!.Require<ParticleEmitter>();
        }

        // Set on each call, since the kept effect may now serve a step of another type.
        effectParticleSystem.StartColor = GetEffectColor(item);
        effect.Active = true;
    }

    /// <summary>
    /// Does nothing while no effect has been made, so a step that was never open does not create
    /// one just to hide it.
    /// </summary>
    public void HideEffect() => effect?.Active = false;

    public Color GetEffectColor(CardAbilityItem item) => item.Type switch
    {
        CardAbilityType.Passion => effectPassionColor,
        CardAbilityType.Cool => effectCoolColor,
        CardAbilityType.Elegant => effectElegantColor,
        _ => effectOtherColor,
    };

    /// <summary>
    /// Uses the tag that StopTouchTween kills; the two have to keep sharing it, or the pulse could
    /// not be stopped.
    /// </summary>
    public void DoTouchTween() => SelectionPulse.Start(iconImage.Node, tweenIdActive);

    public void StopTouchTween() => Tween.KillAll(tweenIdActive);

    /// <summary>The picture of each kind of step that has one.</summary>
    public sealed class Sprites
    {
        [Authored] public Sprite passionSprite;
        [Authored] public Sprite coolSprite;
        [Authored] public Sprite elegantSprite;
        [Authored] public Sprite storySprite;
        [Authored] public Sprite voiceSprite;
        [Authored] public Sprite awakeSprite;
        [Authored] public Sprite talkSprite;

        /// <summary>
        /// Null for types without a picture, such as Costume; GetGradient, by contrast, always
        /// falls back to a shared shading.
        /// </summary>
        public Sprite? GetSprite(CardAbilityType type) => type switch
        {
            CardAbilityType.Passion => passionSprite,
            CardAbilityType.Cool => coolSprite,
            CardAbilityType.Elegant => elegantSprite,
            CardAbilityType.Story => storySprite,
            CardAbilityType.Voice => voiceSprite,
            CardAbilityType.Awakening => awakeSprite,
            CardAbilityType.LessonTalk => talkSprite,
            _ => null,
        };
    }

    /// <summary>The shading of each kind of step's caption.</summary>
    public sealed class Gradients
    {
        [Authored] public FontMaterial passionGradient;
        [Authored] public FontMaterial coolGradient;
        [Authored] public FontMaterial elegantGradient;
        [Authored] public FontMaterial otherGradient;

        public FontMaterial GetGradient(CardAbilityType type) => type switch
        {
            CardAbilityType.Passion => passionGradient,
            CardAbilityType.Cool => coolGradient,
            CardAbilityType.Elegant => elegantGradient,
            _ => otherGradient,
        };
    }
}
