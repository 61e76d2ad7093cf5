/*
 * Shows the player's profile and lets the name, the comment and the pair of Home cards be changed.
 * OnEnter fills the screen from the stored User, and edits go out as requests whose answers update
 * the store first and the screen after. A card is changed by opening the list with ChangeChara,
 * picking with ClickChara, working out the new pair with PairAfterPick and sending it with
 * SendPair. The block cardListBG and the flag isShowingCardList follow the list, and the flag also
 * decides what the back action does.
 */
using VantorNative;
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>The player's own profile: name, comment, the two Home cards and the worn badges, rank and dates.</summary>
public sealed partial class PanelMenuStateProfile : PanelChildStateBase<UIPanelMenu, MenuState>
{
    /// <summary>
    /// The two indexes are positions in HomeUserCardNos. They must stay 0 and 1, as the other slot
    /// is found by 1 - index.
    /// </summary>
    public const int HEART_INDEX = 0;
    public const int BUDDY_INDEX = 1;

    private const int LongestName = 10;
    private const int LongestComment = 25;
    /// <summary>
    /// Used for the slot in the layout and for the icon set into it, so the two keep the same
    /// height.
    /// </summary>
    private const float StandHeight = 360;

    [Authored] private Node chara1Root;
    [Authored] private Node chara2Root;
    [Authored] private ButtonExtension chara1Button;
    [Authored] private ButtonExtension chara2Button;
    [Authored] private ButtonExtension changePairButton;
    [Authored] private Node mainEqWappenRoot;
    [Authored] private Node subEqWappenRoot;
    [Authored] private ButtonExtension editWappenButton;
    [Authored] private RichText rankText;
    [Authored] private SlicedImageFill rankGauge;
    [Authored] private RichText rankNextText;
    [Authored] private RichText userIdText;
    [Authored] private ButtonExtension userIdCopyButton;
    [Authored] private RichText userNameText;
    [Authored] private ButtonExtension userNameButton;
    [Authored] private RichText userCommentText;
    [Authored] private ButtonExtension userCommentButton;
    [Authored] private RichText loginText;
    [Authored] private RichText startText;
    [Authored] private Node cardListBG;
    private CardStandIcon icon1;
    private CardStandIcon icon2;
    private EquippingWappen mainEqWappen;
    private EquippingWappen subEqWappen;
    /// <summary>
    /// Kept apart from cardListBG.Active, because SendPair also turns the block on when a swap is
    /// sent with no list open.
    /// </summary>
    private bool isShowingCardList;

    protected override string headerMainText => TextTemp.MenuProfileHeader;

    protected override string headerDetailText => TextTemp.MenuProfileHeaderDesc;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static User User => Store.User;

    /// <summary>The gauge's share, full at the highest rank, where the two bounds meet.</summary>
    public static float RankRatio(ExpGauge gauge) =>
        gauge.Next == gauge.Prev ? 1 : Math.Clamp((float)(gauge.Exp - gauge.Prev) / (gauge.Next - gauge.Prev), 0, 1);

    /// <summary>
    /// The pair after a card is picked for a slot, or null when nothing changes. A card that stands in the other
    /// slot, or is of that slot's character, trades places with the slot's card, so one character never fills both.
    /// </summary>
    public static int[]? PairAfterPick(int[] cardNos, int cardNoIndex, UserCard picked, Func<int, int> charaOf)
    {
        // Checked first, since the lines below index both places of the pair.
        if (!IsValidChangeUserCardNo(cardNos, cardNoIndex, picked.CardNo))
        {
            return null;
        }

        var other = 1 - cardNoIndex;
        // With the pair [10, 20], picking 20 for slot 0 gives [20, 10]. Picking 21, another card
        // of the character of 20, gives [21, 10], and 20 leaves the pair.
        if (cardNos[other] == picked.CardNo || charaOf(cardNos[other]) == charaOf(picked.CardNo))
        {
            return ReplaceChara(cardNos, picked, other);
        }

        // A copy, because the caller passes the stored array, which must not change before the
        // server has agreed. With [10, 20], picking 30 for slot 0 gives [30, 20].
        var pair = (int[])cardNos.Clone();
        pair[cardNoIndex] = picked.CardNo;
        return pair;
    }

    /// <summary>A pick changes something only in a full pair, and only if the slot does not hold that card already.</summary>
    public static bool IsValidChangeUserCardNo(int[] cardNos, int cardNoIndex, int newUserCardNo) =>
        cardNos.Length == 2 && cardNos[cardNoIndex] != newUserCardNo;

    /// <summary>The picked card takes the other slot's place, and the two trade: it lands in the slot tapped.</summary>
    public static int[] ReplaceChara(int[] cardNos, UserCard userCard, int otherIndex)
    {
        var pair = (int[])cardNos.Clone();
        // Written to the other slot on purpose, as the swap that follows carries it to the tapped
        // one: [10, 20] becomes [10, 21] and then [21, 10].
        pair[otherIndex] = userCard.CardNo;
        (pair[0], pair[1]) = (pair[1], pair[0]);
        return pair;
    }

    public void OnClickEditWappen() => owner.ChangeState(MenuState.Wappen);

    /// <summary>
    /// Tells the badge screen which slot was tapped, 1 for the main one and 2 for the other.
    /// </summary>
    public void OnClickWappen(EquippingWappen slot) => owner.ChangeState(MenuState.Wappen, slot.IsMain ? 1 : 2);

    public void OnClickUserIdCopy()
    {
        Native.CopyToClipboard(User.PlayerCode);
        UIManager.I.OpenDialog(TextTemp.MenuProfileCopied);
    }

    public void OnClickUserName() => OutGameManager.I.Dialog.OpenInput(
        new InputStruct(TextTemp.MenuProfileNameInputDialog, TextTemp.MenuProfileNameInputDialogBody, UpdateUserName)
            .SetMaxInput(LongestName));

    public void OnClickUserComment() => OutGameManager.I.Dialog.OpenInput(
        new InputStruct(
                TextTemp.MenuProfileCommentInputDialog, TextTemp.MenuProfileCommentInputDialogBody, UpdateUserComment)
            .SetMaxInput(LongestComment)
            .SetLineCount(2));

    public void UpdateUserName(string name)
    {
        // An empty or unchanged name is not sent. The player gets a message fitting the case, and
        // the input opens again from there.
        if (name == "" || name == User.Name)
        {
            UIManager.I.OpenDialog(
                name == "" ? TextTemp.MenuProfileNameInputDialogError2 : TextTemp.MenuProfileNameInputDialogError,
                OnClickUserName);
            return;
        }

        NetworkManager.I.Request(new UserChangeNameApi
        {
            Param = { Name = name },
            OnSuccess = response =>
            {
                // The name in the answer is used, not the one typed. The store takes it even if
                // the panel has gone by then, while the text is touched only if it still exists.
                Store.UpdateUserName(response.User.Name);
                userNameText.IfAlive()?.SetText(response.User.Name);
            },
        });
    }

    public void UpdateUserComment(string comment)
    {
        // Follows the rules of the name: nothing is sent for an empty or unchanged comment, and
        // the input comes back after the message.
        if (comment == "" || comment == User.Introduction)
        {
            UIManager.I.OpenDialog(
                comment == ""
                    ? TextTemp.MenuProfileCommentInputDialogError2
                    : TextTemp.MenuProfileCommentInputDialogError,
                OnClickUserComment);
            return;
        }

        NetworkManager.I.Request(new UserChangeIntroductionApi
        {
            Param = { Introduction = comment },
            OnSuccess = response =>
            {
                Store.UpdateUserIntroduction(response.User.Introduction);
                userCommentText.IfAlive()?.SetText(response.User.Introduction);
            },
        });
    }

    /// <summary>Opens the list of cards for the heart or the buddy slot.</summary>
    public void ChangeChara(bool isBuddy)
    {
        // A tap is dropped while the list is still fading, so that it is not opened again in the
        // middle of that.
        if (OutGameManager.I.Dialog.IsFadingCardList())
        {
            return;
        }

        (cardListBG.Active, isShowingCardList) = (true, true);
        // Fixed when the list opens and captured by the callback, so the pick lands in the slot
        // that was tapped.
        var index = isBuddy ? BUDDY_INDEX : HEART_INDEX;
        OutGameManager.I.Dialog.OpenCardList(
            new CardListParam(cell =>
            {
                // A cell without a card does nothing when tapped.
                if (cell.UserCard is { } card)
                {
                    ClickChara(card, index);
                }
            }).SetDeckType(CardDeckType.Profile));
    }

    public void ClickChara(UserCard picked, int cardNoIndex)
    {
        var pair = PairAfterPick(User.HomeUserCardNos, cardNoIndex, picked, CharaOf);
        // The slot already holds this card, or the pair is not full; the list stays open for
        // another pick.
        if (pair is null)
        {
            return;
        }

        var other = User.HomeUserCardNos[1 - cardNoIndex];
        // The card stands in the other slot, so the pick is a plain swap. OnChangePair sends the
        // same pair that was worked out above, and the list closes without waiting for the answer.
        if (other == picked.CardNo)
        {
            OnChangePair();
            CloseCardList();
            return;
        }

        // A card of the other slot's character takes its place; should that fail, the list goes. A plain pick keeps
        // the list open on failure, so the player may choose again.
        var isReplace = CharaOf(other) == CharaOf(picked.CardNo);
        SendPair(pair, CloseCardList, isReplace ? CloseCardList : null);
    }

    public void OnClickChara1() => ChangeChara(false);

    public void OnClickChara2() => ChangeChara(true);

    /// <summary>
    /// Sends the two cards in reverse order. There is no list to close on success, and a failure
    /// just takes the dimming block away.
    /// </summary>
    public void OnChangePair() => SendPair(
        [User.HomeUserCardNos[BUDDY_INDEX], User.HomeUserCardNos[HEART_INDEX]], null, HideCardListBG);

    protected override void OnInit()
    {
        // Icons and badge slots are created here and merely refilled in OnEnter, so a new visit
        // does not add them again.
        icon1 = CardStandIcon.Create(chara1Root);
        icon2 = CardStandIcon.Create(chara2Root);
        mainEqWappen = EquippingWappen.Create(mainEqWappenRoot);
        subEqWappen = EquippingWappen.Create(subEqWappenRoot);
        editWappenButton.SetClickAction(OnClickEditWappen);
        userIdCopyButton.SetClickAction(OnClickUserIdCopy);
        userNameButton.SetClickAction(OnClickUserName);
        userCommentButton.SetClickAction(OnClickUserComment);
        chara1Button.SetClickAction(OnClickChara1);
        chara2Button.SetClickAction(OnClickChara2);
        changePairButton.SetClickAction(OnChangePair);
        (cardListBG.Active, isShowingCardList) = (false, false);
    }

    protected override void OnEnter(MenuState prevState)
    {
        // Everything is read from the store again on entering, so a badge changed on its own
        // screen shows on the way back.
        ShowPair(User.HomeUserCardNos);
        // The flag marks the slot as the main one, which OnClickWappen reads back through IsMain.
        mainEqWappen.Init(OnClickWappen, true);
        mainEqWappen.SetWappenIcon(User.MainWappenId);
        subEqWappen.Init(OnClickWappen, false);
        subEqWappen.SetWappenIcon(User.SubWappenId);
        var gauge = User.RankGauge;
        rankText.SetText(gauge.Level.ToString(CultureInfo.InvariantCulture));
        // The share counts from the lower bound of the rank: with Prev 100, Next 300 and Exp 150
        // it is 50 / 200, a quarter of the gauge.
        rankGauge.FillAmount = RankRatio(gauge);
        rankNextText.SetText(string.Format(CultureInfo.InvariantCulture, TextTemp.CommonSpeed, gauge.RatioInt));
        userIdText.SetText(User.PlayerCode);
        userNameText.SetText(User.Name);
        userCommentText.SetText(User.Introduction);
        loginText.SetText(string.Format(CultureInfo.InvariantCulture, TextTemp.CommonDate, User.LoginCount));
        startText.SetText(TimeManager.DateTimeToString(User.CreatedAt, TextTemp.CommonTimeYMD));
        (cardListBG.Active, isShowingCardList) = (false, false);
    }

    /// <summary>While the list of cards is open, the back action closes only the list.</summary>
    protected override void OnClickHeader()
    {
        if (!isShowingCardList)
        {
            base.OnClickHeader();
            return;
        }

        // The base action is left out here, so the profile itself stays open.
        CloseCardList();
        SetEscape();
    }

    /// <summary>
    /// The list belongs to the dialog layer and would not go with this panel by itself; without an
    /// open list this does nothing but reset the flags.
    /// </summary>
    protected override void OnExitBegin(MenuState nextState) => CloseCardList();

    /// <summary>
    /// Goes from the player's card to its card data to find the character, and gives 0 when either
    /// is not found.
    /// </summary>
    private static int CharaOf(int cardNo) =>
        Store.UserCard.Get(cardNo) is { } card ? Store.Card.Get(card.CardId)?.CharaId ?? 0 : 0;

    private void CloseCardList()
    {
        if (isShowingCardList)
        {
            // The manager may already be gone when the panel is left, hence the check before the
            // call.
            OutGameManager.I.IfAlive()?.Dialog.CloseCardList();
        }

        (cardListBG.Active, isShowingCardList) = (false, false);
    }

    private void HideCardListBG() => cardListBG.IfAlive()?.Active = false;

    /// <param name="onError">Null leaves the failure to the shared handling alone, and the screen as it stands.</param>
    private void SendPair(int[] pair, Action? onDone, Action? onError)
    {
        // Dims the screen while the request is under way. After a failed plain pick the block
        // stays, because the list is still open over it.
        cardListBG.Active = true;
        NetworkManager.I.Request(new UserChangeHomeCardApi
        {
            Param = { CardNos = pair },
            OnSuccess = response =>
            {
                // The store and the Home data are updated before the check for the panel, so a
                // change the server accepted is kept even if the player has left.
                Store.SaveBadgeDataSet(response.Badge);
                Store.UpdateUserHomeCardNos(response.User.HomeUserCardNos);
                GlobalDataManager.I.OutGameData.UpdateHomeCharaVoice(response.Voices);
                // The position in the answer is the slot, so index 0 sets the heart's character on
                // Home and index 1 the buddy's.
                foreach (var (index, cardNo) in response.User.HomeUserCardNos.Index())
                {
                    if (Store.UserCard.Get(cardNo) is { } card)
                    {
                        GlobalDataManager.I.OutGameData.UpdateHomeCharaId(card.CardId, index);
                    }
                }

                if (this.IsAlive())
                {
                    ShowPair(response.User.HomeUserCardNos);
                    // Runs after the new pair is drawn, so the closing list uncovers the changed
                    // cards.
                    onDone?.Invoke();
                    cardListBG.Active = false;
                }
            },
            OnError = onError is null ? null : _ =>
            {
                if (this.IsAlive())
                {
                    onError();
                }
            },
        });
    }

    private void ShowPair(int[] cardNos)
    {
        // A pair with fewer than two entries yields card number 0 instead of an exception.
        SetCardStandIcon(icon1, Store.UserCard.Get(cardNos.ElementAtOrDefault(HEART_INDEX)));
        SetCardStandIcon(icon2, Store.UserCard.Get(cardNos.ElementAtOrDefault(BUDDY_INDEX)));
    }

    private static void SetCardStandIcon(CardStandIcon icon, UserCard? userCard)
    {
        // Without a card the icon is left as it was, not cleared.
        if (userCard is not null)
        {
            icon.Set(userCard, StandHeight, false, null);
        }
    }
}
