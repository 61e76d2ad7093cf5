/*
 * Lists a page's rewards in the array's order, one row each. Set stores the array and starts the
 * list; DataLength and UpdateItem then supply the row count and the contents from it.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The rewards of a bingo page: that of the whole page, and those of its lines.</summary>
public sealed partial class UIBingoRewardListScrollView : ScrollView<UIBingoRewardListItem>
{
    private SugorokuBingoRewardInfo[] bingoItems = [];
    private bool isShowIcon = true;

    public static Node Layout(string name, out UIBingoRewardListScrollView list)
    {
        var view = list = new UIBingoRewardListScrollView();
        return view.Rows(name, Ui.Widget<UIBingoRewardListItem>("Reward"), gap: 10, margin: 6);
    }

    /// <summary>
    /// Here isFirstOpen decides whether rows set up their icons. Both fields are stored before
    /// Init, because DataLength and UpdateItem read them.
    /// </summary>
    public void Set(SugorokuBingoRewardInfo[] items, bool isFirstOpen)
    {
        (bingoItems, isShowIcon) = (items, isFirstOpen);
        Init(bingoItems.Length);
    }

    public void SetActiveItems(bool isActive)
    {
        for (var i = 0; i < bingoItems.Length; i++)
        {
            SetActiveByIndex(i, isActive);
        }
    }

    protected override int DataLength => bingoItems.Length;

    protected override void UpdateItem(int index, UIBingoRewardListItem item) =>
        item.SetUp(bingoItems[index], isShowIcon);
}
