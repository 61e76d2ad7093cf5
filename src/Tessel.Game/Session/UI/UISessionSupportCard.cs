/*
 * Runs one support card through charging, ready and playing. Set binds the card to its skill
 * parameter, whose updates reach UpdateTime; a full charge lights the button through SetActive,
 * and OnClick then starts the Play routine. Play hands the effects to the shared SkillEffect
 * flights and waits for their completion before the card can be used again. The flags isActive,
 * canClick and hasBeenReady decide between them when the card may light up and when a tap counts.
 */
using Tessel.Tutorial;

namespace Tessel.SessionPlay;

/// <summary>
/// A support card's button: its cover shrinks as the skill charges, it pulses when the skill is ready, and a tap
/// (or auto play) plays the skill while the battle runs on.
/// </summary>
public sealed partial class UISessionSupportCard : Component
{
    private const float IconSize = 128;
    private const float PulseScale = 1.4f;

    [Authored] internal Image skillGaugeImage;
    [Authored] internal ButtonExtension button;
    [Authored] internal Node iconRoot;
    [Authored] internal Node skillFullEffect;
    [Authored] internal Node skillExecEffect;
    [Authored] internal Node tapImage;
    [Authored] internal Node tweenRect;
    [Authored] internal Node FadeImage;

    private SessionBattleCard battleCard = null!;
    private Card? card;
    private SessionSkillParam? skillParam;
    private SessionDeckCardType type;
    /// <summary>
    /// False from an accepted tap until Play has seen its flights complete, which blocks a second
    /// tap and keeps UpdateTime from lighting the card meanwhile.
    /// </summary>
    private bool canClick = true;
    /// <summary>
    /// Set the first time the card lights up and not cleared afterwards; until then OnClick
    /// refuses, even if the charge is full.
    /// </summary>
    private bool hasBeenReady;
    private bool isActive;
    private Tween? seq;

    public bool IsActive => isActive;

    public SessionDeckCardType Type => type;

    /// <summary>A card whose master is missing, or that has no skill, is a bare picture that does nothing.</summary>
    public bool IsPlayable => card is not null && battleCard.Skill is not null;

    public void Set(
        SessionBattleCard deckCard, Card? master, SessionSkillParam param, SessionDeckCardType cardType,
        Action onLongPress, Action onLongPressRelease)
    {
        (battleCard, card, skillParam, type) = (deckCard, master, param, cardType);
        // Subscribed ahead of the early returns, so the cover also follows the charge on a card
        // that cannot be played; SetActive keeps such a card dark through IsPlayable.
        skillParam.OnUpdateSkill += UpdateTime;
        skillGaugeImage.FillAmount = 1;
        if (card is null)
        {
            return;
        }

        var details =
            CardDetail.Lock | CardDetail.Element | CardDetail.Evolv | CardDetail.Level | CardDetail.RarityEffect;
        var icon = CardIcon.Create(iconRoot, IconSize, details);
        icon.UpdateIcon(card, battleCard.ImageType, null, isGetChara: true);
        // The icon is created after the layout's own children, so it is moved to the front of the
        // sibling order to lie beneath the charge cover, the tap label and the fade.
        icon.RectTransform.MoveToFirstSibling();
        button.SetOnLongPressAction(onLongPress, onLongPressRelease);
        if (!IsPlayable)
        {
            return;
        }

        skillExecEffect.Tint(ElementInfoColor(card));
        // The same handler goes to the skill parameter and to the button, so both routes pass the
        // checks in OnClick.
        skillParam.SetClickAction(OnClick);
        button.SetClickAction(OnClick);
    }

    public void UpdateTime(float current, float max)
    {
        // The cover shows what is still missing: 3 of 12 gives 1 - 0.25 = 0.75. A max of zero or
        // less gives 0, which avoids the division.
        skillGaugeImage.FillAmount = max > 0 ? Maths.Clamp01(1 - (current / max)) : 0;
        if (current >= max && !isActive && canClick)
        {
            skillGaugeImage.FillAmount = 0;
            SetActive(true);
            SessionManager.Notify(SessionStateChangeNotifier.State.SupportSkillFull);
        }
    }

    /// <summary>
    /// A request to light a card that is not playable ends in the dark state. The cover and the tap
    /// label swap places, so one of them is shown at a time.
    /// </summary>
    public void SetActive(bool active)
    {
        isActive = active && IsPlayable;
        tapImage.Active = isActive;
        skillGaugeImage.Node.Active = !isActive;
        if (isActive)
        {
            if (!hasBeenReady)
            {
                hasBeenReady = true;
            }

            skillFullEffect.Active = true;
            SessionManager.PlaySe(SE_ID.SESSION_SUPPORT_SKILL_RECAST_END);
            seq?.Play();
        }
        else
        {
            skillFullEffect.Active = false;
            seq?.Pause();
            // Pausing can stop the pulse halfway, at up to 1.4 times the size, so the scale is put
            // back by hand.
            tweenRect.LocalScale = Vector3.One;
        }
    }

    public void SetInteractable(bool enable)
    {
        button.SetInteractable(enable);
        // Enabling lights the card at once if its charge is already full; before Set there is no
        // skillParam, and the card stays dark.
        SetActive(enable && skillParam?.IsFill == true);
        FadeImage.Active = !enable;
    }

    public void OnClick()
    {
        var manager = SessionManager.I;
        // A pause blocks the skill except while a tutorial is running, and the pair skill's state
        // blocks it in either case.
        if (!IsPlayable || manager.IsFinishing() || manager.IsState(SessionState.MainSkill)
            || (manager.IsState(SessionState.Pause) && !SessionManager.IsTutorialRunning())
            || skillParam is not { IsFill: true } || !hasBeenReady || !canClick)
        {
            return;
        }

        canClick = false;
        SetActive(false);
        SessionManager.PlaySe(SE_ID.SESSION_SUPPORT_SKILL_PLAY);
        manager.PlayVoice(VoiceScene.SessionSupportSkill, card!.CharaId);
        StartRoutine(Play(manager));
    }

    protected override void OnCreated()
    {
        seq = Tween.Chain().Wait(0.5f).Then(tweenRect.ScaleTo(PulseScale, 0.2f)).Then(tweenRect.ScaleTo(1, 0.2f))
            .Looped(-1).OwnedBy(this).Paused();
        tapImage.Active = false;
        FadeImage.Active = false;
        skillFullEffect.Active = false;
        skillExecEffect.Active = false;
        skillFullEffect.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        skillExecEffect.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
    }

    /// <summary>
    /// The skill parameter's event holds a reference to this card, so the handler is removed when
    /// the card is destroyed.
    /// </summary>
    protected override void OnDestroyed() => skillParam?.OnUpdateSkill -= UpdateTime;

    private static Color ElementInfoColor(Card master) => OutGame.ElementInfo.GetSessionColor(master.Element);

    private IEnumerator Play(SessionManager manager)
    {
        SessionManager.Notify(SessionStateChangeNotifier.State.StartSupportSkill);
        skillExecEffect.Active = true;
        manager.Stage.ShowRendererCanvas(battleCard, card!.Element);
        yield return Wait.Seconds(0.5f);
        var isEnd = false;
        skillParam!.PlaySkill();
        manager.UI.SkillEffect.PlaySkill(
            new SessionSkillExecParam(card, battleCard.Skill!, type, true), Node.Position, () => isEnd = true);
        yield return Wait.Seconds(0.5f);
        skillExecEffect.Active = false;
        // The flights may complete during the half second above or long after it, so the flag is
        // polled until the callback has set it. A skill with no valid effects completes at once.
        while (!isEnd)
        {
            yield return null;
        }

        canClick = true;
        // A charge that filled up during play was passed over by UpdateTime because canClick was
        // false, so the card is lit here, unless the battle is finishing.
        if (skillParam.IsFill && !manager.IsFinishing())
        {
            SetActive(true);
        }

        SessionManager.Notify(SessionStateChangeNotifier.State.EndSupportSkill);
    }
}
