/*
 * Runs the badge screen, from loading the badges to sending the worn pair. PrepareImpl requests
 * them and Received sorts them into two lists and fills the slots; OnEnter then shows the lists. A
 * tap on a slot starts a choice, and the next tap, on a badge, the other slot or the same slot,
 * replaces, swaps or cancels. Changes go into the shared user data at once, and OnExitBegin sends
 * that pair to the server.
 */
namespace Tessel.OutGame;

/// <summary>The badges in two lists, and the profile's two slots, filled by a tap on a slot and on a badge.</summary>
public sealed partial class PanelMenuStateWappen : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private TabGroup tabGroup;
    [Authored] private WappenScrollView mainScrollView;
    [Authored] private WappenScrollView eventScrollView;
    [Authored] private Node mainEqWappenRoot;
    [Authored] private Node subEqWappenRoot;
    [Authored] private PanelMenuStateWappenDetailDialog detailDialog;
    [Authored] private Node acquiredButtonActive;
    [Authored] private ButtonExtension acquiredButton;
    [Authored] private Node pleaseSelectedText;
    [Authored] private ButtonExtension helpButton;
    /// <summary>
    /// Every badge received, whatever the filter says; the lists on screen get arrays made from
    /// these two.
    /// </summary>
    private readonly List<Wappen> mainAllWappens = [];
    private readonly List<Wappen> eventAllWappens = [];
    /// <summary>
    /// Whether the lists show acquired badges only. Nothing resets it on leaving, so OnEnter has to
    /// apply it again.
    /// </summary>
    private bool isAquired;
    private bool isNetworkError;
    /// <summary>
    /// The slot whose badge is being chosen. It is set together with selectState in SelectFirst and
    /// cleared with it in Reset, so it is not null during SELECT; the null-forgiving uses depend on
    /// that.
    /// </summary>
    private EquippingWappen? changingEqWappen;
    private SelectState selectState;
    private EquippingWappen? mainEqWappen;
    private EquippingWappen? subEqWappen;

    public enum SelectState
    {
        NONE,
        SELECT,
    }

    protected override string headerMainText => TextTemp.MenuWappenHeader;

    protected override string headerDetailText => TextTemp.MenuWappenHeaderDeck;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The pair after a badge is chosen for a slot; one that the other slot wears trades places.</summary>
    public static (int Main, int Sub) PairAfterChoice(int main, int sub, bool isMainSlot, int chosen) =>
        (isMainSlot, chosen == (isMainSlot ? sub : main)) switch
        {
            (_, true) => (sub, main),
            (true, false) => (chosen, sub),
            (false, false) => (main, chosen),
        };

    public override IEnumerator PrepareImpl()
    {
        // Cleared for each attempt, or one failed visit would keep CanEnter false from then on.
        isNetworkError = false;
        yield return NetworkManager.I.RequestImpl(new WappenTopApi
        {
            OnSuccess = Received,
            OnError = args =>
            {
                isNetworkError = true;
                if ((ErrorType)args.Error.Type == ErrorType.TransferErrorCode)
                {
                    args.CancelRequest();
                }
            },
        });
    }

    /// <summary>
    /// The slots are created in Received, so the null test bars a first visit without an answer. On
    /// later visits they exist already, and the error flag has to catch the failure.
    /// </summary>
    public override bool CanEnter() => !isNetworkError && mainEqWappen is not null && base.CanEnter();

    public void OnClickEquipment(EquippingWappen slot)
    {
        if (selectState == SelectState.NONE)
        {
            SelectFirst(slot);
        }
        else if (slot == changingEqWappen)
        {
            // A second tap on the same slot calls the choice off: its badge can be picked again
            // and the worn pair does not change.
            SetInteractive(slot.Wappen, true);
            Reset();
        }
        else
        {
            // Tapping the other slot during a choice swaps the two, also when one of them is
            // empty.
            ExchangeEqWappen(changingEqWappen!.Wappen, slot.Wappen);
        }
    }

    public void OnClickListItem(WappenScrollViewItem item)
    {
        if (selectState == SelectState.NONE)
        {
            detailDialog.Open(item);
        }
        else
        {
            SelectSecond(item);
        }
    }

    /// <summary>The badge picked for the slot that is being changed.</summary>
    private void SelectSecond(WappenScrollViewItem item)
    {
        // A cell without a badge, or with one the player lacks, is ignored and the choice stays
        // open.
        if (item.Wappen is not { } wappen || !wappen.isAcquired())
        {
            return;
        }

        var slot = changingEqWappen!;
        var other = slot == mainEqWappen ? subEqWappen! : mainEqWappen!;
        // One badge cannot be worn twice, so picking the other slot's badge becomes a swap.
        if (other.Wappen is { } worn && worn.Id == wappen.Id)
        {
            ExchangeEqWappen(slot.Wappen, other.Wappen);
            return;
        }

        // Kept before SetWappen overwrites it, since the lists must still free the old badge and
        // take off its frame.
        var old = slot.Wappen;
        SetInteractive(old, true);
        SetEquippingFrame(old, false);
        var user = Store.User;
        // With main 5 and sub 8, choosing 3 for the main slot gives (3, 8), for the sub slot (5,
        // 3). Choosing 8 for the main slot would give (8, 5), though a badge seen in the other
        // slot has already left through the swap above.
        var (main, sub) = PairAfterChoice(user.MainWappenId, user.SubWappenId, slot.IsMain, wappen.Id);
        Store.UpdateWappen(main, sub);
        slot.SetWappen(wappen);
        SetEquippingFrame(wappen, true);
        Reset();
    }

    public void OnClickAcquiredButton()
    {
        isAquired = !isAquired;
        UpdateAquiredButton();
    }

    public void OnClickTabMain() => SetType(WappenCategory.Normal);

    public void OnClickTabEvent() => SetType(WappenCategory.Event);

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.WAPPEN_PATH);

    /// <summary>
    /// Wires what does not depend on the server's answer; the lists and the filter button follow in
    /// OnEnter.
    /// </summary>
    protected override void OnInit()
    {
        detailDialog.Init();
        tabGroup.Init();
        tabGroup.SetAction(0, TabItem.State.ON, "ノーマル", OnClickTabMain);
        tabGroup.SetAction(1, TabItem.State.ON, "イベント", OnClickTabEvent);
        pleaseSelectedText.Active = false;
        helpButton.SetClickAction(OnClickHelp);
    }

    protected override void OnEnter(MenuState prevState)
    {
        // The lists receive copies, so Received can clear and refill its own without changing an
        // array already handed over.
        mainScrollView.Set([.. mainAllWappens], OnClickListItem);
        // Counted over all the normal badges, so the filter does not alter the number of new ones.
        tabGroup.GetItem(0)?.SetBadge(mainAllWappens.Count(wappen => wappen.isNew()));
        eventScrollView.Set([.. eventAllWappens], OnClickListItem);
        tabGroup.GetItem(1)?.SetBadge(eventAllWappens.Count(wappen => wappen.isNew()));
        // Only the look: a tab tapped just before leaving would still refuse a click here.
        tabGroup.SetActive(0);
        SetType(WappenCategory.Normal);
        acquiredButton.SetClickAction(OnClickAcquiredButton);
        UpdateAquiredButton();
        // The id carried by the panel can open the screen with a slot already being changed: 1 for
        // main, 2 for sub, any other value for none. This comes last because it blocks the slot's
        // badge in the lists, which must be filled by then.
        switch (owner.GetId())
        {
            case 2:
                OnClickEquipment(subEqWappen!);
                break;
            case 1:
                OnClickEquipment(mainEqWappen!);
                break;
        }
    }

    /// <summary>The choice reaches the server only here, on every exit.</summary>
    protected override void OnExitBegin(MenuState nextState)
    {
        Store.SetWappenBadge(0);
        // Has to precede Reset, which forgets the slot being changed.
        SetInteractive(changingEqWappen?.Wappen, true);
        Reset();
        // Sends the pair held in the user data even if nothing was changed. A choice left
        // unfinished never reached that data, so the former pair goes out.
        NetworkManager.I.Request(new WappenChangeApi
        {
            Param = { MainWappenId = Store.User.MainWappenId, SubWappenId = Store.User.SubWappenId },
            OnError = args =>
            {
                if ((ErrorType)args.Error.Type == ErrorType.TransferErrorCode)
                {
                    args.CancelRequest();
                }
            },
        });
    }

    private void Received(WappenTopResponse response)
    {
        // The answer may arrive after the screen is gone, and the slots need its nodes as parents.
        if (!this.IsAlive())
        {
            return;
        }

        mainEqWappen ??= EquippingWappen.Create(mainEqWappenRoot);
        subEqWappen ??= EquippingWappen.Create(subEqWappenRoot);
        // Init empties the slot, so a badge taken off since the last visit does not linger when
        // the slots are reused.
        mainEqWappen.Init(OnClickEquipment, true);
        subEqWappen.Init(OnClickEquipment, false);
        mainAllWappens.Clear();
        eventAllWappens.Clear();
        foreach (var wappen in response.Wappens ?? [])
        {
            // Whatever is not in the event category goes to the main list, so no badge is lost for
            // want of a list.
            var list = wappen.isWappenCategory(WappenCategory.Event) ? eventAllWappens : mainAllWappens;
            // A repeated badge is not listed twice, but it still goes through the check for the
            // slots below.
            if (!list.Contains(wappen))
            {
                list.Add(wappen);
            }

            if (wappen.isMainEquipping())
            {
                mainEqWappen.SetWappen(wappen);
            }
            else if (wappen.isSubEquipping())
            {
                subEqWappen.SetWappen(wappen);
            }
        }
    }

    private void SetType(WappenCategory category)
    {
        // It is the parent of each scroll view that is switched, so the two need separate parents.
        // Under a common one, the second assignment would decide for both.
        mainScrollView.Node.Parent!.Active = category == WappenCategory.Normal;
        eventScrollView.Node.Parent!.Active = category == WappenCategory.Event;
    }

    private void UpdateAquiredButton()
    {
        acquiredButtonActive.Active = isAquired;
        acquiredButton.SetActive(isAquired);
        ChangeAquired();
    }

    /// <summary>The lists are filled again, and the badge of the slot being changed stays unchoosable.</summary>
    private void ChangeAquired()
    {
        // Null while no slot is being changed, or when that slot is empty; the lists are then told
        // about no badge.
        var changing = changingEqWappen?.Wappen;
        SetInteractive(changing, true);
        mainScrollView.Refresh(Filtered(mainAllWappens));
        eventScrollView.Refresh(Filtered(eventAllWappens));
        SetInteractive(changing, false);
    }

    /// <summary>
    /// With the filter off the first test passes every badge; with it on, the acquired ones remain,
    /// in their former order.
    /// </summary>
    private Wappen[] Filtered(List<Wappen> wappens) =>
        [.. wappens.Where(wappen => !isAquired || wappen.isAcquired())];

    private void SelectFirst(EquippingWappen slot)
    {
        selectState = SelectState.SELECT;
        changingEqWappen = slot;
        // The badge already in the slot cannot be chosen for it again; each way out of the choice
        // has to lift this block.
        SetInteractive(slot.Wappen, false);
        slot.ShowFocus(true);
        pleaseSelectedText.Active = true;
    }

    /// <summary>The two slots trade places; both badges stay worn, so the lists' frames stay as they are.</summary>
    private void ExchangeEqWappen(Wappen? first, Wappen? second)
    {
        SetInteractive(first, true);
        var user = Store.User;
        // The arguments are given in reverse, sub first, which is the swap. The pair comes from
        // the user data, while the slots below are swapped from what they show.
        Store.UpdateWappen(user.SubWappenId, user.MainWappenId);
        var (main, sub) = (mainEqWappen!, subEqWappen!);
        var (mainHeld, subHeld) = (main.Wappen, sub.Wappen);
        // Works whichever slot came first. With A in main and B in sub, first A and second B give
        // main B and sub A; first B and second A give the same. An empty slot counts as null and
        // passes through the same test.
        main.SetWappen(ReferenceEquals(mainHeld, first) ? second : first);
        sub.SetWappen(ReferenceEquals(subHeld, first) ? second : first);
        Reset();
    }

    /// <summary>
    /// Ends a choice without touching the worn pair. The lists' block is not lifted here, so
    /// callers do that while they still know the badge.
    /// </summary>
    private void Reset()
    {
        pleaseSelectedText.Active = false;
        mainEqWappen?.ShowFocus(false);
        subEqWappen?.ShowFocus(false);
        selectState = SelectState.NONE;
        changingEqWappen = null;
    }

    /// <summary>
    /// Both lists are told, since the caller does not track which of them holds the badge.
    /// </summary>
    private void SetInteractive(Wappen? wappen, bool enabled)
    {
        mainScrollView.SetInteractive(wappen, enabled);
        eventScrollView.SetInteractive(wappen, enabled);
    }

    private void SetEquippingFrame(Wappen? wappen, bool enabled)
    {
        mainScrollView.SetEquippingFrame(wappen, enabled);
        eventScrollView.SetEquippingFrame(wappen, enabled);
    }
}
