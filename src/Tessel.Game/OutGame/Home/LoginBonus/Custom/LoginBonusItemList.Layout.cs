namespace Tessel.OutGame;

partial class LoginBonusItemList
{
    /// <summary>Rows of day slots, as many as given, with this part on them.</summary>
    internal Node Rows(int count, int columns, float slotWidth, float gap)
    {
        getIconResource = Resources.Require<Node>(GetIcon.TemplatePath);
        itemIconList = [.. Enumerable.Range(0, count).Select(_ => new PanelLoginBonus.IconData())];
        return Ui.Column("Days", spacing: gap).With(this).Children([
            .. itemIconList.Chunk(columns).Select((row, index) => Ui.Row($"Row{index + 1}", spacing: gap)
                .Children([.. row.Select(slot => PanelLoginBonus.Slot(slot, slotWidth))])),
        ]);
    }
}
