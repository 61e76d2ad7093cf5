/*
 * Connects the player's skills to the buttons at the bottom of the battle screen. OnInit builds
 * the support cards and then the pair-skill button; from there, charge updates arrive through
 * OnUpdateSkill and light the button when it is full. A tap on the pair skill moves the battle to
 * the MainSkill state, plays the cut-in, then the effect flights, and PlayedStageSkill returns the
 * battle to InProgress. Support cards play their own skills, while the footer supplies their
 * long-press balloon, which it shares with the pair-skill button.
 */
using Tessel.Tutorial;

namespace Tessel.SessionPlay;

/// <summary>
/// The bottom of the battle screen: the pair-skill button with the pictures of the pair, which charges and then
/// pulses, and a button for each support card.
/// </summary>
public sealed partial class UIsessionFooter : SessionUIAbstract
{
    /// <summary>How far the ready call swells at each beat of its pulse.</summary>
    public const float PulseScale = 1.4f;

    [Authored] internal Node SupportCardRoot;
    [Authored] internal UISessionSupportCard SupportCardResource;
    [Authored] internal Node skillButtonObject;
    [Authored] internal ButtonExtension skillButton;
    [Authored] internal Image skillButtonGaugeImage;
    [Authored] internal Node stageSkillEffectObject;
    [Authored] internal LoadingImage mainCharaImage;
    [Authored] internal LoadingImage subCharaImage;
    [Authored] internal Node tapImage;
    [Authored] internal Node tweenRect;

    private UISessionSupportCard[] supportCards = [];
    /// <summary>
    /// One balloon serves the whole footer; it is null until InitSupportCard has run, which is why
    /// the methods that use it check for that.
    /// </summary>
    private UISkillBallon? skillballon;
    private SessionSkillParam? skillParam;
    private Card? mainCard;
    private SessionBattleCard? mainBattleCard;
    /// <summary>
    /// Remembers that the ready state is already on, so that further updates at full charge do not
    /// repeat the PairSkillFull notification.
    /// </summary>
    private bool isActiveMainSkill;
    private Tween? seq;

    public UISessionSupportCard[] SupportCards => supportCards;

    public bool IsActiveMainSkill => isActiveMainSkill;

    /// <summary>
    /// Maps a position in the deck to its slot type: 0 gives SupportCard1 and 4 gives the value
    /// four above it. An index outside 0 to 4, such as -1 or 5, falls back to SupportCard1.
    /// </summary>
    public static SessionDeckCardType GetType(int index) =>
        index is >= 0 and <= 4 ? SessionDeckCardType.SupportCard1 + index : SessionDeckCardType.SupportCard1;

    /// <summary>
    /// Expects manager.Player to be set up already, with a SupportSkills entry at the index of
    /// every support card. A deck without support cards leaves an empty array, and the template is
    /// hidden all the same.
    /// </summary>
    public void InitSupportCard(SessionBattleDeck deck)
    {
        skillballon = UISkillBallon.Create(manager.UI.GetUI(SessionUIPriority.High).Transfrom, SkillType.LessonSkill);
        skillballon.Hide();
        var cards = deck.SupportCards ?? [];
        supportCards = new UISessionSupportCard[cards.Length];
        SupportCardResource.Node.Active = false;
        for (var i = 0; i < cards.Length; i++)
        {
            // A for loop has a single i that its lambdas would share, so a long press in a deck of
            // five would pass 5. The copy, like button, is new in each round.
            var index = i;
            var master = GlobalDataManager.I.Data.Card.Get(cards[i].CardId);
            var button = SupportCardResource.Instantiate(SupportCardRoot);
            // The template was switched off above, so the copy is switched on explicitly.
            button.Node.Active = true;
            button.Node.Name = $"SupportCard{i}";
            button.Set(
                cards[i], master, manager.Player.Param.SupportSkills[i], GetType(i),
                () => OnSupportLongPress(master, button.Node, index), OnSupportLongPressRelease);
            button.Node.AddTutorialTarget($"SupportCard{i}");
            supportCards[i] = button;
        }
    }

    /// <summary>
    /// Prepares the covered, unlit state first, so that a main card without a skill also ends up
    /// with a consistent button, and then wires up charging, taps and the long press.
    /// </summary>
    public void InitMainSkill(SessionBattleCard card)
    {
        skillButtonGaugeImage.FillAmount = 1;
        skillParam = manager.Player.Param.MainSkill;
        tapImage.Active = false;
        stageSkillEffectObject.Active = false;
        CreatePulse();

        // A main card without a skill leaves the button bare: no action, no long press and no pictures.
        if (card.Skill is null)
        {
            return;
        }

        var deck = manager.Param.Response.UserDeck;
        mainCharaImage.Load(ResourcePath.GetCardBattlePath(deck.MainCard.CardId, (int)deck.MainCard.ImageType));
        subCharaImage.Load(ResourcePath.GetCardBattlePath(deck.SubCard.CardId, (int)deck.SubCard.ImageType));

        mainCard = GlobalDataManager.I.Data.Card.Get(card.CardId);
        // OnClickStageSkill takes the skill from this field, so while it is null a tap does
        // nothing.
        mainBattleCard = card;
        skillParam.OnUpdateSkill += UpdateMainSkill;
        skillParam.SetClickAction(OnClickStageSkill);
        skillButton.SetClickAction(OnClickStageSkill);
        skillButton.SetOnLongPressAction(
            () =>
            {
                if (mainCard is not null)
                {
                    ShowBalloon(skillButtonObject, new Vector2(0, 160), mainCard, SkillType.PairSkill, 0);
                }
            },
            OnSupportLongPressRelease);
        skillButton.SetTutorialTargetTag("PairSkillButton");
    }

    /// <summary>The ready pulse, paused: a 0.5 s pause, then the ready call swells and shrinks back, 0.2 s each way.</summary>
    internal void CreatePulse()
    {
        // Ends an earlier loop before making a new one, as two endless chains would otherwise work
        // on the same scale.
        seq?.Kill();
        seq = Tween.Chain().Wait(0.5f).Then(tweenRect.ScaleTo(PulseScale, 0.2f)).Then(tweenRect.ScaleTo(1, 0.2f))
            .Looped(-1).OwnedBy(this).Paused();
    }

    public void UpdateMainSkill(float current, float max)
    {
        // The cover shrinks as the charge grows: 5 of 20 leaves 0.75 and 20 of 20 leaves 0. A max
        // of zero or less counts as full instead of dividing by it.
        skillButtonGaugeImage.FillAmount = max > 0 ? Maths.Clamp01(1 - (current / max)) : 0;
        if (current >= max && !isActiveMainSkill)
        {
            skillButtonGaugeImage.FillAmount = 0;
            SetActiveMainSkill(true);
            SessionManager.Notify(SessionStateChangeNotifier.State.PairSkillFull);
        }
    }

    /// <summary>
    /// Switches the tap label, the glow and the pulse together. It does not look at the charge, so
    /// callers must have checked that.
    /// </summary>
    public void SetActiveMainSkill(bool isActive)
    {
        isActiveMainSkill = isActive;
        tapImage.Active = isActive;
        stageSkillEffectObject.Active = isActive;
        if (isActive)
        {
            seq?.Play();
        }
        else
        {
            seq?.Pause();
            // The pulse may be paused in mid-swell, so the label is returned to its normal size.
            tweenRect.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// Ignores the tap unless the main card has a skill, the charge is full and the battle is
    /// neither finishing nor in another pair skill. A pause also blocks it, except while a tutorial
    /// is running.
    /// </summary>
    public void OnClickStageSkill()
    {
        if (mainBattleCard?.Skill is not { } skill || skillParam is not { IsFill: true } || manager.IsFinishing()
            || manager.IsState(SessionState.MainSkill)
            || (manager.IsState(SessionState.Pause) && !SessionManager.IsTutorialRunning()))
        {
            return;
        }

        SessionManager.Notify(SessionStateChangeNotifier.State.StartPairSkill);
        // From here on the state check above turns away further taps, and the support cards refuse
        // theirs too, until PlayedStageSkill changes the state back.
        manager.ChangeState(SessionState.MainSkill);
        skillParam.PlaySkill();
        SetActiveMainSkill(false);
        manager.StopCharactor();
        // The start of the flights is taken now and captured, as the cut-in runs for several
        // seconds before they set off.
        var from = skillButtonObject.Position;
        manager.UI.MainSkill.Open(mainCard, () => manager.UI.SkillEffect.PlaySkill(
            new SessionSkillExecParam(mainCard, skill, SessionDeckCardType.MainCard, true), from, PlayedStageSkill));
    }

    /// <summary>
    /// Called when the flights are over, or at once if no effect is valid. If an effect has brought
    /// the battle to its finish, the state and the characters are left alone so that the finish is
    /// not undone, but EndPairSkill is still announced.
    /// </summary>
    public void PlayedStageSkill()
    {
        if (!manager.IsFinishing())
        {
            manager.ChangeState(SessionState.InProgress);
            manager.ResumeCharactor();
        }

        SessionManager.Notify(SessionStateChangeNotifier.State.EndPairSkill);
    }

    /// <summary>The fifth button's balloon sits further left, its horn moved right.</summary>
    public void OnSupportLongPress(Card? card, Node button, int index)
    {
        if (card is not null)
        {
            // For index 4 the balloon moves 38 to the left and its horn 38 the other way, so the
            // horn still points at the button; indexes 0 to 3 use 0 for both.
            var shift = index < 4 ? 0 : 38;
            ShowBalloon(button, new Vector2(-shift, 135), card, SkillType.SupportSkill, shift);
        }
    }

    public void OnSupportLongPressRelease() => skillballon?.Hide();

    /// <summary>
    /// Locks the bar for the end of the battle: both kinds of button go dark and stop reacting, and
    /// a balloon held open by a long press is closed, since its release may no longer arrive.
    /// </summary>
    public void SetFinish()
    {
        skillButton.SetInteractable(false);
        SetActiveMainSkill(false);
        foreach (var card in supportCards)
        {
            card.SetInteractable(false);
        }

        skillballon?.Hide();
    }

    public void SetSupportEnable(bool enable) => SupportCardRoot.Active = enable;

    protected override void OnInit(SessionScene.InitParam? param)
    {
        // Support cards come first because this call also creates the balloon that the pair-skill
        // button's long press uses.
        InitSupportCard(param!.Response.UserDeck);
        InitMainSkill(param.Response.UserDeck.MainCard);
    }

    /// <summary>
    /// If InitMainSkill returned early the handler was not added, and removing it then has no
    /// effect.
    /// </summary>
    protected override void OnDestroyed() => skillParam?.OnUpdateSkill -= UpdateMainSkill;

    private void ShowBalloon(Node over, Vector2 offset, Card card, SkillType type, float horn)
    {
        if (skillballon is null)
        {
            return;
        }

        var balloon = skillballon.Node;
        var home = balloon.Parent;
        // The balloon is placed in two steps: as a child of the button, so that the offset counts
        // from there, and then back under its old parent with its world position kept. Without the
        // second step it would stay in the button's tree and be hidden or covered along with it.
        balloon.SetParent(over, keepWorld: false);
        balloon.AnchoredPosition = offset;
        balloon.SetParent(home, keepWorld: true);
        skillballon.SetType(type);
        skillballon.UpdateSkillInfo(card, type);
        skillballon.Show(horn);
    }
}
