using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>The Card tab's level up: the list of cards, and for the one tapped the level-up dialog.</summary>
public sealed partial class PanelCardLevelup : PanelChildStateBase<UIPanelCard, CardState>
{
    [Authored] private UICardLevelUp m_cardLvUpTemplate;
    [Authored] private ButtonExtension m_helpButton;
    private UICardLevelUp? m_cardLvUp;
    private CardState m_prevState;
    private CardScrollView? m_scrollView;

    protected override string headerMainText => TextTemp.CardLevelUpHeader;

    protected override string headerDetailText => TextTemp.CardLevelUpHeaderDesc;

    private static OutGameDialogManager Dialogs => OutGameManager.I.Dialog;

    /// <summary>Waits for the list to finish a slide that an earlier visit began.</summary>
    public override IEnumerator PrepareImpl()
    {
        while (Dialogs.IsFadingCardList())
        {
            yield return null;
        }
    }

    /// <summary>A card at its cap is told so, and no dialog opens.</summary>
    public void ShowLevelUpDialog(UserCard? userCard)
    {
        if (userCard is null)
        {
            return;
        }

        if (userCard.ExpGauge.Level >= userCard.MaxLevel)
        {
            UIManager.I.OpenDialog(TextTemp.CardLevelUpWarningMaxLevel, null, "");
            return;
        }

        m_cardLvUp ??= m_cardLvUpTemplate.Instantiate(Node);
        m_cardLvUp.Open(userCard, changed => m_scrollView?.UpdateUserCard(changed));
    }

    protected override void OnInit()
    {
        m_helpButton.SetClickAction(OnClickHelp);
        m_helpButton.SetTutorialTargetTag("CardLevelupHelp");
    }

    protected override void OnEnter(CardState prevState)
    {
        m_prevState = prevState;
        var offset = UIMiniTutorialDialog.OFFSET_FOR_SORT_BUTTON;
        m_scrollView = Dialogs.OpenCardList(new CardListParam(cell => ShowLevelUpDialog(cell.UserCard))
            .SetSortButtonPosition(offset.X, offset.Y));

        // The way from the level-up button of a card's detail.
        if (prevState == CardState.List && TutorialManager.IsFinishTutorial(TutorialStep.LevelUp))
        {
            ShowLevelUpDialog(GlobalDataManager.I.Data.UserCard.Get(owner.GetId()));
        }
    }

    protected override void OnExitBegin(CardState nextState) => Dialogs.HideCardSortButton();

    protected override void OnExitEnd(CardState nextState) => Dialogs.CloseCardList();

    private static void OnClickHelp() => Dialogs.OpenMiniTutorial(UIMiniTutorialDialog.CARD_LEVEL_UP_PATH);
}
