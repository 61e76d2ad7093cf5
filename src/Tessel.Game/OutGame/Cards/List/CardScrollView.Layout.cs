namespace Tessel.OutGame;

partial class CardScrollView
{
    public const int DefaultColumns = 7;
    public const float CellGap = 18;

    /// <summary>The width of a grid of full-sized cells with its margins and scrollbar.</summary>
    public static float WidthOf(int columns) =>
        columns * CardScrollListItem.DefaultIconSize + (columns - 1) * CellGap + 2 * 16 + 20;

    /// <summary>A grid of cards that runs downwards, for any screen to place.</summary>
    /// <param name="amountText">The label that shows the count, if the screen has one.</param>
    public static Node Layout(out CardScrollView view, int columns = DefaultColumns, RichText? amountText = null)
    {
        view = new CardScrollView { amountText = amountText };
        return view.Rows("CardScrollView", Ui.Widget<CardScrollListItem>("Cell"), columns, CellGap, 16);
    }
}
