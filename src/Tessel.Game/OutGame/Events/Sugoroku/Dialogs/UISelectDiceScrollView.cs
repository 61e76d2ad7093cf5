/*
 * Lists the kinds of dice in one of two views built by Layout: three fixed slots or a scrolling
 * grid of three columns. Set stores the data, picks the view by the number of kinds and switches
 * the other off. Fixed slots are filled there directly, while the grid's items are filled through
 * InitItem and UpdateItem from the stored fields. Both views use the same item widget and the same
 * click action.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The kinds of dice: up to three in fixed slots, more in a list that scrolls.</summary>
public sealed class UISelectDiceScrollView : ScrollView<UISelectDiceItem>
{
    public const int FIXED_CONTENT_SIZE = 3;

    [Authored] private Node fixedView;
    [Authored] private Node viewport;
    [Authored] private UISelectDiceItem[] fixedViewItems = [];
    private Action<SugorokuDice>? onClickAction;
    private SugorokuDice[] dices = [];
    private UserItem[] userDices = [];
    private bool isFixedView;

    public bool IsFixedView => isFixedView;

    /// <summary>How many of a kind the player holds: the first holding of its item, or none.</summary>
    public static int AmountOf(SugorokuDice dice, UserItem[]? userDices) =>
        userDices?.FirstOrDefault(item => item.ItemId == dice.Item.Id)?.Amount ?? 0;

    public static Node Layout(out UISelectDiceScrollView list)
    {
        var built = list = new UISelectDiceScrollView();
        var slots = new List<Node>();
        var items = new UISelectDiceItem[FIXED_CONTENT_SIZE];
        for (var i = 0; i < FIXED_CONTENT_SIZE; i++)
        {
            // Keeps each slot in an array as well as in the tree, so that Set can reach it by
            // index.
            slots.Add(Ui.Widget<UISelectDiceItem>($"Dice{i}").Into(out items[i]));
        }

        built.fixedViewItems = items;
        return Ui.Group("DiceList").Children(
            built.Rows("Scroll", Ui.Widget<UISelectDiceItem>("Dice"), columns: 3, gap: 18, margin: 8).Fill()
                .Into(out built.viewport),
            Ui.Row("Fixed", spacing: 18).Fill().Into(out built.fixedView).Children(slots));
    }

    /// <summary>
    /// Null holdings count as none, so each dice then shows an amount of 0.
    /// </summary>
    public void Set(SugorokuDice[] dices, UserItem[]? userDices, Action<SugorokuDice>? onClickAction)
    {
        (this.dices, this.userDices, this.onClickAction) = (dices, userDices ?? [], onClickAction);
        // Three kinds still fit the fixed slots; a fourth switches to the grid.
        isFixedView = dices.Length <= FIXED_CONTENT_SIZE;
        viewport.Active = !isFixedView;
        fixedView.Active = isFixedView;
        if (!isFixedView)
        {
            // The fields above must be set by now, because DataLength, InitItem and UpdateItem
            // read them.
            Init(dices.Length);
            return;
        }

        for (var i = 0; i < fixedViewItems.Length; i++)
        {
            var slot = fixedViewItems[i];
            slot.Init(onClickAction);
            // With two kinds, slots 0 and 1 show and slot 2 is hidden, so an earlier, longer set
            // leaves nothing behind.
            slot.Node.Active = i < dices.Length;
            if (i < dices.Length)
            {
                slot.Set(dices[i], AmountOf(dices[i], userDices));
            }
        }
    }

    public void DisSelectAllItems()
    {
        // The grid's items are not kept in a field, so they are looked up among the children each
        // time.
        foreach (var item in isFixedView ? [.. fixedViewItems] : Node.GetAllInChildren<UISelectDiceItem>())
        {
            item.SetFrameEnable(false);
        }
    }

    protected override void InitItem(UISelectDiceItem item) => item.Init(onClickAction);

    protected override int DataLength => dices.Length;

    protected override void UpdateItem(int index, UISelectDiceItem item) =>
        item.Set(dices[index], AmountOf(dices[index], userDices));
}
