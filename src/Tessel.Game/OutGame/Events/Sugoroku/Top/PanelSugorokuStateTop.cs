/*
 * Runs the board's main panel. PrepareImpl requests the board, OnTop passes the answer to the
 * manager and chooses between normal and bingo mode, and a failure bars entry and leads to Home.
 * OnEnter applies music, theme and background, then starts the manager at once or after the help
 * closes. From then on the manager's two events switch the controls on and off around a turn.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The board: it fetches the board once, sets the period's music, sky and buttons, shows the help for a board not seen
/// before, and hides the bar, header and footer while a turn plays.
/// </summary>
public sealed partial class PanelSugorokuStateTop : PanelChildStateBase<UIPanelSugoroku, SugorokuState>
{
    public const int BINGO_THEME_DEFAULT = 1;

    [Authored] private ButtonExtension rewardListButton;
    [Authored] private ButtonExtension selectDiceButton;
    [Authored] private ButtonExtension helpButton;
    [Authored] private ButtonExtension sugorokuBingoButton;
    [Authored] private ButtonExtension exchangeButton;
    [Authored] private Node footerLay;
    [Authored] private SugorokuManager sugorokuManager;
    [Authored] private LoadingImage selectDiceButtonImage;
    private int sugorokuId;
    /// <summary>
    /// Stays invalid until an answer brings a track; OnEnter then leaves the music alone.
    /// </summary>
    private int bgmId = AudioBGMProvider.InvalidBgmId;
    private bool hasNetworkError;
    private DateTime endDate;
    private int bingoTheme = BINGO_THEME_DEFAULT;
    private Sprite? noramalDiceButtonSprite;
    private SugorokuBingoInfo[] sugorokuBingoInfos = [];
    private int currentPageIndex;
    private SugorokuBingoState sugorokuBingoState;

    protected override string headerMainText => "すごろく";

    protected override string headerDetailText => "すごろくを遊んで報酬をGETしよう";

    public SugorokuManager Manager => sugorokuManager;

    /// <summary>
    /// The page to open: the first whose completion reward is still to come. With every page done it is the last one,
    /// so that the dialogs never read past the end.
    /// </summary>
    public static int FirstOpenPage(SugorokuBingoInfo[] pages)
    {
        // A page counts as done when its first reward is received; a page with null or empty
        // rewards counts as open. Of three pages with the first two done, the count is 2 and page
        // 2 opens. With all three done the count 3 is clamped to 2, and with no pages the result
        // is 0.
        var done = pages.TakeWhile(page => page.Rewards is [{ Received: true }, ..]).Count();
        return Math.Clamp(done, 0, Math.Max(pages.Length - 1, 0));
    }

    /// <summary>One page on, but never past the last; with no pages the bound is 1.</summary>
    public static int NextPage(int index, int pageCount) => Math.Clamp(index + 1, 0, pageCount > 0 ? pageCount - 1 : 1);

    public override IEnumerator PrepareImpl()
    {
        yield return RequestSugorokuTop();
        if (!hasNetworkError)
        {
            // Comes after the request, because OnTop has to give the manager the answer through
            // Init first.
            yield return sugorokuManager.SetUp();
            hasNetworkError = sugorokuManager.HasFailed;
        }

        if (hasNetworkError)
        {
            // Started on OutGameManager and not yielded here: LeaveForHome waits for the panel
            // change to end, and yielding it would hold this preparation open for as long.
            OutGameManager.I.StartRoutine(LeaveForHome());
        }
    }

    /// <summary>A board that refused its entry leaves the panel empty, so Home follows once the change is over.</summary>
    private static IEnumerator LeaveForHome()
    {
        var panels = OutGameManager.I.Panel;
        yield return Wait.Until(() => !panels.IsChanging);
        // Checked again after the wait, since another panel may be current by then.
        if (panels.currentPanelType == OutGamePanelType.Sugoroku && panels.CanChange())
        {
            panels.ChangePanel(OutGamePanelType.Home);
        }
    }

    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    public IEnumerator RequestSugorokuTop()
    {
        // Once the manager is set up, no second request is sent and the error flag keeps its
        // value. PrepareImpl still goes on to the manager's SetUp if that flag is clear.
        if (sugorokuManager.HasSetUp)
        {
            yield break;
        }

        hasNetworkError = false;
        var api = new SugorokuTopApi
        {
            OnSuccess = OnTop,
            OnError = _ => hasNetworkError = true,
        };
        yield return NetworkManager.I.RequestImpl(api);
    }

    public void OnClickRewardList() => owner.ChangeState(SugorokuState.RewardList);

    public void OnClickSelectDice() => sugorokuManager.OpenSelectDiceDialog();

    public void OnClickSugorokuBingo() =>
        OutGameManager.I.Dialog.OpenSugorokuBingoDialog(currentPageIndex, sugorokuManager.OnStart);

    public void OnClickExchange() => OnClickSugorokuBingo();

    public void OnClickHelp(Action? onClose) =>
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.SUGOROKU_PATH, onClose);

    /// <summary>
    /// Handed to the dialog in OnTop as a callback. It moves the index kept here and passes it
    /// back, so that the panel and the dialog stay on the same page.
    /// </summary>
    public void PageIndexPlus()
    {
        currentPageIndex = NextPage(currentPageIndex, sugorokuBingoInfos.Length);
        OutGameManager.I.Dialog.SetCurrentBingoPageIndex(currentPageIndex);
    }

    protected override void OnInit()
    {
        rewardListButton.SetClickAction(OnClickRewardList);
        selectDiceButton.SetClickAction(OnClickSelectDice);
        sugorokuBingoButton.SetClickAction(OnClickSugorokuBingo);
        exchangeButton.SetClickAction(OnClickExchange);
        helpButton.SetClickAction(() => OnClickHelp(null));
        // Both handlers are taken off again in OnDestroyed; keep the two places in step.
        sugorokuManager.onControllable += OnControllable;
        sugorokuManager.onUncontrollable += OnUncontrollable;
    }

    protected override void OnEnter(SugorokuState prevState)
    {
        if (bgmId != AudioBGMProvider.InvalidBgmId)
        {
            SoundManager.I.BGM.PlayOnLoad(bgmId, 0.4f, 0.4f);
        }

        LoadDiceSelectButtonImage(bingoTheme);
        OutGameManager.I.Background.ChangeBackgroundFadeImage(bingoTheme);
        OutGameManager.I.Background.ChangeBackgroundEffect(bingoTheme);
        var live = GlobalDataManager.I.SaveDataLive;
        // A board seen before starts at once. A new one is marked as seen and shows the help, and
        // the manager starts only when the help closes.
        if (live.IsOpenSugoroku(sugorokuId))
        {
            sugorokuManager.OnStart();
            return;
        }

        live.SetOpenSugoroku(sugorokuId);
        OnClickHelp(sugorokuManager.OnStart);
    }

    protected override void OnExitBegin(SugorokuState nextState)
    {
        // The reward list keeps the board's music; any other way out changes to the home track.
        if (nextState != SugorokuState.RewardList)
        {
            SoundManager.I.BGM.PlayOnLoad(BGM_ID.HOME, 0.4f, 0.4f);
        }
    }

    protected override void OnExitEnd(SugorokuState nextState)
    {
        // Reset on the way to the reward list too; OnEnter sets the theme again on return.
        OutGameManager.I.Background.ResetBackgroundFadeImage();
        OutGameManager.I.Background.ResetBackgroundEffect();
    }

    protected override void OnDestroyed()
    {
        sugorokuManager.onControllable -= OnControllable;
        sugorokuManager.onUncontrollable -= OnUncontrollable;
        base.OnDestroyed();
    }

    private void OnTop(SugorokuTopResponse res)
    {
        sugorokuManager.Init(res);
        (sugorokuId, bgmId, endDate) = (res.SugorokuId, res.BgmId, res.EndAt);
        sugorokuBingoState = SugorokuBingoState.Normal;
        var board = sugorokuManager.Board;
        // Null means a board without bingo. An empty array still counts as bingo, with page 0 as
        // the current one.
        if (res.Bingos is null)
        {
            bingoTheme = BINGO_THEME_DEFAULT;
            board.SetIsShowBingoDialog(false);
            board.SetupTradeItem(false, null);
            SetActiveCheckButtons(true);
            return;
        }

        sugorokuBingoState = SugorokuBingoState.Bingo;
        bingoTheme = res.ThemeAssetId;
        sugorokuBingoInfos = res.Bingos;
        currentPageIndex = FirstOpenPage(sugorokuBingoInfos);
        OutGameManager.I.Dialog.SetSugorokuBingoInfo(
            bingoTheme, currentPageIndex, endDate, sugorokuBingoInfos, PageIndexPlus);
        // Stays null when the trade item is not among the active items; the board is then told of
        // the trade without an item.
        var trade = GlobalDataManager.I.Data.Item.GetActiveItems().FirstOrDefault(item => item.Id == res.TradeItemId);
        board.SetIsShowBingoDialog(true);
        board.SetupTradeItem(true, trade is null ? null : Utility.ItemToCommonItem(trade));
        SetActiveCheckButtons(true);
    }

    private void LoadDiceSelectButtonImage(int type)
    {
        // Remembered on the first call, before a themed picture can replace it, so that the normal
        // die can be put back.
        noramalDiceButtonSprite ??= selectDiceButtonImage.Sprite;
        // Theme 3 in bingo mode loads its own picture; theme 1, or any theme in normal mode, keeps
        // the normal die.
        if (type >= 2 && sugorokuBingoState != SugorokuBingoState.Normal)
        {
            selectDiceButtonImage.Load(ResourcePath.GetSugorokuSelectDicePath(type), isNativeSize: false, isHide: true);
            return;
        }

        selectDiceButtonImage.Set(noramalDiceButtonSprite);
        selectDiceButtonImage.Enabled = true;
    }

    /// <summary>
    /// Shows the reward list button in normal mode or the bingo button in bingo mode, and neither
    /// while a turn plays. In state None both stay as they are. The exchange button is hidden in
    /// each case.
    /// </summary>
    private void SetActiveCheckButtons(bool isIdle)
    {
        if (sugorokuBingoState == SugorokuBingoState.Normal)
        {
            rewardListButton.Node.SetActiveCheck(isIdle);
            sugorokuBingoButton.Node.SetActiveCheck(false);
        }
        else if (sugorokuBingoState == SugorokuBingoState.Bingo)
        {
            rewardListButton.Node.SetActiveCheck(false);
            sugorokuBingoButton.Node.SetActiveCheck(isIdle);
        }

        exchangeButton.Node.SetActiveCheck(false);
    }

    private void OnControllable() => SetControls(true);

    private void OnUncontrollable() => SetControls(false);

    /// <summary>
    /// The one place where a turn locks or frees the panel: canEscape, header, footer, buttons and
    /// bar change together, so a new control belongs here too.
    /// </summary>
    private void SetControls(bool isIdle)
    {
        canEscape = isIdle;
        var header = OutGameManager.I.Header;
        var footer = OutGameManager.I.Footer;
        if (isIdle)
        {
            header.FadeIn();
            footer.FadeIn();
        }
        else
        {
            header.FadeOut();
            footer.FadeOut();
        }

        selectDiceButton.Node.SetActiveCheck(isIdle);
        SetActiveCheckButtons(isIdle);
        helpButton.Node.SetActiveCheck(isIdle);
        footerLay.SetActiveCheck(isIdle);
    }
}
