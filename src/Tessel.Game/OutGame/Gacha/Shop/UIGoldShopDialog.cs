/*
 * Runs the paid currency's shop from the product request to the refresh after a purchase.
 * `OpenWithRequest` asks for the products, and `Build` loads their pictures, makes the items and
 * only then opens the dialog. A tap goes through `OnClick`, `CheckCanPurchase` and `Purchase`; the
 * store answers through `NativeReceiver`, and a successful deposit ends in `RecreateGoldList`,
 * which updates the limited offers alone. Two blocker holds cover the waits for pictures and for
 * the store, and each must be released on every way out.
 */
using VantorNative;

namespace Tessel.OutGame;

/// <summary>
/// The shop of the paid currency. A purchase passes the parental password, the server's check and the store, whose
/// answer the shop shows and then refreshes its limited offers.
/// </summary>
public sealed partial class UIGoldShopDialog : UIDialogBase
{
    public const string TemplatePath = "Prefab/Common/UIGoldShopDialog";
    private const string PasswordTitle = "保護者設定パスワード入力";
    private const string PasswordBody = "パスワードを入力してください。";
    private const string StopperQuestion = "購入額アラートが動作しました。購入を続けますか？";

    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension tosButton;
    [Authored] private UIGoldShopListItem itemResource;
    [Authored] private UIGoldShopBonusListItem bonusItemResource;
    [Authored] private Node itemRoot;
    [Authored] private ScrollArea scrollRect;
    [Authored] private MoveArrow moveArrowLeft;
    [Authored] private MoveArrow moveArrowRight;
    [Authored] private Node m_cautionWordingObj;
    [Authored] private Node m_tosObj;
    [Authored] private RichText m_shopEndText;
    [Authored] private GoldConfirmTempDialog confirmTempDialog = new();
    private readonly List<UIGoldShopListItem> items = [];
    private List<UIGoldShopBonusListItem> bonusItems = [];
    private readonly BlockerHold picturesBlocker = new();
    private readonly BlockerHold purchaseBlocker = new();
    /// <summary>
    /// Called when the dialog has closed, and also by `Build` when the shop could not be shown at
    /// all.
    /// </summary>
    private Action? onClosed;

    /// <summary>What a deposit added, and how many presents its offers send.</summary>
    public static (int Amount, int Presents) Totals(BillingMenu[] menus) => (
        menus.Sum(menu => menu.GoldCount + menu.FreeGoldCount),
        menus.Sum(menu => menu.BonusInfo?.PresentCount ?? 0));

    /// <summary>
    /// Returns before anything is visible; the dialog opens at the end of `Build`, after the answer
    /// and the pictures have come.
    /// </summary>
    public void OpenWithRequest(Action? onClosed)
    {
        closeButton.SetClickAction(Close, true);
        tosButton.SetClickAction(
            () => UIManager.I.WebView.Open(NetworkManager.TosCurrencyUrl, TextTemp.GachaTerms, false, null), true);
        this.onClosed = onClosed;
        NetworkManager.I.Request(new PaymentsListApi { OnSuccess = response => StartRoutine(Build(response)) });
    }

    public void Close() => CloseDialog();

    public void OnClick(BillingMenu menu) => StartRoutine(CheckCanPurchase(menu, canPurchase =>
    {
        // The check can last through dialogs and a request, so the shop may be gone by the time it
        // answers.
        if (canPurchase && this.IsAlive())
        {
            Purchase(menu);
        }
    }));

    /// <summary>
    /// Reports through `onComplete` whether the purchase may go on. A user with a parental password
    /// types it first; then the server decides, and may ask for a confirmation by the user.
    /// Cancelling, a request error and the loss of the shop all count as a refusal.
    /// </summary>
    public IEnumerator CheckCanPurchase(BillingMenu menu, Action<bool> onComplete)
    {
        var password = "";
        if (GlobalDataManager.I.Data.UserSetting?.IsParentPassword == true)
        {
            string? typed = null;
            var isCancelled = false;
            SetEnableCanvas(false);
            OutGameManager.I.Dialog.OpenInput(new InputStruct(PasswordTitle, PasswordBody, text => typed = text,
                    () => isCancelled = true)
                .SetMaxInput(UserSetting.ParentalPasswordMaxLength)
                .SetContentType(InputContent.Password));
            // Waiting for the shop's end too keeps the routine from hanging when neither callback
            // comes; `typed` is then still null and the purchase is refused.
            yield return new WaitTrue(() => typed is not null || isCancelled || !this.IsAlive());
            SetEnableCanvas(true);
            if (isCancelled || typed is null)
            {
                onComplete(false);
                yield break;
            }

            password = typed;
        }

        // Null means undecided, so the wait below lasts until a callback sets true or false.
        bool? answer = null;
        NetworkManager.I.Request(new PaymentsCanPurchaseApi
        {
            Param = { ProductId = menu.ProductId, Password = password },
            OnSuccess = response =>
            {
                if (!response.IsStopper)
                {
                    answer = true;
                    return;
                }

                // `answer` stays null while the question is open, which keeps the routine waiting
                // for yes or no.
                UIManager.I.OpenDialogYN(
                    StopperQuestion, () => answer = true, () => answer = false, TextTemp.CommonDialogTitle);
            },
            OnError = _ => answer = false,
        });
        yield return new WaitTrue(() => answer is not null || !this.IsAlive());
        onComplete(answer == true);
    }

    /// <summary>Hands the product to the store, which answers once, with the deposit or with nothing.</summary>
    public void Purchase(BillingMenu menu)
    {
        // Held until `OnCompletePurchase`, `OnRestoredPurchase` or `OnDisabled` releases it.
        purchaseBlocker.Take();
        if (Native.CheckCanPurchase())
        {
            // Assignment leaves just this shop as the listener for the answer, whereas the restore
            // below adds a handler that `OnRestoredPurchase` has to take off again.
            NativeReceiver.I.OnCompletePurchaseAction = OnCompletePurchase;
            Native.RequestPurchase(menu.ProductId, GlobalDataManager.I.Data.UserHash);
        }
        else
        {
            // This branch asks for reprocessing only; the tapped product is not requested, and
            // buying it takes another tap.
            NativeReceiver.I.OnRestoredPurchaseAction += OnRestoredPurchase;
            Native.ReprocessingPurchase();
        }
    }

    public void OnRestoredPurchase(string apiResponse)
    {
        purchaseBlocker.Release();
        if (NativeReceiver.IsValid())
        {
            NativeReceiver.I.OnRestoredPurchaseAction -= OnRestoredPurchase;
        }
    }

    /// <summary>An empty answer, or one that is not a success, ends the purchase without a word.</summary>
    public void OnCompletePurchase(string? apiResponse)
    {
        // Released before the answer is looked at, so that the early return below cannot leave the
        // hold taken.
        purchaseBlocker.Release();
        if (string.IsNullOrEmpty(apiResponse)
            || PurchaseDepositResultUtil.DeserializePurchaseDepositResult(apiResponse) is not { } result
            || result.GetCode() != PaymentResult.Ok)
        {
            return;
        }

        // Without menus the totals are 0 and 0: the result dialog still opens, but no present
        // badge is added.
        var menus = result.GetBillingMenus() ?? [];
        if (NetworkManager.IsValid())
        {
            NetworkManager.SendEventPurchaseTrackingPlugin(menus);
        }

        var store = GlobalDataManager.I.Data;
        // Saved before `UserTotalGold` is read below, so that the dialog states the holdings after
        // the deposit.
        store.SaveUserDataSet(result.GetUserDataSet());
        // One menu of 100 paid and 20 free with 2 presents gives an amount of 120 and 2 presents.
        var (amount, presents) = Totals(menus);
        confirmTempDialog.currentAmountText.SetText(store.UserTotalGold.ToString("N0"));
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                TextTemp.CommonGoldConfirmDialog,
                string.Format(TextTemp.CommonGoldConfirmDialogAmount, amount),
                confirmTempDialog.rect)
            .SetIconWarning()
            .SetButtonNormal(TextTemp.CommonClose));
        if (presents > 0)
        {
            store.AddPresentBadge(presents);
        }

        RecreateGoldList();
    }

    /// <summary>Asks for the products again and brings the limited offers up to date, ahead of the others.</summary>
    public void RecreateGoldList() => NetworkManager.I.Request(new PaymentsListApi
    {
        OnSuccess = response => StartRoutine(Refresh(response)),
    });

    protected override void OnInit()
    {
        base.OnInit();
        SetClosedAction(() =>
        {
            // The items go first, because `onClosed` may destroy the shop's node, as the callback
            // from `OpenGoldShop` does.
            DestroyItems();
            onClosed?.Invoke();
        });
    }

    // A shop torn down while its pictures still come stops the routine that waits for them, and one torn down while
    // the store has a purchase will not hear its answer.
    protected override void OnDisabled()
    {
        picturesBlocker.Release();
        purchaseBlocker.Release();
        base.OnDisabled();
    }

    /// <summary>
    /// Fills the shop from nothing and opens it. An empty product list is no failure: the caution
    /// and terms are hidden, the closing text shows, and the picture wait ends at once.
    /// </summary>
    private IEnumerator Build(PaymentsListResponse response)
    {
        picturesBlocker.Take();
        DestroyItems();
        var menus = response.BillingMenus ?? [];
        var isEmpty = menus.Length == 0;
        m_cautionWordingObj.Active = m_tosObj.Active = !isEmpty;
        m_shopEndText.Node.Active = isEmpty;
        m_shopEndText.SetText(isEmpty ? TextTemp.GoldShopEnd : "");
        var pictures = new Dictionary<string, Sprite>();
        var failed = false;
        yield return LoadPictures(menus, pictures, () => failed = true);
        // Released before the failure check, so that both ways out leave it free.
        picturesBlocker.Release();
        if (failed || !this.IsAlive())
        {
            // Without the pictures there is nothing to show; the shop does not open empty.
            onClosed?.Invoke();
            yield break;
        }

        foreach (var menu in menus)
        {
            // A missing picture is passed on as null.
            AddItem(menu, pictures.GetValueOrDefault(menu.AssetName));
        }

        SetUpScroll();
        OpenDialog(true, null, null);
    }

    /// <summary>
    /// Brings the limited offers in line with the answer and leaves the ordinary products
    /// untouched. Offers no longer listed are removed, known ones get their new menu, and new ones
    /// are made with a picture.
    /// </summary>
    private IEnumerator Refresh(PaymentsListResponse response)
    {
        var offers = (response.BillingMenus ?? []).Where(menu => menu.BonusInfo is not null).ToArray();
        if (offers.Length != bonusItems.Count)
        {
            if (OutGameManager.IsValid())
            {
                OutGameManager.I.Panel.RequestFooterTop();
            }
            else
            {
                NetworkManager.I.ClearApiCache();
            }
        }

        if (offers.Length == 0)
        {
            bonusItems.ForEach(item => item.Node.Destroy());
            bonusItems = [];
            SetUpScroll();
            yield break;
        }

        picturesBlocker.Take();
        // Runs backwards because `RemoveAt` shifts the later entries down; a forward loop would
        // skip the one after each removal.
        for (var i = bonusItems.Count - 1; i >= 0; i--)
        {
            if (!Array.Exists(offers, offer => offer.ProductId == bonusItems[i].Billing.ProductId))
            {
                bonusItems[i].Node.Destroy();
                bonusItems.RemoveAt(i);
            }
        }

        var pictures = new Dictionary<string, Sprite>();
        var failed = false;
        yield return LoadPictures(offers, pictures, () => failed = true);
        picturesBlocker.Release();
        if (failed)
        {
            // Unlike in `Build`, the shop is already open here, so it goes through the normal
            // closing, which also calls `onClosed`.
            Close();
            yield break;
        }

        // Each offer is moved to the very front, so going from last to first keeps the answer's
        // order: for A, B, C the moves give C, then B C, then A B C, all ahead of the ordinary
        // products.
        for (var i = offers.Length - 1; i >= 0; i--)
        {
            var offer = offers[i];
            var item = bonusItems.Find(each => each.Billing.ProductId == offer.ProductId);
            if (item is null)
            {
                item = bonusItemResource.Instantiate(itemRoot);
                item.Set(offer, pictures.GetValueOrDefault(offer.AssetName), OnClick, Close);
                bonusItems.Add(item);
            }
            else
            {
                item.UpdateMillingMenu(offer);
            }

            item.Node.MoveToFirstSibling();
        }

        yield return null;
        SetUpScroll();
    }

    /// <summary>
    /// Starts all loads together and waits until each has answered. Failures count down as well, or
    /// one bad picture would hold the wait forever; `onError` can therefore run several times and
    /// should only set a flag.
    /// </summary>
    private static IEnumerator LoadPictures(BillingMenu[] menus, Dictionary<string, Sprite> pictures, Action onError)
    {
        var outstanding = menus.Length;
        foreach (var menu in menus)
        {
            AssetBundleLoader.I.Load<Sprite>(
                ResourcePath.GetGoldItemImagePath(menu.AssetName),
                sprite =>
                {
                    // Menus may share an asset name; `TryAdd` keeps the first sprite where `Add`
                    // would throw on the second.
                    pictures.TryAdd(menu.AssetName, sprite);
                    outstanding--;
                },
                _ =>
                {
                    onError();
                    outstanding--;
                });
        }

        yield return new WaitTrue(() => outstanding < 1);
    }

    /// <summary>
    /// The presence of `BonusInfo` alone decides the kind of card. A limited offer also gets
    /// `Close`, which its news button needs.
    /// </summary>
    private void AddItem(BillingMenu menu, Sprite? picture)
    {
        if (menu.BonusInfo is not null)
        {
            var bonus = bonusItemResource.Instantiate(itemRoot);
            bonus.Set(menu, picture, OnClick, Close);
            bonusItems.Add(bonus);
            return;
        }

        var item = itemResource.Instantiate(itemRoot);
        item.Set(menu, picture, OnClick);
        items.Add(item);
    }

    /// <summary>The arrows tell of offers beyond the edges; without offers the list stands still.</summary>
    private void SetUpScroll()
    {
        // The old handler is dropped first, and without offers none takes its place, so both
        // arrows stay hidden.
        scrollRect.Scrolled = null;
        var scrolls = bonusItems.Count > 0;
        scrollRect.Horizontal = scrolls;
        moveArrowLeft.Node.Active = false;
        moveArrowRight.Node.Active = scrolls;
        if (scrolls)
        {
            scrollRect.Scrolled = position =>
            {
                // At 0.5 both arrows show, at 0.02 only the right one and at 0.97 only the left;
                // the margins keep an arrow from lingering just short of an edge.
                moveArrowLeft.Node.Active = position.X > 0.05f;
                moveArrowRight.Node.Active = position.X < 0.95f;
            };
        }
    }

    private void DestroyItems()
    {
        // Items may already have been destroyed along with the shop, hence the check on each.
        items.ForEach(item => item.IfAlive()?.Node.Destroy());
        bonusItems.ForEach(item => item.IfAlive()?.Node.Destroy());
        items.Clear();
        bonusItems = [];
    }

    /// <summary>The body of the purchase result, with the currency now held.</summary>
    public sealed class GoldConfirmTempDialog
    {
        [Authored] public Node rect;
        [Authored] public RichText currentAmountText;
    }
}
