namespace Tessel.OutGame.Sugoroku;

/// <summary>The pages of the bingo card, one in the window at a time, turned by a swipe that snaps to the nearest.
/// Only the page in the middle shows its rewards.</summary>
public sealed partial class UIBingoPageScrollView : SnapScrollView<UIBingoPageItem>
{
    private SugorokuBingoDialog? owner;
    private int bingoTheme = PanelSugorokuStateTop.BINGO_THEME_DEFAULT;
    private SugorokuBingoInfo[] sugorokuBingoInfos = [];
    private int currentPageIndex;

    public static Node Layout(string name, out UIBingoPageScrollView view)
    {
        var built = view = new UIBingoPageScrollView();
        return built.Carousel(name, Ui.Widget<UIBingoPageItem>("Page"), gap: 40, hasDots: false, hasArrows: false)
            .Size(UIBingoPageItem.Width, UIBingoPageItem.Height);
    }

    /// <summary>Shows the owner's pages at once, and then glides to a page.</summary>
    public void InitView(SugorokuBingoDialog owner, int currentPageIndex)
    {
        (this.owner, bingoTheme, sugorokuBingoInfos) = (owner, owner.BingoTheme, owner.SugorokuBingoInfos);
        this.currentPageIndex = Math.Clamp(currentPageIndex, 0, Math.Max(sugorokuBingoInfos.Length - 1, 0));
        SetSnapSpeed(float.PositiveInfinity);
        Init(sugorokuBingoInfos.Length);
        SetContentPositionByIndex(this.currentPageIndex, MOVE_TIME);
    }

    public void ResetSugorokuBingoInfosAndReflesh(SugorokuBingoInfo[] infos)
    {
        sugorokuBingoInfos = infos;
        Refresh(infos.Length);
    }

    protected override void UpdateItem(int index, UIBingoPageItem item) =>
        item.Init(index, index == currentIndex, bingoTheme, sugorokuBingoInfos, null);

    // When a snap starts, every page is set up again, so that the rewards move to the page coming to the middle.
    protected override void OnSnapStart(int index)
    {
        currentPageIndex = index;
        UpdateDisplayItems();
    }
}
