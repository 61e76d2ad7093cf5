namespace Tessel.OutGame;

/// <summary>The characters to choose from, ten to a page.</summary>
public sealed partial class CharaScrollView : SnapScrollView<CharaUnitListItem>
{
    private const int PerPage = CharaUnitListItem.NUM_PER_UNIT;

    [Authored] private Node charaListItemResource;
    [Authored] private Node? noneText;
    private CharaListItem.Param[] param = [];
    private CharaListItem.OnClickCharaListItem? onClickAction;

    /// <param name="isInit">Remakes the buttons and goes to the start; else they keep their earlier action.</param>
    public void Set(CharaListItem.Param[] param, CharaListItem.OnClickCharaListItem? onClickAction, bool isInit)
    {
        (this.param, this.onClickAction) = (param, onClickAction);
        var pages = (param.Length + PerPage - 1) / PerPage;
        if (isInit)
        {
            Init(pages);
        }
        else
        {
            Refresh(pages);
        }

        noneText?.Active = param.Length == 0;
    }

    protected override void UpdateItem(int dataIndex, CharaUnitListItem item) =>
        item.Set(CharaUnitListItem.GetUnit(param, dataIndex, PerPage));

    protected override void InitItem(CharaUnitListItem item) =>
        item.Init(PerPage, onClickAction, charaListItemResource);
}
