namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The bingo card as the board's button opens it: the date that the card lasts until, and one page in the window at a
/// time, turned by a swipe.
/// </summary>
public sealed partial class SugorokuBingoDialog : UIDialogBase
{
    [Authored] private RichText headerText;
    [Authored] private LoadingImage headerImage;
    [Authored] private Image windowImage;
    [Authored] private Sprite[] windowSprites = [];
    [Authored] private ButtonExtension closeButton;
    [Authored] private UIBingoPageScrollView bingoPageScrollView;
    private SugorokuBingoInfo[] sugorokuBingoInfos = [];
    private int bingoTheme = PanelSugorokuStateTop.BINGO_THEME_DEFAULT;

    public int BingoTheme => bingoTheme;

    public SugorokuBingoInfo[] SugorokuBingoInfos => sugorokuBingoInfos;

    public UIBingoPageScrollView PageScrollView => bingoPageScrollView;

    private static System.Globalization.CultureInfo Japanese { get; } = new("ja-JP");

    public void OpenSugorokuBingo(
        int bingoTheme, int pageIndex, DateTime endDate, SugorokuBingoInfo[] infos, Action? onClose,
        Action? onCompleteOpen)
    {
        closeButton.SetClickAction(() => CloseDialog());
        Shown(true);
        OpenDialog(true, onCompleteOpen, () =>
        {
            Shown(false);
            onClose?.Invoke();
        });
        this.bingoTheme = bingoTheme;
        var isShowDate = endDate >= GlobalDataManager.I.Time.CurrentTime;
        headerText.SetText(isShowDate
            ? string.Format(TextTemp.CommonUntil, endDate.ToString(TextTemp.CommonTimeYMD, Japanese))
            : "");
        headerImage.Load(ResourcePath.GetSugorokuBingoHeaderPath(bingoTheme, isShowDate), null, null, false, false);
        sugorokuBingoInfos = infos;
        bingoPageScrollView.InitView(this, pageIndex);
        if (windowSprites.Length >= 2)
        {
            windowImage.Sprite = windowSprites[bingoTheme == 2 ? 1 : 0];
        }
    }

    /// <summary>Draws the shown pages again from the stored pages, which a move answer has changed.</summary>
    public void RefleshSugorokuBingoInfos() => bingoPageScrollView.ResetSugorokuBingoInfosAndReflesh(sugorokuBingoInfos);

    /// <summary>Replaces the stored pages and draws them again.</summary>
    public void RefleshSugorokuBingoInfos(SugorokuBingoInfo[] infos)
    {
        sugorokuBingoInfos = infos;
        RefleshSugorokuBingoInfos();
    }

    /// <summary>Once the card has opened, pages glide to their place again instead of jumping.</summary>
    public void ResetSnapSpeedDefault() => bingoPageScrollView.SetSnapSpeed(SnapScrollView<UIBingoPageItem>.SNAP_SPEED);

    /// <summary>The out-game dialogs' canvas draws only while one of its windows says that it is open.</summary>
    private void Shown(bool isShown)
    {
        if (isShown)
        {
            OutGameManager.I.Dialog.Regist(this, false);
        }
        else
        {
            OutGameManager.I.IfAlive()?.Dialog.Deresist(this, false);
        }
    }
}
