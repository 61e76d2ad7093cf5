namespace Tessel.OutGame;

/// <summary>Every card held. A tap opens the card's detail, from which it can be levelled up or released.</summary>
public sealed partial class PanelCardStateList : PanelChildStateBase<UIPanelCard, CardState>
{
    protected override string headerMainText => TextTemp.CardListHeader;

    protected override string headerDetailText => TextTemp.CardListHeaderDesc;

    private static OutGameDialogManager Dialogs => OutGameManager.I.Dialog;

    /// <summary>Waits for the list to finish a slide that an earlier visit began.</summary>
    public override IEnumerator PrepareImpl()
    {
        while (Dialogs.IsFadingCardList())
        {
            yield return null;
        }
    }

    protected override void OnEnter(CardState prevState) =>
        Dialogs.OpenCardList(new CardListParam(OnClickCard).SetDisableCardDetail(true));

    protected override void OnExitBegin(CardState nextState) => Dialogs.CloseCardList();

    private void OnClickCard(CardScrollListItem cell)
    {
        if (cell.UserCard is not { } card)
        {
            return;
        }

        Dialogs.OpenCardDetail(card).SetLevelupAndAbilityReleaseClickEvent(
            chosen => owner.ChangeState(CardState.Levelup, chosen.CardNo),
            chosen => owner.ChangeState(CardState.AbilityRelease, chosen.CardNo));
    }
}
