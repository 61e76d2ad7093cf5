/*
 * Runs the ability board of one card, from the picker to the laid-out steps and back.
 * OpenCardAbilityRelease marks the board open and Request fetches it, then fills the steps, skills
 * and status before the canvas is shown. Taps on steps lead through the price dialog and the
 * confirmation to a release, while CloseCanvas returns the icons to their pools. The shared state
 * is ability, userCard and isOpenDL, with icons matched to the board's steps by index. Input is
 * blocked through four separate holds, and escape is allowed again only when none is held.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>
/// A card's ability board: its steps in a zig-zag row with the card's chibi on the last one released, its skills, and
/// the panels that price a release. Without a card it lets the player pick one from the card list.
/// </summary>
public sealed partial class PanelCardStateAbilityRelease : PanelChildStateBase<UIPanelCard, CardState>
{
    /// <summary>
    /// OnEnter registers the scroll area with the tutorial under this key, and OnDestroyed removes
    /// it under the same one.
    /// </summary>
    public const string ScrollKey = "CardAbilityReleaseScrollView";
    private const float StatusIconSize = 120;
    private const int StepSpacing = 150;
    private const int FirstStepX = 170;
    private const int StepsPoolSize = 10;
    private const int SkillsPoolSize = 3;

    [Authored] private Canvas canvas;
    [Authored] private ButtonExtension helpButton;
    [Authored] private ScrollArea scrollRect;
    [Authored] private Node background;
    [Authored] private ButtonExtension nopButton;
    [Authored] private Node releaseEffectResource;
    [Authored] private Node updateSkillEffectResource;
    [Authored] private Node cardIconRoot;
    [Authored] private Label cardNameText;
    [Authored] private RichText levelText;
    [Authored] private RichText releaseRateText;
    [Authored] private RichText passionText;
    [Authored] private RichText coolText;
    [Authored] private RichText elegantText;
    [Authored] private RichText passionUpText;
    [Authored] private RichText coolUpText;
    [Authored] private RichText elegantUpText;
    [Authored] private Image passionIconImage;
    [Authored] private Image coolIconImage;
    [Authored] private Image elegantIconImage;
    [Authored] private Node iconRoot;
    [Authored] private Node abilityIconResouce;
    [Authored] private Node abilitySkillIconResouce;
    [Authored] private Node charaDefaultRect;
    [Authored] private ButtonExtension charaDefaultButton;
    [Authored] private Node awakeResource;
    [Authored] private TapReciever tapReciever;
    [Authored] private Node completeEffectResource;
    [Authored] private Node presentationRoot;
    [Authored] private Node chibiRoot;
    [Authored] private PowerUpDialog dialog = new();
    [Authored] private SkillDialog skillDialog = new();
    [Authored] private Confirm confirm = new();
    /// <summary>
    /// Set when a card is opened, cleared on entering the state and by the header button. It
    /// decides the header's text and type, whether the header button goes back to the picker or
    /// leaves, and whether late level-up results are applied.
    /// </summary>
    private bool isOpenDL;
    private CardAbility? ability;
    /// <summary>
    /// Replaced by the server's newer record after a release or a raise, so code that runs later
    /// should read this field again instead of keeping an older card.
    /// </summary>
    private UserCard? userCard;
    private CardIcon cardIcon;
    private Pooler? iconPool;
    private Pooler? skillIconPool;
    /// <summary>
    /// Entry i belongs to ability.Abilities[i]. Invisible steps keep an inactive icon here so that
    /// the indexes stay aligned.
    /// </summary>
    private CardAbilityReleaseIcon[] icons = [];
    private CardAbilityReleaseSkillIcon[] skillIcons = [];
    /// <summary>
    /// The last icon told to pulse. It stays set after the pulse stops.
    /// </summary>
    private ICardAbilityReleaseIcon? selectIcon;
    // The board's answer, the chibi's load, a release with the presentation that follows it, and a skill's effect
    // each hold the taps on their own: the chibi of an awakening loads while the full release's presentation that
    // follows it plays, and its load must not let go of the taps for that presentation.
    private readonly BlockerHold boardHold = new();
    private readonly BlockerHold chibiHold = new();
    private readonly BlockerHold presentationHold = new();
    private readonly BlockerHold skillHold = new();
    private UICardLevelUp? levelUp;
    private UICardBreakthroughMaterialSelect? breakthrough;

    protected override string headerMainText => "ノクタロード";

    protected override string headerDetailText =>
        isOpenDL ? "開放したい能力を選んでください" : "ジェムを使ってカードを強化できます";

    protected override HeaderType headerRightType => isOpenDL ? HeaderType.Gold : 0;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void OpenCardAbilityRelease(UserCard card)
    {
        // A second pick while a board is open is ignored, so it cannot start another request.
        if (isOpenDL)
        {
            return;
        }

        (isOpenDL, userCard) = (true, card);
        Request(card.CardNo);
    }

    /// <summary>Fetches the board of a card and lays it out.</summary>
    public void Request(int cardNo)
    {
        // Held until the reply arrives, so that no tap reaches a board that is half replaced.
        HoldInput(boardHold);
        dialog.Close();
        skillDialog.Close();
        OutGameManager.I.Footer.FadeOut();
        ClosePicker();
        helpButton.Node.Active = false;
        // When the store has no such card, the request uses the given number and the reply keeps
        // the userCard already set.
        var card = Store.UserCard.Get(cardNo);
        NetworkManager.I.Request(new CardAbilitiesApi
        {
            Param = { No = card?.CardNo ?? cardNo },
            OnSuccess = response =>
            {
                if (!this.IsAlive())
                {
                    return;
                }

                ability = response.Ability;
                userCard = card ?? userCard;
                SetHeader();
                // userCard must be set before this, since the layout looks for its current step.
                // This call must also come before GenerateSkillIcon, which needs the pool made
                // here, and before SetContentPosition, which needs the row's width.
                GenerateIcon(ability);
                GenerateSkillIcon(response.Skills);
                UpdateStatus(userCard, null);
                SetContentPosition();
                canvas.SetEnable(true);
                ReleaseInput(boardHold);
            },
            OnError = error =>
            {
                if (this.IsAlive() && NetworkManager.IsNeedErrorHandling(error))
                {
                    // A failed fetch leaves no board to show, so the player is taken back to the
                    // picker by the header button's own path.
                    ReleaseInput(boardHold);
                    OnClickHeader();
                }
            },
        });
    }

    /// <summary>Redraws the status panel, with the gains of a chosen range when one is given.</summary>
    public void UpdateStatus(UserCard? card, CardAbility? summary)
    {
        if (card is null)
        {
            return;
        }

        cardIcon.UpdateIcon(card);
        // The name can arrive later than the rest of the status, when the label may already be
        // destroyed, hence the IfAlive.
        Store.Card.GetOrRequest(
            card.CardId, master => master?.GetCardNameAsync(name => cardNameText.IfAlive()?.SetText(name)));
        releaseRateText.Text = $"{card.ReleaseRate}%";
        levelText.Text = $"{card.ExpGauge.Level}";
        ShowParam(passionText, passionUpText, card.Passion, summary?.AddPassion ?? 0);
        ShowParam(coolText, coolUpText, card.Cool, summary?.AddCool ?? 0);
        ShowParam(elegantText, elegantUpText, card.Elegant, summary?.AddElegant ?? 0);
    }

    /// <summary>
    /// Index 0 stands at 170, index 1 at 320 and index 2 at 470.
    /// </summary>
    public static int GetIconPositionX(int index) => index * StepSpacing + FirstStepX;

    /// <summary>Scrolls so that the last released step stands at the left.</summary>
    public void SetContentPosition()
    {
        // The farthest the row can scroll before its end leaves the viewport; negative when the
        // row is narrower.
        var most = iconRoot.SizeDelta.X - scrollRect.Viewport.Rect.Width;
        // At step 4 the target is 770 - 170 = 600. With a row of 1500 in a viewport of 1000, it is
        // cut to 500 and the row is placed at -500. The inner Max keeps the upper bound from
        // falling below 0, which would make Clamp throw.
        var x = Math.Clamp(GetIconPositionX(userCard?.CurrentStep ?? 0) - FirstStepX, 0f, Math.Max(most, 0));
        iconRoot.SetAnchoredPositionX(-x);
    }

    public void GenerateIcon(CardAbility board)
    {
        iconPool ??= new Pooler(iconRoot, abilityIconResouce, StepsPoolSize, true, Constant.LAYER_MASK_UI_SCENE_FX);
        skillIconPool ??= new Pooler(
            iconRoot, abilitySkillIconResouce, SkillsPoolSize, true, Constant.LAYER_MASK_UI_SCENE_FX);
        // The chibi stands here unless a visible step matches the card's current one, as at step
        // 0.
        var anchor = charaDefaultRect;
        icons = new CardAbilityReleaseIcon[board.Abilities.Length];
        var width = 0f;
        for (var i = board.Abilities.Length - 1; i >= 0; i--)
        {
            var step = board.Abilities[i];
            icons[i] = iconPool.Get<CardAbilityReleaseIcon>();

            // Each line runs back to the step before, which is drawn above it.
            icons[i].Node.MoveToLastSibling();
            if (step.Status == OpenStatus.Invisible)
            {
                icons[i].Node.Active = false;
                continue;
            }

            // Odd indexes sit at 150 and even ones at 50, which makes the zig-zag.
            OnBand(icons[i].Node, GetIconPositionX(i), i % 2 == 1 ? 150 : 50);
            if (step.Step == userCard?.CurrentStep)
            {
                anchor = icons[i].Node;
            }

            // Only visible steps widen the row: if the last visible index is 6, the width is 6 *
            // 150 + 300 = 1200.
            width = Math.Max(width, i * StepSpacing + 300);
        }

        // Runs after the loop because it sets an icon for each step of the board, invisible ones
        // included, and so needs the whole array filled.
        UpdateIcon();
        charaDefaultRect.MoveToLastSibling();
        // Never narrower than the viewport, so a short board still fills it.
        iconRoot.SetSizeDeltaX(Math.Max(width, scrollRect.Viewport.Rect.Width));
        GenerateChibiChara(anchor);
    }

    /// <summary>
    /// Sets every step. A step's required level is carried over from the step before when lower, and kept so.
    /// </summary>
    public void UpdateIcon()
    {
        if (ability is null || userCard is null)
        {
            return;
        }

        var (prevBreaks, prevLevel) = (0, 0);
        foreach (var (i, step) in ability.Abilities.Index())
        {
            // Among steps that need limit breaks, the lock is shown only where the count rises:
            // needs of 1, 1 and 2 show it on the first and the third.
            var isShowLockInfo = step.NeedLimitBreakCount >= 1
                ? step.NeedLimitBreakCount > prevBreaks
                : step.NeedLevel > 0;
            // Required levels of 10, 0 and 20 become 10, 10 and 20.
            step.NeedLevel = Math.Max(step.NeedLevel, prevLevel);
            (prevBreaks, prevLevel) = (step.NeedLimitBreakCount, step.NeedLevel);
            SetIcon(i, isShowLockInfo);
        }
    }

    private void SetIcon(int index, bool isShowLockInfo)
    {
        // Callers must have checked ability and userCard for null. The click handler captures this
        // step and icon together, so a tap acts on the matching pair.
        var (step, icon) = (ability!.Abilities[index], icons[index]);
        icon.Set(step, userCard!, isShowLockInfo, () => OnClickIcon(step, icon));
    }

    public void GenerateSkillIcon(CardAbilitySkill[]? skills)
    {
        // The pool is made by GenerateIcon, so without an earlier call to it no skill is drawn.
        if (skills is not { Length: > 0 } || skillIconPool is null || userCard is null)
        {
            return;
        }

        skillIcons = skillIconPool.Gets<CardAbilityReleaseSkillIcon>(skills.Length);
        foreach (var (skill, icon) in skills.Zip(skillIcons))
        {
            // A skill the card does not have yet, at level 0, is hidden, but its icon stays in
            // skillIcons and goes back to the pool with the others.
            if (userCard.GetSkillLevel(skill.Type) < 1)
            {
                icon.Node.Active = false;
                continue;
            }

            OnBand(icon.Node, skill.Point.X, skill.Point.Y);
            icon.Set(() => OnClickSkillIcon(skill, icon), skill, userCard);
        }
    }

    public void OnClickIcon(CardAbilityItem step, CardAbilityReleaseIcon icon)
    {
        StopIconTween();
        if (ability is null || userCard is not { } card)
        {
            return;
        }

        // With the card at step 3, a tap on step 5 opens the price dialog, a tap on step 3 plays
        // the chibi's animation, and a tap on step 2 only closes the dialog.
        if (card.CurrentStep < step.Step)
        {
            PlayIconTween(icon);
            skillDialog.Close();
            // The dialog hands its summary to UpdateStatus, which previews the gains. Its choice
            // of gold or gems then passes through the confirmation, and only there is the release
            // requested.
            dialog.Open(this, ability, step, card, summary => UpdateStatus(card, summary), isGold =>
                confirm.Open(card, ability, step.Step, isGold, () =>
                {
                    StopIconTween();
                    Request(step.Step, isGold);
                }));
            return;
        }

        dialog.Close();
        if (card.CurrentStep == step.Step)
        {
            PlayCharaAnim();
        }
    }

    public void OnClickDefaultIcon()
    {
        // At step 0 the chibi stands on the default spot instead of a step, so a tap there plays
        // its animation.
        if (userCard?.CurrentStep == 0)
        {
            PlayCharaAnim();
        }
    }

    public void OnClickNop()
    {
        dialog.Close();
        skillDialog.Close();
        // Passing no summary removes the previewed gains and shows the card's present values
        // again.
        UpdateStatus(userCard, null);
        StopIconTween();
    }

    public void OnClickHelp() =>
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.CARD_ABILITY_RELEASE_PATH);

    public void PlayIconTween(ICardAbilityReleaseIcon icon)
    {
        // The previous icon is stopped first, so that two icons do not pulse at once.
        selectIcon?.StopTouchTween();
        selectIcon = icon;
        icon.DoTouchTween();
    }

    public void StopIconTween() => selectIcon?.StopTouchTween();

    /// <summary>Tears the board down, back to the picker.</summary>
    public void CloseCanvas()
    {
        canvas.SetEnable(false);
        // Both pools are made together in GenerateIcon; before the first board there is nothing to
        // give back.
        if (iconPool is not null)
        {
            foreach (var icon in icons)
            {
                iconPool.Pool(icon.IfAlive()?.Node);
            }

            foreach (var icon in skillIcons)
            {
                skillIconPool?.Pool(icon.IfAlive()?.Node);
            }
        }

        (icons, skillIcons) = ([], []);
        DestroyChibi();
        OnClickNop();
        isPlayingAnim = false;
        helpButton.Node.Active = true;
        CloseEnhance();
    }

    protected override void OnInit()
    {
        dialog.Init();
        InitStatus();
        nopButton.SetClickAction(OnClickNop);
        charaDefaultButton.SetClickAction(OnClickDefaultIcon);
        helpButton.SetClickAction(OnClickHelp);
        // The canvas stays hidden until a reply has been laid out.
        canvas.SetEnable(false);
        tapReciever.Enabled = false;
    }

    /// <summary>The status column's card icon and the marks of its three parameters.</summary>
    private void InitStatus()
    {
        cardIcon = CardIcon.Create(cardIconRoot, StatusIconSize, CardDetail.Default);
        passionIconImage.ShowSprite(ElementInfo.GetIcon(ElementType.Passion));
        coolIconImage.ShowSprite(ElementInfo.GetIcon(ElementType.Cool));
        elegantIconImage.ShowSprite(ElementInfo.GetIcon(ElementType.Elegant));
    }

    protected override void OnEnter(CardState prevState)
    {
        (isOpenDL, userCard) = (false, null);
        // The state can be entered with a card already chosen; its board then opens directly
        // instead of waiting for a pick.
        var card = owner.HasData() ? Store.UserCard.Get(owner.GetId()) : null;
        OpenPicker();
        CloseCanvas();
        if (card is not null)
        {
            // isOpenDL was cleared above, otherwise this call would return at once. The request
            // closes the picker that was just opened.
            OpenCardAbilityRelease(card);
        }

        TutorialManager.I.IfAlive()?.AddTargetScrollRect(ScrollKey, scrollRect);
    }

    protected override void OnClickHeader()
    {
        // From the picker the button does what the base class does; from a board it only goes one
        // level back, to the picker.
        if (!isOpenDL)
        {
            base.OnClickHeader();
            return;
        }

        SetEscape();
        CloseCanvas();
        // Cleared before SetHeader, because the header's text and type depend on it.
        isOpenDL = false;
        SetHeader();
        OpenPicker();
        OutGameManager.I.Footer.FadeIn();
    }

    protected override void OnExitBegin(CardState nextState)
    {
        StopIconTween();
        ClosePicker();
        OutGameManager.I.Footer.FadeIn();
        if (isOpenDL)
        {
            CloseCanvas();
        }
    }

    // A state left in the middle of a presentation stops its routines, which would have let go of the taps.
    protected override void OnDisabled()
    {
        foreach (var hold in (BlockerHold[])[boardHold, chibiHold, presentationHold, skillHold])
        {
            ReleaseInput(hold);
        }

        base.OnDisabled();
    }

    protected override void OnDestroyed() =>
        TutorialManager.I.IfAlive()?.RemoveTargetScrollRect(ScrollKey, scrollRect);

    private static void ShowParam(RichText plain, RichText up, int value, int gain)
    {
        // A value of 1200 without a gain shows the plain text. With a gain of 50 it gives way to
        // the coloured one, which shows the total, ▲1,250, and not the gain.
        plain.Enabled = gain < 1;
        plain.Text = value.ToString(Constant.CULTURE_INFO);
        up.Enabled = gain > 0;
        up.Text = string.Format(Constant.CULTURE_INFO, "<color=#ff0060>▲{0:N0}</color>", value + gain);
    }

    /// <summary>Places a step or a skill, measured from the start of the band of steps.</summary>
    private static void OnBand(Node node, float x, float y)
    {
        // Both anchors lie on the same corner, so a placed icon keeps its distance from it when
        // GenerateIcon sets the row's width afterwards.
        node.AnchorMin = node.AnchorMax = Vector2.Zero;
        node.SetAnchoredPosition(x, y + BandY);
    }

    private void HoldInput(BlockerHold hold)
    {
        canEscape = false;
        hold.Take();
    }

    private void ReleaseInput(BlockerHold hold)
    {
        hold.Release();
        // Letting go of one hold is not enough: if the chibi finishes loading while
        // presentationHold is taken, escape stays off until that one is released too.
        canEscape = !(boardHold.IsHeld || chibiHold.IsHeld || presentationHold.IsHeld || skillHold.IsHeld);
    }
}
