/*
 * Fills the prize draw's page and carries a draw from the tap to the redrawn page. SetGachaBox
 * picks the box on show and sets texts and buttons; ClickGachaLot checks the date and the cost and
 * sends the request; LotBox stores the answer and opens the presentation; OnLotClosed then runs
 * SetGachaBox again. The two current fields are written by SetGachaBox alone, so a tap and its
 * answer work with the box last shown.
 */
namespace Tessel.OutGame;

// The prize draw's page of the event top: the current box, the cost item held, and the draws of one and of several.
partial class PanelLiveStateEventTop
{
    public const int MaxLotCount = 10;
    private const float BounceSeconds = 1;

    [Authored] private LoadingImage ImageBoxGacha;
    [Authored] private ButtonExtension buttonBox;
    [Authored] private RichText textBoxName;
    [Authored] private ButtonExtension buttonGachaBoxReward;
    [Authored] private Image imageBoxGachaComplete;
    [Authored] private LoadingImage[] imageItemIcons = [];
    [Authored] private RichText textBoxGachaItemAmount;
    [Authored] private ButtonExtension buttonLot1;
    [Authored] private RichText textLot1Count;
    [Authored] private RichText textLot1Require;
    [Authored] private ButtonExtension buttonLot10;
    [Authored] private RichText textLot10Count;
    [Authored] private RichText textLot10Require;
    /// <summary>
    /// Empty until SetGachaBox has found a box; until then a tap on a draw does nothing.
    /// </summary>
    private PrizeDrawBox? currentGachaBox;
    private UserPrizeDraw? currentUserGachaBox;

    /// <summary>How many a multi-draw takes: what is left, up to ten; none for the top grade or a single prize.</summary>
    public static int MultiLotCount(PrizeDrawBox box, int maxGrade)
    {
        // With 25 left this gives 10, with 7 left 7, and with 1 left 0, since the single draw
        // already covers that.
        var count = Math.Min(box.GetRemainCount(), MaxLotCount);
        return box.Grade != maxGrade && count > 1 ? count : 0;
    }

    /// <summary>The box on show: the player's, or once all are done the first of the highest grade.</summary>
    public static PrizeDrawBox? BoxOnShow(Event live, UserPrizeDraw mine)
    {
        var boxes = live.Boxes ?? [];
        if (!mine.IsCompleteAllBox)
        {
            return live.GetBox(mine.BoxId);
        }

        // Max throws on an empty array, hence the 0. The search below then finds nothing and the
        // caller gets null.
        var maxGrade = boxes.Length > 0 ? boxes.Max(box => box.Grade) : 0;
        return boxes.FirstOrDefault(box => box.Grade == maxGrade);
    }

    public void ClickGachaReward() => owner.ChangeState(LiveState.EventDetail, Live.EventId, 3);

    public void ClickGachaLot(int count)
    {
        if (currentGachaBox is not { } box)
        {
            return;
        }

        // Checked again at the tap, because the page may have stayed open past the end since its
        // buttons were set.
        if (GlobalDataManager.I.Time.IsExpire(box.EndAt))
        {
            UIManager.I.OpenDialog(TextTemp.LiveEventBoxGachaEnd, null, TextTemp.CommonDialogTitle);
            buttonLot1.Interactable = buttonLot10.Interactable = false;
            return;
        }

        var owned = Store.GetCommonItemAmount(Live.BoxCostItem);
        // Ten draws at a cost of 5 need 50, so with 49 held the dialog opens and no request is
        // sent.
        if (owned < count * box.CostAmount)
        {
            UIManager.I.OpenDialog(TextTemp.LiveEventBoxGachaItemNotEnough, null, TextTemp.CommonDialogTitle);
            return;
        }

        NetworkManager.I.Request(new PrizeDrawLotApi
        {
            Param = { Id = box.Id, Count = count, T = Utility.GenerateRandomString(32), BeforeAmount = owned },
            OnSuccess = LotBox,
        });
    }

    public void LotBox(PrizeDrawLotResponse response)
    {
        var live = Live;
        live.UpdateGachaBox(response.Box);
        // Amount and grade are read before the answer is saved; afterwards the store would give
        // the new amount, and the presentation would show nothing used.
        var beforeAmount = Store.GetCommonItemAmount(live.BoxCostItem);
        // Takes the grade of the player's box, else that of the box on show, else 0.
        var beforeGrade = (currentUserGachaBox is { } mine ? live.GetBox(mine.BoxId) : null)?.Grade
            ?? currentGachaBox?.Grade ?? 0;
        Store.SaveMasterDataSet(response.Master);
        Store.SaveBadgeDataSet(response.Badge);
        Store.SaveUserDataSet(response.Data);
        var afterAmount = Store.GetCommonItemAmount(live.BoxCostItem);
        // Only the first box in the answer counts. If there is none, or the event does not know
        // it, the grade passes as unchanged and neither a grade-up nor a reset is played.
        var afterGrade = response.Data?.UserBoxes is [var next, ..] && live.GetBox(next.BoxId) is { } box
            ? box.Grade
            : beforeGrade;
        textBoxGachaItemAmount.Text = string.Format(TextTemp.CommonAmount, afterAmount);
        // The old picture stays off until SetGachaBox turns it on again after the presentation.
        ImageBoxGacha.Enabled = false;
        OutGameManager.I.Dialog.OpenBoxGacha(new GachaLotParam(
            response, live, beforeAmount, afterAmount, beforeGrade, afterGrade, _ => OnLotClosed(beforeGrade, afterGrade)));
    }

    partial void InitGachaBox()
    {
        // The larger draw gets no action here, as its count depends on the box; SetGachaBox binds
        // it.
        buttonLot1.SetClickAction(() => ClickGachaLot(1), true);
        buttonBox.SetClickAction(ClickGachaReward, true);
        buttonGachaBoxReward.SetClickAction(ClickGachaReward, true);
    }

    partial void SetGachaBox()
    {
        if (!this.IsAlive() || liveEvent is not { } live)
        {
            return;
        }

        currentUserGachaBox = Store.UserPrizeDraw.Get(live.EventId);
        // Without a record of the player or a box to show, the page cannot be filled, so the panel
        // goes back to its top.
        if (currentUserGachaBox is null || BoxOnShow(live, currentUserGachaBox) is not { } box)
        {
            owner.ChangeState(LiveState.Top, 0, 0);
            return;
        }

        var boxes = live.Boxes ?? [];
        var maxGrade = boxes.Max(each => each.Grade);
        imageBoxGachaComplete.Node.Active = currentUserGachaBox.IsCompleteAllBox;
        currentGachaBox = box;
        var owned = Store.GetCommonItemAmount(live.BoxCostItem);
        var cost = box.CostAmount;
        var open = !GlobalDataManager.I.Time.IsExpire(box.EndAt);
        buttonLot1.Interactable = owned >= cost && open;
        textLot1Require.Text = cost.ToString("N0", Constant.CULTURE_INFO);
        textLot1Count.Text = string.Format(TextTemp.LiveEventBoxGachaOpenCount, 1);

        // At a cost of 3 with 7 prizes left, the button offers 7 draws for 21. A count of 0 hides
        // it.
        var count = MultiLotCount(box, maxGrade);
        buttonLot10.Node.Active = count > 0;
        if (count > 0)
        {
            buttonLot10.Interactable = owned >= cost * count && open;
            textLot10Require.Text = (cost * count).ToString("N0", Constant.CULTURE_INFO);
            textLot10Count.Text = string.Format(TextTemp.LiveEventBoxGachaOpenCount, count);
            // The action captures this count, so it has to be bound again on each refresh.
            buttonLot10.SetClickAction(() => ClickGachaLot(count), true);
        }

        foreach (var icon in imageItemIcons)
        {
            icon.Load(ResourcePath.GetCommonSmallItemPath(live.BoxCostItem.AssetId));
        }

        textBoxGachaItemAmount.Text = string.Format(TextTemp.CommonAmount, owned);
        ImageBoxGacha.Enabled = true;
        // Undoes a bounce that was cut short, and gives OnLotClosed the full size to bounce back
        // to.
        ImageBoxGacha.Node.SetLocalScale(1);
        ImageBoxGacha.Load(ResourcePath.GetEventBoxGachaPath(box.BoxImg));
        textBoxName.Text = box.Name;
    }

    /// <summary>
    /// The manager may already be gone when the page is torn down, so a missing one is passed over.
    /// </summary>
    partial void ClearPrizeDraw() => OutGameManager.I.IfAlive()?.Dialog.ClearBoxGacha();

    private void OnLotClosed(int beforeGrade, int afterGrade)
    {
        if (!this.IsAlive())
        {
            return;
        }

        // Has to come before the bounce, which reads the scale that this resets.
        SetGachaBox();
        if (beforeGrade < afterGrade)
        {
            // Only a grade-up bounces: the new box starts at half size and springs to full size
            // within a second.
            var picture = ImageBoxGacha.Node;
            var scale = picture.LocalScale;
            picture.LocalScale = scale * 0.5f;
            picture.ScaleTo(scale, BounceSeconds).Eased(Easing.OutElastic).OwnedBy(this);
        }
    }
}
