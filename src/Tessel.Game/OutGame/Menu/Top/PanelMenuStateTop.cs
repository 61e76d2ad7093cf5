/*
 * Runs the top page of the Menu tab. OnInit binds the tiles, OnEnter judges the marks again from
 * the data already held, and OnExitEnd takes down the sale and trade signs. Most tiles move the
 * owning menu to another state; the gold shop, help, the return to the title and the achievements
 * go through other managers. Expiry monitors keep the two timed signs right while the page stays
 * open. Achievements go through sign-in, a server request and the unlock calls before the list is
 * shown.
 */
using VantorNative;

namespace Tessel.OutGame;

/// <summary>The Menu tab's board of buttons, with the marks of new badges, unread help, a sale and a trade event.</summary>
public sealed partial class PanelMenuStateTop : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private ButtonExtension goldShopButton;
    [Authored] private ButtonExtension tradeShopButton;
    [Authored] private ButtonExtension inventoryButton;
    [Authored] private ButtonExtension profileButton;
    [Authored] private ButtonExtension charaListButton;
    [Authored] private ButtonExtension wappenButton;
    [Authored] private ButtonExtension optionButton;
    [Authored] private ButtonExtension helpButton;
    [Authored] private ButtonExtension takeOverButton;
    [Authored] private ButtonExtension titleBackButton;
    [Authored] private ButtonExtension archievementButton;
    [Authored] private ButtonExtension albumButton;
    /// <summary>
    /// Shares one button with the Android face; OnInit hides this one and shows the other, so that
    /// the two do not overlap.
    /// </summary>
    [Authored] private Node archievementButtonNormalImage;
    [Authored] private Node archievementButtonAndroidImage;
    [Authored] private Node goldSaleObject;
    [Authored] private RichText goldSaleText;
    [Authored] private UICampaignBadge tradeCampaignBadge;

    protected override string headerMainText => TextTemp.MenuTopHeader;

    protected override string headerDetailText => TextTemp.MenuTopHeaderDesc;

    protected override HeaderType headerRightType => HeaderType.Gold;

    /// <summary>
    /// Looked up on each use and not kept, so the page reads whatever data the manager holds at
    /// that moment.
    /// </summary>
    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void OnClickGoldShop() => UIManager.I.OpenGoldShop(null, null);

    public void OnClickTradeShop() => owner.ChangeState(MenuState.Trade);

    public void OnClickInventory() => owner.ChangeState(MenuState.ItemInventory);

    public void OnClickProfile() => owner.ChangeState(MenuState.Profile);

    public void OnClickCharaList() => owner.ChangeState(MenuState.CharaList);

    public void OnClickWappen() => owner.ChangeState(MenuState.Wappen);

    public void OnClickOption() => owner.ChangeState(MenuState.Option);

    public void OnClickTakeOver() => owner.ChangeState(MenuState.TakeOver);

    public void OnClickAlbum() => owner.ChangeState(MenuState.AlbumGroup);

    /// <summary>The page's own links may have read the unread messages, so the mark is judged again after it.</summary>
    public void OnClickHelp() => UIManager.I.OpenWebView(NetworkManager.HelpUrl, "ヘルプ", () =>
    {
        // This only takes the mark away: with one message or more still unread, the badge set by
        // OnEnter stays as it is.
        if (Store.BadgeDataSet.MessageCount < 1)
        {
            // The button may be gone by the time this callback runs, and then there is nothing to
            // change.
            helpButton.IfAlive()?.SetBadge(false);
        }
    });

    /// <summary>
    /// Only the positive button carries an action; the negative one is given a caption alone.
    /// </summary>
    public void OnClickTitleBack() => UIManager.I.OpenCustomDialog(
        new CustomDialogStruct(TextTemp.CommonToTitleCaption, TextTemp.CommonToTitle)
            .SetButtonNegative(TextTemp.CommonCancel)
            .SetButtonPositive(TextTemp.CommonOk, AppGameScene.ReturnTitle));

    /// <summary>The game service may first have to sign in; its answer leads to the list whatever it says.</summary>
    public void OnClickArchievement()
    {
        if (NetworkNative.IsGameServiceSignedIn())
        {
            RequestAchievementList();
            return;
        }

        // Set before the sign-in starts, so that a quick answer finds it in place. It is assigned
        // and not added, so a second tap replaces the waiting action and does not queue another
        // request.
        NativeReceiver.I.OnGameServiceSignInAction = _ => RequestAchievementList();
        NetworkNative.SignInGameService();
    }

    /// <summary>The server's list is the truth, so all of it is unlocked again on every visit.</summary>
    public void RequestAchievementList() => NetworkManager.I.Request(new AchievementListApi
    {
        OnSuccess = response =>
        {
            // A missing list counts as empty, so nothing is unlocked but the service's list still
            // opens. The unlock calls go out before the list is shown.
            foreach (var achievement in response.Achievements ?? [])
            {
                NetworkNative.UnlockAchievement(achievement.Key);
            }

            NetworkNative.ShowAchievementsList();
        },
    });

    /// <summary>Shows the trade event's badge, with the picture of the last event that names one.</summary>
    public void SetTradeBadge()
    {
        var campaigns = Store.GetOtherValidCampaigns(CampaignType.TradeBadge);
        // Null and an empty array both mean no event: the badge is hidden, and the return below
        // leaves its text, picture and monitor untouched.
        tradeCampaignBadge.Node.Active = campaigns is { Length: > 0 };
        if (campaigns is not { Length: > 0 })
        {
            return;
        }

        // The end and the picture are chosen apart and may come from different campaigns. If the
        // first ends at 10:00 with no parameter and the second at 12:00 with one, the badge shows
        // the second's picture and expires at 10:00.
        var expire = DateTime.MaxValue;
        var path = "";
        foreach (var campaign in campaigns)
        {
            expire = campaign.EndAt < expire ? campaign.EndAt : expire;
            path = string.IsNullOrEmpty(campaign.Parameter) ? path : ResourcePath.GetFooterCampaignBadge(campaign.Parameter);
        }

        // A picture of its own says all; the default one carries the words.
        tradeCampaignBadge.Set(new Campaign { Text = path == "" ? TextTemp.CampaignBadge : "", EndAt = expire });
        // The same badge serves each event, so without a path it must be reset, or a picture
        // loaded earlier could stay under the default words.
        if (path == "")
        {
            tradeCampaignBadge.ResetSprite();
        }
        else
        {
            tradeCampaignBadge.LoadImage(path);
        }

        // At the earliest end this method runs again over the campaigns valid by then, so the
        // badge moves on from one end to the next and is hidden when none is left.
        GlobalDataManager.I.Time.Monitor.SetExpireMonitor(tradeCampaignBadge.Node, expire, SetTradeBadge);
    }

    protected override void OnInit()
    {
        goldShopButton.SetClickAction(OnClickGoldShop);
        tradeShopButton.SetClickAction(OnClickTradeShop);
        inventoryButton.SetClickAction(OnClickInventory);
        profileButton.SetClickAction(OnClickProfile);
        charaListButton.SetClickAction(OnClickCharaList);
        wappenButton.SetClickAction(OnClickWappen);
        optionButton.SetClickAction(OnClickOption);
        helpButton.SetClickAction(OnClickHelp);
        takeOverButton.SetClickAction(OnClickTakeOver);
        titleBackButton.SetClickAction(OnClickTitleBack);
        archievementButton.SetClickAction(OnClickArchievement);
        albumButton.SetClickAction(OnClickAlbum);
        // The signs stay down until OnEnter has looked at the data.
        HideSigns();
        archievementButtonNormalImage.Active = false;
        archievementButtonAndroidImage.Active = true;
    }

    protected override void OnEnter(MenuState prevState)
    {
        var badges = Store.BadgeDataSet;
        // Help passes only whether something is unread, while wappen passes its count.
        helpButton.SetBadge(badges.MessageCount > 0, BadgePosition);
        wappenButton.SetBadge(badges.WappenCount, BadgePosition);
        var end = Store.GetGoldSaleEndDate();
        goldSaleObject.Active = end.HasValue;
        if (end is { } saleEnd)
        {
            goldSaleText.SetText(Store.GetGoldSaleText());
            // A sale has a single end, so hiding the balloon is enough here; the trade badge has
            // to be judged afresh because another event may still run.
            GlobalDataManager.I.Time.Monitor.SetExpireMonitor(goldSaleObject, saleEnd, () => goldSaleObject.Active = false);
        }

        SetTradeBadge();
    }

    protected override void OnExitEnd(MenuState nextState) => HideSigns();

    private void HideSigns()
    {
        goldSaleObject.Active = false;
        tradeCampaignBadge.Node.Active = false;
    }
}
