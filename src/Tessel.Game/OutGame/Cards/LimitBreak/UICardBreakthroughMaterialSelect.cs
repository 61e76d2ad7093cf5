/*
 * Runs the material choice as a custom dialog around a reusable component. Open resets the state
 * for a card, fills in its values and shows the dialog; each tap on a copy then changes the chosen
 * list, from which ShowChoice redraws the marks, the next values and the button. Going on closes
 * this dialog and passes the choice to the confirmation, whose cancel calls OpenDialog, so the
 * choice survives the trip. The card detail opened by a long press comes back the same way.
 */
namespace Tessel.OutGame;

/// <summary>
/// The choice of copies to spend on a card: the card, its values now and after, and the copies that may serve.
/// </summary>
public sealed partial class UICardBreakthroughMaterialSelect : Component
{
    public const string TemplatePath = "Prefab/Card/UICardBreakthroughMaterialSelect";
    private const int MaxCount = Constant.MAX_LIMIT_BREAK_COUNT;
    private const float MaterialIconSize = 128;
    private const float DialogWidth = 1230;

    /// <summary>
    /// Heights in the order of the layout's rows: maximum level, rate, event bonus, count. With no
    /// event, 1000 sends the third row far outside the 400-high body.
    /// </summary>
    private static readonly float[] m_normalInfoElemPosY = [27, -56, 1000, -140];
    private static readonly float[] m_buzzInfoElemPosY = [52, -28, -108, -177];

    [Authored] private Node rect;
    [Authored] private CardScrollView scrollView;
    [Authored] private Node m_cardStandIconRootTransform;
    [Authored] private Label seriesNameText;
    [Authored] private Label nameText;
    [Authored] private RichText nowLvText;
    [Authored] private RichText nowMaxLvText;
    [Authored] private RichText nextMaxLvText;
    [Authored] private RichText nowRateText;
    [Authored] private RichText nextRateText;
    [Authored] private RichText nowBuzzRateText;
    [Authored] private RichText nextBuzzRateText;
    [Authored] private RichText nowBreakthrough;
    [Authored] private RichText nextBreakthrough;
    [Authored] private List<Node> infoElements = [];
    [Authored] private Node m_confirmTemplate;
    private CardStandIcon? m_cardStandIcon;
    private UICardBreakthroughConfirm? m_confirm;
    private Node m_owner = null!;
    private UserCard m_baseCard = null!;
    private UserCard[] m_materials = [];
    /// <summary>
    /// The confirmation is given this very list, not a copy, and reads it when sending and again
    /// when removing the spent cards, so it must not change in between.
    /// </summary>
    private readonly List<UserCard> m_selectedUserCard = [];
    /// <summary>
    /// Null when no event features the card; the event row's texts are then left untouched.
    /// </summary>
    private EventBuzzCard? m_eventBuzzCard;
    private Action? m_OnResultClose;
    private bool m_isCheckPanelChange;

    // From the tap on the limit break until the confirmation has taken the lock over, as it opens.
    private readonly BackKeyHold closingLock = new();

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private List<int> SelectedNos => [.. m_selectedUserCard.Select(card => card.CardNo)];

    /// <summary>
    /// The order matters: RefreshView reads m_baseCard, and UpdateNextBreakthroughUI reads the
    /// chosen list and m_eventBuzzCard, so these are set first.
    /// </summary>
    public void Open(Node parent, UserCard baseCard, Action? onResultClose)
    {
        m_isCheckPanelChange = false;
        (m_owner, m_baseCard, m_OnResultClose) = (parent, baseCard, onResultClose);
        m_selectedUserCard.Clear();
        scrollView.SetSelecter([], false, true);
        RefreshView();
        m_eventBuzzCard = Store.GetAllBuzzCards()?.FirstOrDefault(buzz => buzz.CardId == baseCard.CardId);
        var count = baseCard.LimitBreakCount;
        nowLvText.Text = string.Format(TextTemp.LimitBreakNowLevel, baseCard.ExpGauge.Level, baseCard.MaxLevel);
        nowMaxLvText.Text = string.Format(TextTemp.LimitBreakMaxLevel, baseCard.MaxLevel);
        nowRateText.Text = $"{baseCard.LimitBreakParams[count].MaxReleaseRate}%";
        nowBreakthrough.Text = $"{count}/{MaxCount}";
        var rows = m_eventBuzzCard is null ? m_normalInfoElemPosY : m_buzzInfoElemPosY;
        foreach (var (row, y) in infoElements.Zip(rows))
        {
            row.SetLocalPositionY(y);
        }

        if (m_eventBuzzCard is not null)
        {
            nowBuzzRateText.SetFormatted(TextTemp.LimitBreakBuzzdRate, m_eventBuzzCard.GetPointRatio(count));
        }

        // Nothing is chosen yet, so the next values equal the present ones and show in the plain
        // text colour.
        UpdateNextBreakthroughUI(count);
        m_cardStandIcon = UICardBreakthroughResult.ShowCard(
            baseCard, m_cardStandIcon, m_cardStandIconRootTransform, seriesNameText, nameText);
        OpenDialog();
    }

    /// <summary>Lists the held copies of the card and of its twin; those in use are greyed.</summary>
    public void RefreshView()
    {
        var home = Store.User.HomeUserCardNos ?? [];
        var baseCard = m_baseCard;
        var atTop = baseCard.LimitBreakCount >= MaxCount;
        m_materials = [.. Store.UserCard.GetAll().Where(card => card.CardNo != baseCard.CardNo && IsSameCard(card))];
        // At the top count the plain copies are greyed as well, since only a twin can still change
        // the card.
        var greyed = m_materials.Where(card => home.Contains(card.CardNo) || card.IsInLessonDeck
                || card.IsInSessionDeck || card.IsFavorite || card.IsPlayingLesson
                || (atTop && card.CardId == baseCard.CardId))
            .Select(card => card.CardNo).ToList();
        scrollView.Set(
            m_materials,
            new CardListParam(OnClickMaterial).SetIconSize(MaterialIconSize).SetCustomLongPress(CustomLongPress));
        scrollView.SetUnselectCrdNos(greyed, true);

        // A copy with the same CardId passes without a master lookup. A twin is found through its
        // own master's SameCardId, which must be above zero and name the base card.
        bool IsSameCard(UserCard card) => card.CardId == baseCard.CardId
            || Store.Card.Get(card.CardId) is { SameCardId: > 0 } master && master.SameCardId == baseCard.CardId;
    }

    /// <summary>
    /// Takes the count to show as the result, which also indexes LimitBreakParams: a card at 1 with
    /// two copies chosen passes 3.
    /// </summary>
    public void UpdateNextBreakthroughUI(int count)
    {
        var color = m_selectedUserCard.Count > 0 ? Constant.COLOR_PINK : Constant.COLOR_BLACK_TEXT;
        var next = m_baseCard.LimitBreakParams[count];
        nextMaxLvText.Text = string.Format(TextTemp.LimitBreakNextMaxLevel, next.MaxLevel);
        nextRateText.Text = $"{next.MaxReleaseRate}%";
        nextBreakthrough.Text = $"{count}/{MaxCount}";
        nextMaxLvText.Color = nextRateText.Color = nextBreakthrough.Color = color;
        if (m_eventBuzzCard is not null)
        {
            nextBuzzRateText.SetFormatted(TextTemp.LimitBreakNextBuzzRate, m_eventBuzzCard.GetPointRatio(count));
            nextBuzzRateText.Color = color;
        }
    }

    public void OpenDialog()
    {
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LimitBreakTitle, "", rect)
            .SetWidth(DialogWidth)
            .SetButtonNegative(TextTemp.CommonCancel, OnClickCancel)
            .SetButtonPositive(TextTemp.LimitBreakTitle, OnClickBreakthrough, isClickClose: false, isEnable: false)
            .SetOpenedAction(() => m_isCheckPanelChange = true));
        // The button is created disabled, then set from the choice, because the dialog may be
        // reopening with copies already chosen.
        UIManager.I.CustomDialogPositiveButton.SetInteractable(m_selectedUserCard.Count > 0);
    }

    public void OnClickMaterial(CardScrollListItem cell)
    {
        if (cell.UserCard is not { } card)
        {
            return;
        }

        // Matched by CardNo, so a second tap takes the card out even if the cell holds another
        // object for it.
        if (m_selectedUserCard.Exists(chosen => chosen.CardNo == card.CardNo))
        {
            m_selectedUserCard.RemoveAll(chosen => chosen.CardNo == card.CardNo);
        }
        else if (IsMaterialChosenUpperLimit())
        {
            return;
        }
        else
        {
            m_selectedUserCard.Add(card);
        }

        ShowChoice();
    }

    /// <summary>A card takes materials up to the top count; a plain card at the top takes its one twin.</summary>
    public bool IsMaterialChosenUpperLimit() =>
        IsUpperLimit(m_baseCard.LimitBreakCount, m_selectedUserCard.Count, m_baseCard.IsSignOriginalCard());

    /// <summary>
    /// At one below MaxCount, one chosen copy reaches the limit. At MaxCount, a sign-original card
    /// has a limit of MaxCount + 1, so it accepts one copy and refuses the second; other cards
    /// accept none.
    /// </summary>
    public static bool IsUpperLimit(int count, int chosen, bool isSignOriginal) =>
        count + chosen >= (isSignOriginal && count >= MaxCount ? MaxCount + 1 : MaxCount);

    public void OnClickBreakthrough()
    {
        if (m_selectedUserCard.Count == 0)
        {
            UIManager.I.OpenDialog(TextTemp.LimitBreakWarningNoMaterial, null, TextTemp.CommonDialogTitle);
            return;
        }

        // Holds the back key while neither dialog is up; the confirmation takes its own lock
        // inside Open before this one is released.
        closingLock.Take();
        UIManager.I.CloseCustomDialog(() =>
        {
            m_confirm ??= Utility.InstantiateSceneObject(m_confirmTemplate, Node).Require<UICardBreakthroughConfirm>();
            m_confirm.Open(m_owner, m_baseCard, m_selectedUserCard, OpenDialog, m_OnResultClose, m_eventBuzzCard);
            closingLock.Release();
        });
    }

    public void OnClickCancel() => m_selectedUserCard.Clear();

    /// <summary>
    /// Opens the card's detail in place of this dialog. Each change of its lock is measured against the flag that it
    /// replaced, so that locking a card again after unlocking it still takes it out of the choice.
    /// </summary>
    public void CustomLongPress(CardScrollListItem cell)
    {
        if (cell.UserCard is not { } card)
        {
            return;
        }

        var wasFavorite = card.IsFavorite;
        cell.Node.Get<ButtonExtension>()?.SetInteractable(false);
        UIManager.I.CloseCustomDialog(() => OutGameManager.I.Dialog.OpenCardDetail(
            card,
            changed =>
            {
                if (changed is null || !this.IsAlive() || changed.IsFavorite == wasFavorite)
                {
                    return;
                }

                var isNowFavorite = changed.IsFavorite;
                wasFavorite = isNowFavorite;
                RefreshView();
                // RefreshView has just set the list anew, so the marks are applied again.
                scrollView.SetSelecter(SelectedNos, true, true);
                if (isNowFavorite && m_selectedUserCard.RemoveAll(chosen => chosen.CardNo == changed.CardNo) > 0)
                {
                    ShowChoice();
                }
            },
            null,
            () =>
            {
                // The cell may have been destroyed while the detail was open.
                cell.IfAlive()?.Node.Get<ButtonExtension>()?.SetInteractable(true);
                OpenDialog();
            }));
    }

    /// <summary>
    /// If the screen goes before the close callback runs, this still frees the back key.
    /// </summary>
    protected override void OnDisabled() => closingLock.Release();

    // A change of panel closes the choice; the flag outlives the choice's dialog, so only that dialog is closed.
    protected override void OnFrame()
    {
        if (m_isCheckPanelChange && OutGameManager.I.IfAlive()?.Panel.IsChanging == true)
        {
            // Lowered first, so one panel change closes the dialog once; the next opening raises
            // it again.
            m_isCheckPanelChange = false;
            if (UIManager.I.CustomDialog.IsShowing(rect))
            {
                UIManager.I.CloseCustomDialog();
            }
        }
    }

    private void ShowChoice()
    {
        // A card at the top gains no count from its twin, and adding one would index past
        // MaxCount, so its next values stay as they are.
        if (m_baseCard.LimitBreakCount < MaxCount)
        {
            UpdateNextBreakthroughUI(m_baseCard.LimitBreakCount + m_selectedUserCard.Count);
        }

        scrollView.SetSelecter(SelectedNos, true, true);
        UIManager.I.CustomDialogPositiveButton.SetInteractable(m_selectedUserCard.Count > 0);
    }
}
