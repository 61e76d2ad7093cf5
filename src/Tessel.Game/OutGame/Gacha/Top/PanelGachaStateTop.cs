/*
 * Keeps one gacha selected and redraws the screen around it. OnInit wires the clicks and makes the
 * button pool, OnEnter clears what belongs to one visit, and SetButton picks the gacha to start
 * on. Both that choice and a banner tap end in Change, which sets currentIndex and refreshes
 * texts, picture, buttons and stamp entry. The data stays in the owner's response and is looked up
 * by that index on each use, so changes that draws make there show at the next refresh. While
 * m_isOpeningGachaConfirm is set, the selection cannot move.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>
/// The Gacha tab's one screen: a row of banners, and for the chosen gacha its picture, period, description, lot
/// buttons, the links to its rates and the currency terms, and its stamp card.
/// </summary>
public sealed partial class PanelGachaStateTop : PanelChildStateBase<UIPanelGacha, GachaState>
{
    [Authored] private Node gachaImageRoot;
    [Authored] private LoadingImage gachaImage;
    [Authored] private ButtonExtension gachaDetail;
    [Authored] private RichText gachaName;
    [Authored] private RichText gachaDescription;
    [Authored] private RichText termText;
    [Authored] private RichText signText;
    [Authored] private Node signTag;
    [Authored] private ButtonExtension tosButton;
    [Authored] private GachaLotButton buttonResource;
    [Authored] private Node singleButtonRoot;
    [Authored] private Node multiButtonRoot;
    [Authored] private Node poolButtonRoot;
    [Authored] private GachaSnapScrollView snapView;
    private int currentIndex;
    private Pooler? buttonPool;
    /// <summary>
    /// The buttons now on loan from the pool; HideActiveButtons gives them back.
    /// </summary>
    private readonly List<GachaLotButton> activeGachaButtons = new(4);
    /// <summary>
    /// Ids of the gachas whose discount notice was already shown since the tab was entered.
    /// </summary>
    private List<int> showGachaDiscountDialogIds = [];

    protected override bool isShowHeaderLeft => false;

    protected override HeaderType headerRightType => HeaderType.GachaCoin | HeaderType.GoldDetail;

    /// <summary>
    /// Needs a loaded response and an index inside its list, so callers that may run without them
    /// check first.
    /// </summary>
    private Gacha selectedGacha => owner.Response!.GachaList[currentIndex];

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public static string GetGachaUrl(int id) =>
        string.Format("{0}/web/gacha/detail/{1}", NetworkManager.I.Settings.ApiBaseUri, id);

    /// <summary>A period line; a gacha or stamp card without an end shows "無期限".</summary>
    public static string FormatTerm(DateTime endAt, string format) => string.Format(
        format, endAt == default ? "無期限" : TimeManager.DateTimeToString(endAt, TextTemp.CommonTimeUntil));

    public override bool CanEnter() => owner.Response is { GachaList.Length: > 0 } && base.CanEnter();

    public void OnClickGachaDetail()
    {
        if (owner.Response is { GachaList.Length: > 0 })
        {
            UIManager.I.WebView.Open(GetGachaUrl(selectedGacha.Id), TextTemp.GachaProvisionRateDialog, false, null);
        }
    }

    public void OnClickTos() =>
        UIManager.I.WebView.Open(NetworkManager.TosCurrencyUrl, TextTemp.GachaTerms, false, null);

    /// <summary>Selects a gacha; while a draw is being confirmed, the row goes back to the selected one.</summary>
    public void Change(int index, bool isFade)
    {
        // Only the upper end is tested here; SetButton turns its -1 for not found into 0 before it
        // calls.
        if (owner.Response is null || index >= owner.Response.GachaList.Length)
        {
            return;
        }

        if (m_isOpeningGachaConfirm)
        {
            if (index != currentIndex)
            {
                snapView.SetContentPositionByIndex(currentIndex);
            }

            return;
        }

        currentIndex = index;
        var gacha = selectedGacha;
        termText.SetText(FormatTerm(gacha.EndAt, TextTemp.GachaTerm));
        gachaName.SetText(gacha.Name);
        gachaDescription.SetText(gacha.Description);
        // OnEnter hides the picture's root, and the first callback shows it once the picture has
        // come. The node may be gone by then, hence the IfAlive. The other callback leaves for
        // Home.
        gachaImage.Load(
            ResourcePath.GetGachaSnapTopPath(gacha.Id),
            () => gachaImageRoot.IfAlive()?.Active = true,
            () => OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Home, 0, 0, 0));
        UpdateGachaButtons();
        if (gacha.HasStamp && gacha.Stamp!.EndAt > GlobalDataManager.I.Time.CurrentTime
            && TutorialManager.IsCompleteTutorial())
        {
            TutorialManager.I.IfAlive()?.CommonStateChangeNotifier
                .OnNotify(CommonStateChangeNotifier.State.GachaStamp, null);
        }

        stampCardButton.Node.Active = gacha.HasStamp;
        signTag.Active = !string.IsNullOrEmpty(gacha.ExtraText);
        signText.SetText(gacha.ExtraText);
        // A banner tap passes true; the choice made on entry passes false, so opening the tab
        // plays neither the sound nor the fade.
        if (isFade)
        {
            SoundManager.I.SE.PlayOnLoad(SE_ID.OK);
            FadeOutRight(() => FadeInRight());
        }

        ShowDiscountNotice(gacha);
    }

    public void OnClick(int index)
    {
        // A tap on the selected banner ends here, so it neither reloads the picture nor repeats
        // the sound.
        if (index == currentIndex)
        {
            return;
        }

        if (m_isOpeningGachaConfirm)
        {
            snapView.SetContentPositionByIndex(currentIndex);
            return;
        }

        snapView.SetContentPositionByIndex(index);
        Change(index, true);
    }

    /// <summary>
    /// The lot buttons of the chosen gacha, and the header's slot for a cost that is not the currency.
    /// </summary>
    public void UpdateGachaButtons()
    {
        var gacha = selectedGacha;
        var header = OutGameManager.I.Header;
        if (gacha.GetOtherItem() is { } other)
        {
            header.SetCustomItem(other.Id, other.AssetId, "", false);
            header.SetRightHeader(headerRightType | HeaderType.CustomItem);
        }
        else
        {
            // Takes away the extra slot that a gacha selected earlier may have added.
            header.SetRightHeader(headerRightType);
        }

        // The old buttons go back before new ones are taken, so the pool can hand the same copies
        // out again.
        HideActiveButtons();
        var parent = gacha.Buttons.Length > 1 ? multiButtonRoot : singleButtonRoot;
        foreach (var data in gacha.Buttons)
        {
            // A copy keeps its place in the pool when it moves, and only the grid lays its children out again.
            var button = buttonPool!.Get<GachaLotButton>(parent, Vector3.Zero);
            button.Set(data, OnClickLotButton);
            activeGachaButtons.Add(button);
        }
    }

    public void HideActiveButtons()
    {
        // The list is emptied only after the pool has read it; left filled, it would return the
        // same buttons again at the next call. Before OnInit there is no pool and nothing on loan.
        buttonPool?.Pools(activeGachaButtons);
        activeGachaButtons.Clear();
    }

    protected override void OnInit()
    {
        gachaDetail.SetClickAction(OnClickGachaDetail, true);
        tosButton.SetClickAction(OnClickTos, true);
        stampCardButton.SetClickAction(OnClickStampCardButton, true);
        stampCardButton.SetTutorialTargetTag("GachaStampCard");
        buttonPool = new Pooler(poolButtonRoot, buttonResource.Node, 4);
    }

    protected override void OnEnter(GachaState prevState)
    {
        // Forgetting the ids lets each discount notice appear once more on every visit.
        showGachaDiscountDialogIds = [];
        gachaImageRoot.Active = false;
        // The row must have its banners before SetButton, which may scroll it to one of them.
        snapView.InitView(owner.Response!.GachaList, OnClick);
        SetButton();
    }

    /// <summary>
    /// The view belongs to the owner, not to this state, so it has to be taken down explicitly on
    /// leaving.
    /// </summary>
    protected override void OnExitEnd(GachaState nextState) => owner.DestroyStampSnapView();

    // A change of scene destroys the state without an exit.
    protected override void OnDestroyed() => DestroyGachaScene();

    private void SetButton()
    {
        var list = owner.Response?.GachaList;
        if (list is not { Length: > 0 })
        {
            return;
        }

        // With a single gacha there is nothing to choose or scroll to, so the requested id is not
        // even read.
        if (list.Length == 1)
        {
            Change(0, false);
            return;
        }

        var id = owner.GetId();
        // An id of 0 means that no gacha was asked for; the first one with a discount is then
        // preferred, if there is one.
        if (id == 0)
        {
            id = list.FirstOrDefault(gacha => gacha.EnableDiscount)?.Id ?? 0;
        }

        // For ids 5, 7, 9 and a wanted 9 the index is 2: the row scrolls there and Change gets 2.
        // A wanted 4 gives -1, so the row stays and Change gets 0.
        var index = id > 0 ? Array.FindIndex(list, gacha => gacha.Id == id) : -1;
        if (index > 0)
        {
            snapView.SetContentPositionByIndex(index, 0);
        }

        Change(Math.Max(index, 0), false);
    }

    private void ShowDiscountNotice(Gacha gacha)
    {
        if (!gacha.EnableDiscount || showGachaDiscountDialogIds.Contains(gacha.Id))
        {
            return;
        }

        // EnableDiscount must imply at least one entry here; only the first is announced, with its
        // extra item and the cost before and after.
        var offer = gacha.GachaDiscountDialog![0];
        var message = string.Format(
            TextTemp.GachaDiscountDialog,
            offer.ExtraItem.Name,
            offer.ExtraItem.Amount,
            offer.BeforeCost.Amount,
            offer.AfterCost.Amount);
        UIManager.I.OpenDialog(message, null, TextTemp.GachaDiscountDialogTitle);
        showGachaDiscountDialogIds.Add(gacha.Id);
    }
}
