/*
 * Sets up and refreshes the overlay of a running lesson. Init has to come first: it records the
 * resting places that ShowUIAnimation slides back to, and keeps the canvas whose tap label follows
 * the auto play switch. The auto play choice lives in the global TempData, so the buttons only
 * mirror it. Counters, pair badge and drop dialog are filled from LessonDataManager when a method
 * here is called, not on every frame. Clicks are wired in OnCreated, while OnFrame polls only the
 * back key.
 */
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>
/// The display over the stage: the turns left, the fever gauge, the drop counters, the menu and auto play buttons
/// and the pair bonus. It slides away while a talk plays.
/// </summary>
public sealed partial class LessonWorldHUD : Component
{
    /// <summary>
    /// Upper edge offset of the counter background when the extra item counter is shown. Init picks
    /// this or the normal value, which lies 84 units lower (48 against -36).
    /// </summary>
    public const float Counter_Heght_Private = 48;
    public const float Counter_Heght_Normal = -36;
    /// <summary>
    /// Length of one half of the icon's pulse: growing and shrinking take 0.4 seconds together.
    /// </summary>
    private const float PulseSeconds = 0.2f;
    private const float SkillNameSeconds = 1.2f;

    [Authored] private RichText m_passionBeadsText;
    [Authored] private RichText m_coolBeadsText;
    [Authored] private RichText m_elegantBeadsText;
    [Authored] private RichText m_otherItemText;
    [Authored] private Node m_passionBeadsIcon;
    [Authored] private Node m_coolBeadsIcon;
    [Authored] private Node m_elegantBeadsIcon;
    [Authored] private Image m_otherItemIconImage;
    [Authored] private Node m_beadsGetEffectTemplate;
    [Authored] private LessonFeverGauge m_feverGauge;
    [Authored] private ButtonExtension m_menuButton;
    [Authored] private ButtonExtension m_autoButton;
    [Authored] private ButtonExtension m_beadsDropButton;
    [Authored] private Node m_autoButtonOnImage;
    [Authored] private Node m_autoButtonOffImage;
    [Authored] private Node m_transStageTurn;
    [Authored] private Node m_transDropItemCounter;
    [Authored] private Node m_transFeverGauge;
    [Authored] private LessonMenu m_menu;
    [Authored] private LessonGemDropDialog m_gemDropDialog;
    [Authored] private Node m_bgRect;
    [Authored] private Node m_otherItemObj;
    [Authored] private Node m_bonusPairBadgeObj;
    [Authored] private LoadingImage m_bonusPairLeftIcon;
    [Authored] private LoadingImage m_bonusPairRightIcon;
    [Authored] private Node m_skillNameTemplate;
    /// <summary>
    /// Null until Init; a click on the auto button before that changes the flag and the images but
    /// no tap label.
    /// </summary>
    private LessonWorldCanvas? m_worldCanvas;
    private float m_stageTurnInitX;
    private float m_bonusPairInitX;
    private float m_menuButtonsInitX;
    private float m_autoButtonsInitX;
    private float m_dropItemCounterInitX;
    private float m_feverGaugeInitY;
    private bool m_isHudPositionTaken;

    public LessonMenu Menu => m_menu;

    public LessonGemDropDialog GemDropDialog => m_gemDropDialog;

    /// <summary>How faint the menu and auto buttons are while the guided lesson keeps them shut.</summary>
    private const float DisabledAlpha = 0.45f;

    private static LessonDataManager Data => LessonDataManager.I;

    public void Init(LessonWorldCanvas worldCanvas)
    {
        InitHudPosition();
        m_worldCanvas = worldCanvas;
        m_menu.Init();
        m_feverGauge.UpdateFeverGauge(true);
        SetBonusPair();
        UpdateAutoButtonView(GlobalDataManager.I.TempData.isLessonAutoPlay);
        // Written both ways on every Init, so a set-up after the tutorial step is finished opens
        // buttons that an earlier one had shut.
        var tutorialDone = TutorialManager.IsFinishTutorial(TutorialStep.Lesson);
        foreach (var button in (ReadOnlySpan<ButtonExtension>)[m_menuButton, m_autoButton])
        {
            button.Interactable = tutorialDone;
            button.Node.GetOrAdd<CanvasGroup>().Alpha = tutorialDone ? 1f : DisabledAlpha;
        }
        if (Data.IsItemDropLesson)
        {
            m_bgRect.OffsetMax = m_bgRect.OffsetMax with { Y = Counter_Heght_Private };
            m_otherItemObj.Active = true;
            // Keeps the icon blank until its sprite has arrived. GetBeadsRectTransform can still
            // return the node, since only the image is off.
            m_otherItemIconImage.Enabled = false;
            AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetCounterCommonItemDropPath(Data.DropItemAssetId), sprite =>
            {
                // The load may finish after the display has been destroyed, and then the image
                // must not be touched.
                if (this.IsAlive())
                {
                    m_otherItemIconImage.Sprite = sprite;
                    m_otherItemIconImage.Enabled = true;
                }
            });
        }
        else
        {
            m_bgRect.OffsetMax = m_bgRect.OffsetMax with { Y = Counter_Heght_Normal };
            m_otherItemObj.Active = false;
        }
    }

    /// <summary>
    /// Slides each block to the place recorded by InitHudPosition. Without an earlier Init those
    /// fields are all 0, and the blocks would gather at 0 instead of their own places.
    /// </summary>
    public void ShowUIAnimation(float animTime)
    {
        m_transStageTurn.MoveAnchoredXTo(m_stageTurnInitX, animTime);
        m_bonusPairBadgeObj.MoveAnchoredXTo(m_bonusPairInitX, animTime);
        m_menuButton.Node.MoveAnchoredXTo(m_menuButtonsInitX, animTime);
        m_autoButton.Node.MoveAnchoredXTo(m_autoButtonsInitX, animTime);
        m_transDropItemCounter.MoveAnchoredXTo(m_dropItemCounterInitX, animTime);
        m_transFeverGauge.MoveAnchoredYTo(m_feverGaugeInitY, animTime);
    }

    /// <summary>Each block leaves by its own side for a place of its own, past the edge of the widest window.</summary>
    public void HideUIAnimation(float animTime)
    {
        // Each tween moves one axis only, X for all but the fever gauge, so ShowUIAnimation has to
        // restore just that axis. A block added here needs its recorded place and its tween there
        // too.
        m_transStageTurn.MoveAnchoredXTo(-1000, animTime);
        m_bonusPairBadgeObj.MoveAnchoredXTo(-1000, animTime);
        m_menuButton.Node.MoveAnchoredXTo(1120, animTime);
        m_autoButton.Node.MoveAnchoredXTo(1000, animTime);
        m_transDropItemCounter.MoveAnchoredXTo(1000, animTime);
        m_transFeverGauge.MoveAnchoredYTo(1000, animTime);
        // The drop dialog has no slide of its own here, so it is closed outright.
        m_gemDropDialog.Close();
    }

    public void UpdateFeverGauge() => m_feverGauge.UpdateFeverGauge(false);

    public void ShowFeverGaugeFx() => m_feverGauge.ShowFeverGaugeFx();

    public void HideFeverGaugeFx() => m_feverGauge.HideFeverGaugeFx();

    public void SetBonusPair()
    {
        // Without a pair the badge is switched off and the icon loads are skipped, as there are no
        // character ids to build paths from.
        m_bonusPairBadgeObj.Active = Data.PairBonus is not null;
        if (Data.PairBonus is { } pair)
        {
            m_bonusPairLeftIcon.Load(ResourcePath.GetFaceIconImagePath(pair.PairCharaId1));
            m_bonusPairRightIcon.Load(ResourcePath.GetFaceIconImagePath(pair.PairCharaId2));
        }
    }

    /// <summary>
    /// Only redraws: exactly one of the two images is on. The caller changes the flag itself.
    /// </summary>
    public void UpdateAutoButtonView(bool isAutoPlay)
    {
        m_autoButtonOnImage.Active = isAutoPlay;
        m_autoButtonOffImage.Active = !isAutoPlay;
    }

    public void OnClickMenuButton() => m_menu.Show(null);

    /// <summary>
    /// Flips the shared flag first, then brings the view in line with it. Turning auto play on
    /// shows the "on" image and removes the tap label; turning it off does the reverse. Init reads
    /// the same flag, so the choice survives a new set-up.
    /// </summary>
    public void OnClickAutoButton()
    {
        var temp = GlobalDataManager.I.TempData;
        temp.isLessonAutoPlay = !temp.isLessonAutoPlay;
        UpdateAutoButtonView(temp.isLessonAutoPlay);
        m_worldCanvas?.SetTapLabelActive(!temp.isLessonAutoPlay);
    }

    /// <summary>
    /// The list is read at the click, so the dialog opens with the drops as they stand at that
    /// moment.
    /// </summary>
    public void OnClickBeadsDropButton() => m_gemDropDialog.Open(Data.dropItems);

    /// <summary>
    /// Redraws all four counters from one reading of the totals; three passion gems show as "×3".
    /// Nothing here watches the totals, so a caller must ask again after they change.
    /// </summary>
    public void UpdateDropBeadsText()
    {
        Data.GetDropItemCounts(out var passion, out var cool, out var elegant, out var others);
        m_passionBeadsText.SetText(CountText(passion));
        m_coolBeadsText.SetText(CountText(cool));
        m_elegantBeadsText.SetText(CountText(elegant));
        m_otherItemText.SetText(CountText(others));
    }

    /// <summary>The counter an item flies into: its element's, or the extra item's in an item-drop lesson.</summary>
    public Node GetBeadsRectTransform(int item_id)
    {
        // Only an item-drop lesson has the extra counter on show. In any other lesson even an item
        // that is not a gem goes on to the element switch below.
        if (Data.IsItemDropLesson && !LessonDataManager.IsDropItemGem(item_id))
        {
            return m_otherItemIconImage.Node;
        }

        // The last arm takes every element but Cool and Passion, so the caller gets a counter for
        // any id.
        return LessonDataManager.GetDropItemElementByID(item_id) switch
        {
            ElementType.Cool => m_coolBeadsIcon,
            ElementType.Passion => m_passionBeadsIcon,
            _ => m_elegantBeadsIcon,
        };
    }

    /// <summary>
    /// Pulses the counter icon to 1.4 times its size and back to 1, and plays a copy of the effect
    /// on it. The copy is a child of the icon, so it grows and shrinks along with it, and is
    /// destroyed after 1 second, well after the 0.4 second pulse.
    /// </summary>
    public void ShowBeadsGetEffect(Node parent)
    {
        Tween.Chain()
            .Then(parent.ScaleTo(new Vector3(1.4f, 1.4f, 1), PulseSeconds))
            .Then(parent.ScaleTo(Vector3.One, PulseSeconds));
        var effect = m_beadsGetEffectTemplate.Instantiate(parent);
        effect.Active = true;
        Tween.After(1, () => Utility.DestroySceneObject(effect)).OwnedBy(effect);
    }

    /// <summary>A fired skill's name, shown over its character's label for a moment; the label sounds it.</summary>
    public void ShowSkillName(Node over, string name)
    {
        var label = m_skillNameTemplate.Instantiate(over);
        label.Active = true;
        // A template without a "Text" child or its label still shows and is removed on time, only
        // without the name.
        label.Find("Text")?.Get<Label>()?.SetText(name);
        Tween.After(SkillNameSeconds, () => Utility.DestroySceneObject(label)).OwnedBy(label);
    }

    /// <summary>The back key opens the menu, but not over the shared dialog, which the key closes first.</summary>
    protected override void OnFrame()
    {
        // This asks for IsCompleteTutorial, not for the Lesson step that opens the menu button in
        // Init. A dialog that is still closing also blocks the key, so a press during its closing
        // does not bring up the menu behind it.
        if (Input.BackPressed && TutorialManager.IsCompleteTutorial() && !m_menu.Node.Active
            && !UIManager.I.IsOpenCustomDialog() && !UIManager.I.IsStateCustomDialog(UIBase.UIState.Closing))
        {
            m_menu.Show(null);
        }
    }

    protected override void OnCreated()
    {
        // Wired at creation rather than in Init, which may run more than once.
        m_menuButton.SetClickAction(OnClickMenuButton);
        m_autoButton.SetClickAction(OnClickAutoButton);
        m_beadsDropButton.SetClickAction(OnClickBeadsDropButton);
        m_transDropItemCounter.AddTutorialTarget("DropItemCounter");
    }

    private static string CountText(int count) => $"×{count}";

    /// <summary>
    /// Taken once, so that a second set-up after a slide does not take the hidden places; from the anchors, so that they
    /// hold for any shape of window.
    /// </summary>
    private void InitHudPosition()
    {
        if (m_isHudPositionTaken)
        {
            return;
        }

        m_stageTurnInitX = m_transStageTurn.AnchoredPosition.X;
        m_bonusPairInitX = m_bonusPairBadgeObj.AnchoredPosition.X;
        m_menuButtonsInitX = m_menuButton.Node.AnchoredPosition.X;
        m_autoButtonsInitX = m_autoButton.Node.AnchoredPosition.X;
        m_dropItemCounterInitX = m_transDropItemCounter.AnchoredPosition.X;
        m_feverGaugeInitY = m_transFeverGauge.AnchoredPosition.Y;
        m_isHudPositionTaken = true;
    }
}
