/*
 * Runs the stamp card of the selected gacha: showing it, confirming a draw that pushes stamps, and
 * replaying the pushes. The dialogs share one view that the panel owns, and it is filled again
 * only when the gacha last opened in it was another. A confirmed draw ends in WalkStamps, which
 * swaps in the new stamp state, steps from the old place to the new one and then rebuilds the draw
 * scene. The button and the earlier results wait in temp fields between preparing a confirmation
 * and its answer.
 */
namespace Tessel.OutGame;

// The stamp card: its dialog from the tab, its confirmation, and the walk over the stamps that a draw pushed.
partial class PanelGachaStateTop
{
    [Authored] private ButtonExtension stampCardButton;
    [Authored] private StampDialog stampDialog = new();

    /// <summary>How many stamps lie between two places, a card being ten stamps and the series starting over.</summary>
    public static int CountNewStamps(
        int oldCardIndex, int newCardIndex, int oldStampIndex, int newStampIndex, int cards)
    {
        // A new card index below the old one means that the series wrapped. With 3 cards, going
        // from card 1, stamp 8 to card 0, stamp 2 gives 0 - 1 + 3 = 2 cards passed, and 2 * 10 + 2
        // - 8 = 14 stamps.
        var cardsPassed = newCardIndex - oldCardIndex + (newCardIndex < oldCardIndex ? cards : 0);
        return (cardsPassed * GachaStampSnapScrollView.StampsPerCard) + newStampIndex - oldStampIndex;
    }

    public void OnClickStampCardButton()
    {
        owner.SetFocusCurrentCardFlag(true);
        if (!owner.IsLastOpenedGachaIndex(currentIndex) && selectedGacha.HasStamp)
        {
            owner.InitStampView(selectedGacha.Stamp!, currentIndex);
        }

        OpenStampDialog();
    }

    public void OpenStampDialog() => stampDialog.Open(owner.ShowStampView, OpenStampDialog);

    /// <summary>
    /// Pushes the new stamps one by one; promised cards play their effect, the rest are listed after.
    /// </summary>
    public IEnumerator PlayStampEffect(int oldCardIndex, int newCardIndex, int oldStampIndex, int newStampIndex)
    {
        displayRequiredItemList.Clear();
        var stampCard = selectedGacha.Stamp!;
        var count = CountNewStamps(
            oldCardIndex, newCardIndex, oldStampIndex, newStampIndex, stampCard.StampCards.Length);
        var (card, stamp) = (oldCardIndex, oldStampIndex);
        for (var i = 0; i < count; i++)
        {
            // The step comes before the play, so the old place is not pushed again and the new
            // place is the last one played.
            stamp++;
            if (stampCard.StampCards[card].IsOverStampIndex(stamp))
            {
                (card, stamp) = (card + 1, 0);
            }

            var loop = false;
            // The wrap must come before StampCards is indexed below. The loop flag is true only
            // for the stamp that starts the series over.
            if (stampCard.IsOverCardIndex(card))
            {
                (card, loop) = (0, true);
            }

            yield return owner.PlayStamp(card, stamp, loop);
            var item = stampCard.StampCards[card].Items[stamp];
            if (item.Type is CommonItemType.GachaFix or CommonItemType.GachaFixType)
            {
                yield return owner.PlayEffect(item);
            }
            else
            {
                displayRequiredItemList.Add(item);
            }
        }
    }

    private void InitConfirmStampDialog(GachaButton gachaButtonData, List<Card>? prevResultCardList)
    {
        (tempGachaButtonData, tempPrevResultCardList) = (gachaButtonData, prevResultCardList);
        owner.SetFocusCurrentCardFlag(true);
    }

    private void OpenConfirmStampDialogOnClickLot() => confirmStampDialog.Open(
        tempGachaButtonData!,
        result =>
        {
            // The button stays in its field until the answer, as reopening the dialog reads it
            // again. A refusal lifts the lock that keeps the banners from changing.
            if (result == Dialog.Result.Yes)
            {
                RequestLot(tempGachaButtonData!);
                tempGachaButtonData = null;
            }
            else
            {
                m_isOpeningGachaConfirm = false;
            }
        },
        owner.ShowStampView,
        OpenConfirmStampDialogOnClickLot,
        () => m_isOpeningGachaConfirm = false,
        HoldDraw);

    private void OpenConfirmStampDialogOnRetry() => confirmStampDialog.Open(
        tempGachaButtonData!,
        result =>
        {
            // Retry takes the values as arguments, so its later fade callback still has them after
            // the fields are cleared.
            Retry(result, tempPrevResultCardList ?? [], tempGachaButtonData!);
            (tempGachaButtonData, tempPrevResultCardList) = (null, null);
        },
        owner.ShowStampView,
        OpenConfirmStampDialogOnRetry,
        null,
        HoldDraw);

    /// <summary>
    /// The stamp draw's walk inside the open confirmation, then a fresh scene behind the white screen.
    /// </summary>
    private IEnumerator WalkStamps(GachaButton gachaButton, GachaStamp stamp)
    {
        Hold(DrawHolds.Blocker);
        Release(DrawHolds.LoadingLogo);
        // The old place is read first, because the next two lines replace the stamp that holds it.
        var (oldCard, oldStamp) = (selectedGacha.Stamp!.CardIndex, selectedGacha.Stamp.StampIndex);
        owner.UpdateStampEqualId(stamp);
        selectedGacha.Stamp = stamp;
        yield return PlayStampEffect(oldCard, stamp.CardIndex, oldStamp, stamp.StampIndex);
        yield return Wait.Seconds(0.5f);
        UIManager.I.CloseCustomDialog();
        yield return Wait.Seconds(0.2f);
        yield return WhiteFadeOut();
        Hold(DrawHolds.CamerasOff);
        DestroyGachaScene();
        yield return CreateGachaScene(gachaButton);
        Release(DrawHolds.StampLocks);
        Hold(DrawHolds.LoadingLogo);
        // This also forgets the last opened index, so the next stamp dialog fills a new view.
        owner.DestroyStampSnapView();
    }
}
