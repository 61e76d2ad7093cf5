/*
 * Lets the player choose a target level for one card and sends that choice to the server. Open
 * resets the state through Init and shows the dialog; plus and minus then move m_nextLv and
 * m_expendPoint together, and ShowChoice redraws them. The level-up button asks for confirmation
 * before ExcuteLevelUp sends the request, and OnLevelUp stores the reply, tells the lists and
 * plays the effects before the dialog closes. m_isCallingLevelupAPI blocks the buttons from the
 * request on.
 */
namespace Tessel.OutGame;

/// <summary>
/// The body of the level-up dialog: the target level rises and falls step by step with plus and minus, and the
/// points it costs, those held and those left follow.
/// </summary>
public sealed partial class UICardLevelUp : DialogBody
{
    /// <summary>
    /// Seconds between repeated steps while plus or minus is held down, so roughly 16 levels a
    /// second.
    /// </summary>
    public const float LongPressInterval = 0.06f;
    private const float EffectSeconds = 1.3f;

    [Authored] private Node rect;
    [Authored] private Node m_cardStandIconRootTransform;
    [Authored] private Node m_cardLevelupEffectTemplate;
    [Authored] private Label m_seriesName;
    [Authored] private Label m_charaName;
    [Authored] private RichText m_nowLvText;
    [Authored] private RichText m_nextLvText;
    [Authored] private RichText m_usePointText;
    [Authored] private RichText m_hasPointText;
    [Authored] private RichText m_restPointText;
    [Authored] private ButtonExtension m_minusButton;
    [Authored] private ButtonExtension m_plusButton;
    [Authored] private Node m_cardLevelupTextEffectRoot;
    [Authored] private Node m_cardLevelupTextEffectTemplate;
    private CardStandIcon? m_cardStandIcon;
    private Node? m_cardLevelupEffect;
    private Node? m_cardLevelupTextEffect;
    /// <summary>
    /// Empty until the card's master record has arrived; GetNextExp then answers int.MaxValue
    /// instead of indexing into it.
    /// </summary>
    private LevelExp[] m_expTable = [];
    private int m_hasPoint;
    private int m_nextLv;
    /// <summary>
    /// The sum of StepCost from the card's own level up to m_nextLv - 1. Change it only together
    /// with m_nextLv, or the cost shown no longer fits the level sent.
    /// </summary>
    private int m_expendPoint;
    private UserCard? m_selectedUserCard;
    private bool m_isCallingLevelupAPI;
    private bool m_isAlreadyMaxLevel;
    /// <summary>
    /// Judged once, for the first step only. Later steps that cost too much are stopped by
    /// disabling the plus button.
    /// </summary>
    private bool m_isNotEnoughPt;
    /// <summary>
    /// Called by OnLevelUp with the changed card; closing the dialog without a level up does not
    /// call it.
    /// </summary>
    private Action<UserCard>? m_onClose;
    /// <summary>
    /// Raised when the dialog has finished opening and dropped at the first panel change, so
    /// OnFrame asks for the close just once.
    /// </summary>
    private bool m_isCheckPanelChange;

    /// <summary>The level chosen and the points that it costs.</summary>
    public (int Level, int Points) Choice => (m_nextLv, m_expendPoint);

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private int Level => m_selectedUserCard?.ExpGauge.Level ?? 0;

    public void Open(UserCard userCard, Action<UserCard>? onClose)
    {
        (m_isCheckPanelChange, m_onClose) = (false, onClose);
        Init(userCard);
        // Neither button closes the dialog by itself: cancel is refused during a request, and
        // level up first has to ask for confirmation.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CardLevelUpHeader, "", rect)
            .SetWidth(940)
            .SetButtonNegative(TextTemp.CommonCancel, OnClickCloseButton, isClickClose: false)
            .SetButtonPositive(TextTemp.CardLevelUpHeader, OnClickLevelUpButton, isClickClose: false)
            .SetOpenedAction(() => m_isCheckPanelChange = true)
            .SetCloseAction(OnCloseDialog));
        // Comes after the dialog is opened, because the button belongs to it. Nothing is chosen
        // yet, so there is nothing to confirm.
        SetPositiveButtonInteractable(false);
    }

    /// <summary>The cost of the next step: what is left of the card's own level, else the whole of one.</summary>
    public int GetNextExp()
    {
        var n = m_nextLv;
        // StepCost reads entries n - 1 and n, so n must lie between 1 and the table's last index.
        // Outside that, or at the cap, the answer is a price that no stock of points can meet.
        if (m_selectedUserCard is not { } card || n < 1 || n >= card.MaxLevel || n >= m_expTable.Length)
        {
            return int.MaxValue;
        }

        return StepCost(n);
    }

    public void OnClickPlusButton()
    {
        if (m_isCallingLevelupAPI || m_selectedUserCard is not { } card)
        {
            return;
        }

        if (m_isAlreadyMaxLevel)
        {
            UIManager.I.OpenDialog(TextTemp.CardLevelUpWarningMaxLevel);
            return;
        }

        if (m_isNotEnoughPt)
        {
            UIManager.I.OpenDialog(
                string.Format(TextTemp.CardLevelUpWarningNotEnoughPt, TextTemp.CommonExpPointName));
            return;
        }

        m_minusButton.SetInteractable(true);
        SetPositiveButtonInteractable(true);
        // The cost has to be added before the level rises, since GetNextExp prices the step that
        // starts at m_nextLv.
        m_expendPoint += GetNextExp();
        m_nextLv++;
        ShowChoice();
        if (m_nextLv < card.MaxLevel)
        {
            // Looks one step ahead. With 300 points held, 120 spent and a next step of 200, the
            // total would be 320, so plus is switched off.
            if (m_expendPoint + GetNextExp() > m_hasPoint)
            {
                m_plusButton.SetInteractable(false);
            }

            return;
        }

        m_nextLv = card.MaxLevel;
        ShowChoice();
        m_plusButton.SetInteractable(false);
    }

    public void OnClickMinusButton()
    {
        if (m_isCallingLevelupAPI)
        {
            return;
        }

        // A step back frees points and leaves the cap, so plus is usable again.
        m_plusButton.SetInteractable(true);
        var n = m_nextLv;
        if (n < 2)
        {
            return;
        }

        // Gives back exactly what plus charged for the step from n - 1 to n, so returning to the
        // card's own level brings the total to 0.
        m_expendPoint -= StepCost(n - 1);
        m_nextLv = n - 1;
        ShowChoice();
        if (Level >= m_nextLv)
        {
            m_minusButton.SetInteractable(false);
            SetPositiveButtonInteractable(false);
        }
    }

    public void OnClickLevelUpButton()
    {
        if (m_isCallingLevelupAPI)
        {
            return;
        }

        if (m_expendPoint == 0)
        {
            UIManager.I.OpenDialog(TextTemp.CardLevelUpWarning, null, TextTemp.CommonDialogTitle);
            return;
        }

        // Both states are remembered because either button may already be off at a limit;
        // declining the confirmation restores them as they were.
        var (plus, minus) = (m_plusButton.Interactable, m_minusButton.Interactable);
        m_plusButton.SetInteractable(false);
        m_minusButton.SetInteractable(false);
        var text = string.Format(
            Constant.CULTURE_INFO, TextTemp.CardLevelUpConfirm, m_expendPoint.ToString("N0", Constant.CULTURE_INFO),
            Level, m_nextLv);
        UIManager.I.OpenDialogYN(
            text,
            ExcuteLevelUp,
            () =>
            {
                m_plusButton.SetInteractable(plus);
                m_minusButton.SetInteractable(minus);
            },
            TextTemp.CardLevelUpConfirmHeader);
    }

    public void OnClickCloseButton()
    {
        if (!m_isCallingLevelupAPI)
        {
            UIManager.I.CloseCustomDialog();
        }
    }

    protected override void OnFrame()
    {
        if (m_isCheckPanelChange && OutGameManager.I.IfAlive()?.Panel.IsChanging == true)
        {
            m_isCheckPanelChange = false;
            UIManager.I.CloseCustomDialog();
        }
    }

    /// <summary>Entry i of the table is the total at which level i + 1 begins.</summary>
    private int StepCost(int level)
    {
        var cost = m_expTable[level].Exp - m_expTable[level - 1].Exp;
        // The card's own level is charged only for what is missing. With totals 0, 100, 250 and
        // 450, a card at level 2 holding 130 pays 150 - 30 = 120 to reach level 3, then the full
        // 200 to reach level 4.
        return level == Level ? cost - (m_selectedUserCard!.ExpGauge.Exp - m_expTable[level - 1].Exp) : cost;
    }

    private void Init(UserCard userCard)
    {
        (m_hasPoint, m_isCallingLevelupAPI, m_selectedUserCard) = (Store.User?.ExpPoint ?? 0, false, userCard);
        // Both stay off until the master record arrives, because no step can be priced without the
        // experience table.
        m_plusButton.SetInteractable(false);
        m_minusButton.SetInteractable(false);
        (m_nextLv, m_expendPoint) = (userCard.ExpGauge.Level, 0);
        m_nowLvText.Text = "Lv." + Level.ToString(Constant.CULTURE_INFO);
        ShowChoice();
        m_hasPointText.Text = m_hasPoint.ToString("N0", Constant.CULTURE_INFO);
        m_restPointText.Color = Constant.COLOR_PINK;
        (m_isAlreadyMaxLevel, m_isNotEnoughPt) = (false, false);
        (m_seriesName.Text, m_charaName.Text) = ("", "");
        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            // Drops a late answer when the body is gone or has been opened for another card.
            if (card is null || !this.IsAlive() || m_selectedUserCard != userCard)
            {
                return;
            }

            m_seriesName.Text = card.Prefix ?? "";
            Store.Chara.GetOrRequest(card.CharaId, chara => m_charaName.IfAlive()?.Text = chara?.Name ?? "");
            // Has to be set before GetNextExp is asked below. If no table is found, the step
            // counts as unaffordable and plus answers with the warning about points.
            m_expTable = Store.CardExp.Get(card.ExpTableType)?.ExpTable ?? [];
            if (Level < userCard.MaxLevel)
            {
                m_isNotEnoughPt = m_hasPoint < GetNextExp();
            }
            else
            {
                m_isAlreadyMaxLevel = true;
            }

            // Also at the cap or without points, so that a tap can tell why nothing happens.
            m_plusButton.SetInteractable(true);
            m_minusButton.SetClickAction(OnClickMinusButton);
            m_plusButton.SetClickAction(OnClickPlusButton);
            m_minusButton.SetOnLongPressingAction(OnClickMinusButton, LongPressInterval);
            m_plusButton.SetOnLongPressingAction(OnClickPlusButton, LongPressInterval);
        });
        m_cardStandIcon ??= CardStandIcon.Create(m_cardStandIconRootTransform);
        m_cardStandIcon.Set(userCard, m_cardStandIconRootTransform.Rect.Height, false);
    }

    private void ShowChoice()
    {
        var culture = Constant.CULTURE_INFO;
        m_usePointText.Text = m_expendPoint.ToString("N0", culture);
        m_usePointText.Color = m_expendPoint > 0 ? Constant.COLOR_PINK : Constant.COLOR_BLACK_TEXT;
        m_nextLvText.Text = "Lv." + m_nextLv.ToString(culture);
        m_nextLvText.Color = m_nextLv > Level ? Constant.COLOR_PINK : Constant.COLOR_BLACK_TEXT;
        m_restPointText.Text = (m_hasPoint - m_expendPoint).ToString("N0", culture);
    }

    private void ExcuteLevelUp()
    {
        // Raised before the request and left up after success, so that no button acts while the
        // effect plays; the next Init clears it.
        m_isCallingLevelupAPI = true;
        NetworkManager.I.Request(new CardLevelUpApi
        {
            Param = { No = m_selectedUserCard!.CardNo, Lv = m_nextLv },
            OnSuccess = OnLevelUp,
            OnError = error =>
            {
                // Only the level-up button comes back. Plus and minus stay off, so a retry sends
                // the same level again.
                if (NetworkManager.IsNeedErrorHandling(error) && this.IsAlive())
                {
                    m_isCallingLevelupAPI = false;
                    SetPositiveButtonInteractable(true);
                    m_plusButton.SetInteractable(false);
                    m_minusButton.SetInteractable(false);
                }
            },
        });
    }

    private void OnLevelUp(CardLevelUpResponse response)
    {
        Store.SaveMasterDataSet(response.Master);
        Store.SaveBadgeDataSet(response.Badge, isOverwriteMission: false);
        SoundManager.I.SE.PlayOnLoad(SE_ID.CARD_LEVEL_UP);
        Store.SaveUserDataSet(response.Data);
        if (response.Data?.UserCards?.FirstOrDefault() is { } changed)
        {
            m_onClose?.Invoke(changed);
            OutGameManager.I.IfAlive()?.Dialog.CardList?.UpdateUserCard(changed);
        }

        // The reply has been saved and the lists told by now, since that must happen even when the
        // dialog is gone. Only the effects need a living body.
        if (!this.IsAlive())
        {
            return;
        }

        // Both clones are kept in fields so that OnCloseDialog can destroy them. The glow hangs
        // under the card picture, which is reused by the next Open and would otherwise still carry
        // it.
        m_cardLevelupTextEffect = Effect(m_cardLevelupTextEffectTemplate, m_cardLevelupTextEffectRoot);
        m_cardLevelupEffect = Effect(m_cardLevelupEffectTemplate, m_cardStandIcon!.Node);
        StartRoutine(WaitForCardLevelupEffect());
    }

    private static Node Effect(Node template, Node parent)
    {
        var effect = template.Instantiate(parent);
        // The template is hidden, so its clone has to be switched on.
        effect.Active = true;
        effect.SetLayerRecursively(Constant.LAYER_MASK_UI_SYSTEM_FX);
        return effect;
    }

    private IEnumerator WaitForCardLevelupEffect()
    {
        yield return Wait.Seconds(EffectSeconds);
        UIManager.I.CloseCustomDialog();
    }

    private void OnCloseDialog()
    {
        // Also runs when the dialog closes without a level up, in which case both fields are still
        // null.
        m_cardLevelupTextEffect.IfAlive()?.Destroy();
        m_cardLevelupEffect.IfAlive()?.Destroy();
        (m_cardLevelupTextEffect, m_cardLevelupEffect) = (null, null);
    }

    private void SetPositiveButtonInteractable(bool enabled) =>
        UIManager.I.CustomDialogPositiveButton?.SetInteractable(enabled);
}
