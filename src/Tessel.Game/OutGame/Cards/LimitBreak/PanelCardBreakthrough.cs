namespace Tessel.OutGame;

/// <summary>The limit-break screen: the card list, with the cards that can be raised no more greyed.</summary>
public sealed partial class PanelCardBreakthrough : PanelChildStateBase<UIPanelCard, CardState>
{
    [Authored] private ButtonExtension helpButton;
    [Authored] private Node m_materialSelectUITemplate;
    private UICardBreakthroughMaterialSelect? m_materialSelectUI;
    private CardScrollView? m_cardScrollView;

    protected override string headerMainText => TextTemp.LimitBreakHeader;

    protected override string headerDetailText => TextTemp.LimitBreakHeaderDetail;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override IEnumerator PrepareImpl()
    {
        while (OutGameManager.I.Dialog.IsFadingCardList())
        {
            yield return null;
        }
    }

    /// <summary>
    /// Greys the cards at the top count. A plain card with an autographed twin stays, since the twin can still sign it.
    /// </summary>
    public void SetUnselectedCard() => m_cardScrollView?.SetUnselectCrdNos(
        [.. Store.UserCard.GetAll().Where(IsAtTop).Select(card => card.CardNo)], true);

    public void OnClickCard(CardScrollListItem cell)
    {
        if (cell.UserCard is not { } card)
        {
            return;
        }

        m_materialSelectUI ??= Utility.InstantiateSceneObject(m_materialSelectUITemplate, Node)
            .Require<UICardBreakthroughMaterialSelect>();
        m_materialSelectUI.Open(Node, card, () =>
        {
            // A tap on the back button as the result fades may have taken the screen, and its list, elsewhere.
            if (!Node.Active)
            {
                return;
            }

            m_cardScrollView?.UpdateData(Store.UserCard.GetAll());
            SetUnselectedCard();
            m_cardScrollView?.RefreshView();
        });
    }

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.CARD_LIMIT_BREAK_PATH);

    /// <summary>Whether a card can take no more material.</summary>
    public static bool IsAtTop(UserCard card) =>
        card.LimitBreakCount == Constant.MAX_LIMIT_BREAK_COUNT && !card.IsSignOriginalCard();

    protected override void OnInit()
    {
        helpButton.SetClickAction(OnClickHelp);
        helpButton.SetTutorialTargetTag("CardBreakthroughHelp");
    }

    protected override void OnEnter(CardState prevState)
    {
        var options = new CardListParam(OnClickCard).SetDeckType(CardDeckType.BreakThrough);
        var offset = UIMiniTutorialDialog.OFFSET_FOR_SORT_BUTTON;
        m_cardScrollView = OutGameManager.I.Dialog.OpenCardList(options.SetSortButtonPosition(offset.X, offset.Y));
        SetUnselectedCard();
    }

    protected override void OnExitEnd(CardState nextState)
    {
        m_cardScrollView?.SetUnselectCrdNos(null, true);
        OutGameManager.I.Dialog.CloseCardList();
    }
}
