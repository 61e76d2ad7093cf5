namespace Tessel.OutGame;

/// <summary>The badges in two lists, and the profile's two slots, filled by a tap on a slot and on a badge.</summary>
public sealed partial class PanelMenuStateWappen : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private TabGroup tabGroup;
    [Authored] private Node mainListRoot;
    [Authored] private Node eventListRoot;
    [Authored] private Node mainScroll;
    [Authored] private Node eventScroll;
    [Authored] private Node emptyText;
    [Authored] private Node mainEqWappenRoot;
    [Authored] private Node subEqWappenRoot;
    [Authored] private ButtonExtension acquiredButton;
    [Authored] private Node acquiredButtonActive;
    [Authored] private Node pleaseSelectedText;
    [Authored] private Node detailBody;
    [Authored] private RichText detailText;
    [Authored] private RichText progressText;
    [Authored] private Node progressObj;
    [Authored] private SlicedImageFill progressGauge;
    [Authored] private Node detailUnacquiredImg;
    [Authored] private ButtonExtension helpButton;
    [Authored] private Node detailIconRoot;
    private readonly List<Wappen> mainAllWappens = [];
    private readonly List<Wappen> eventAllWappens = [];
    private readonly List<WappenScrollViewItem> items = [];
    private EquippingWappen? mainEqWappen;
    private EquippingWappen? subEqWappen;
    private EquippingWappen? changingEqWappen;
    private WappenIcon? detailIcon;
    private bool isAquired;
    private bool isNetworkError;
    private WappenCategory shownCategory;

    protected override string headerMainText => "ワッペン";

    protected override string headerDetailText => "ワッペンを変更できます";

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

    public override bool CanEnter() => !isNetworkError && mainEqWappen is not null && base.CanEnter();

    public void OnClickEquipment(EquippingWappen slot)
    {
        if (changingEqWappen is null)
        {
            changingEqWappen = slot;
            slot.ShowFocus(true);
            pleaseSelectedText.Active = true;
            ShowChoosable();
        }
        else if (changingEqWappen == slot)
        {
            Reset();
        }
        else
        {
            Wear(Store.User.SubWappenId, Store.User.MainWappenId);
        }
    }

    public void OnClickListItem(WappenScrollViewItem item)
    {
        if (item.Wappen is not { } wappen)
        {
            return;
        }

        if (changingEqWappen is null)
        {
            OpenDetail(wappen);
        }
        else if (wappen.isAcquired())
        {
            Choose(wappen);
        }
    }

    public void OnClickTabMain() => ShowCategory(WappenCategory.Normal);

    public void OnClickTabEvent() => ShowCategory(WappenCategory.Event);

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.WAPPEN_PATH);

    public void OnClickAcquiredButton()
    {
        isAquired = !isAquired;
        ShowList();
    }

    protected override void OnInit()
    {
        tabGroup.Init();
        tabGroup.SetAction(0, TabItem.State.ON, "ノーマル", OnClickTabMain);
        tabGroup.SetAction(1, TabItem.State.ON, "イベント", OnClickTabEvent);
        acquiredButton.SetClickAction(OnClickAcquiredButton);
        helpButton.SetClickAction(OnClickHelp);
        pleaseSelectedText.Active = false;
        detailIcon = WappenIcon.Create(detailIconRoot, 200);
    }

    protected override void OnEnter(MenuState prevState)
    {
        tabGroup.GetItem(0)?.SetBadge(mainAllWappens.Count(wappen => wappen.isNew()));
        tabGroup.GetItem(1)?.SetBadge(eventAllWappens.Count(wappen => wappen.isNew()));
        // Only the look: a tab tapped just before leaving would still refuse a click here.
        tabGroup.SetActive(0);
        ShowCategory(WappenCategory.Normal);
        switch (owner.GetId())
        {
            case 1:
                OnClickEquipment(mainEqWappen!);
                break;
            case 2:
                OnClickEquipment(subEqWappen!);
                break;
        }
    }

    /// <summary>The choice reaches the server only here, on every exit.</summary>
    protected override void OnExitBegin(MenuState nextState)
    {
        Store.SetWappenBadge(0);
        Reset();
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
        if (!this.IsAlive())
        {
            return;
        }

        mainEqWappen ??= EquippingWappen.Create(mainEqWappenRoot);
        subEqWappen ??= EquippingWappen.Create(subEqWappenRoot);
        mainEqWappen.Init(OnClickEquipment, true);
        subEqWappen.Init(OnClickEquipment, false);
        mainAllWappens.Clear();
        eventAllWappens.Clear();
        foreach (var wappen in response.Wappens ?? [])
        {
            (wappen.Category == WappenCategory.Event ? eventAllWappens : mainAllWappens).Add(wappen);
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

    private void ShowCategory(WappenCategory category)
    {
        shownCategory = category;
        ShowList();
    }

    private void ShowList()
    {
        acquiredButtonActive.Active = isAquired;
        acquiredButton.SetActive(isAquired);
        var all = shownCategory == WappenCategory.Event ? eventAllWappens : mainAllWappens;
        var shown = all.Where(wappen => !isAquired || wappen.isAcquired()).ToArray();
        var root = shownCategory == WappenCategory.Event ? eventListRoot : mainListRoot;
        (mainScroll.Active, eventScroll.Active) = (root == mainListRoot, root == eventListRoot);
        var rootItems = items.Where(item => item.Node.Parent == root).ToList();
        while (rootItems.Count < shown.Length)
        {
            var item = Templates.Of<WappenScrollViewItem>().Instantiate(root);
            item.Init(OnClickListItem);
            items.Add(item);
            rootItems.Add(item);
        }

        foreach (var (index, item) in rootItems.Index())
        {
            item.Node.Active = index < shown.Length;
            if (index < shown.Length)
            {
                item.Set(shown[index], shown[index].isEquipping());
            }
        }

        emptyText.Active = shown.Length == 0;
        ShowChoosable();
    }

    /// <summary>While a slot is being changed, the badge that it wears cannot be chosen for it again.</summary>
    private void ShowChoosable()
    {
        var worn = changingEqWappen?.Wappen?.Id;
        foreach (var item in items)
        {
            item.SetInteractive(worn is null || item.Wappen?.Id != worn);
        }
    }

    private void Choose(Wappen? wappen)
    {
        if (changingEqWappen is null || wappen is null)
        {
            Reset();
            return;
        }

        var user = Store.User;
        var (main, sub) = PairAfterChoice(user.MainWappenId, user.SubWappenId, changingEqWappen.IsMain, wappen.Id);
        Wear(main, sub);
    }

    /// <summary>The held user record changes at once, so that the profile shows the pair.</summary>
    private void Wear(int main, int sub)
    {
        Store.UpdateWappen(main, sub);
        var all = mainAllWappens.Concat(eventAllWappens).ToArray();
        mainEqWappen!.SetWappen(Array.Find(all, each => each.Id == main));
        subEqWappen!.SetWappen(Array.Find(all, each => each.Id == sub));
        Reset();
        ShowList();
    }

    private void Reset()
    {
        pleaseSelectedText.Active = false;
        mainEqWappen?.ShowFocus(false);
        subEqWappen?.ShowFocus(false);
        changingEqWappen = null;
        ShowChoosable();
    }

    private void OpenDetail(Wappen wappen)
    {
        detailIcon!.Node.Active = wappen.isAcquired();
        detailIcon.LoadIcon(wappen.isAcquired() ? wappen.Id : 0);
        detailUnacquiredImg.Active = !wappen.isAcquired();
        detailText.SetText(wappen.Description);
        // Only a badge still being earned shows how far the player has come.
        var isProgress = wappen.Category == WappenCategory.Normal && wappen.Goal != 0 && !wappen.isAcquired();
        progressObj.Active = isProgress;
        if (isProgress)
        {
            progressText.SetText(string.Format(TextTemp.CommonGauge, wappen.Progress, wappen.Goal));
            progressGauge.FillAmount = Math.Clamp((float)wappen.Progress / wappen.Goal, 0, 1);
        }

        var dialog = new CustomDialogStruct("ワッペン詳細", "", detailBody).SetWidth(940)
            .SetButtonNormal(TextTemp.CommonClose);
        if (wappen.ActionButton is { Action: { Length: > 0 } action } button)
        {
            dialog = dialog.SetButtonPositive(button.Text, () => UrlUtil.DoAction(action));
        }

        UIManager.I.OpenCustomDialog(dialog);
    }
}
