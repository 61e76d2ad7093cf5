/*
 * Feeds the album entries to a scrolling grid, giving each item its tap callback in InitItem and
 * its entry by index in UpdateItem.
 */
namespace Tessel.OutGame;

/// <summary>A character's album of cards, five to a row.</summary>
public sealed class RoomCardListScrollView : ScrollView<RoomCardListItem>
{
    private CardAlbum[] cardList = [];
    private Action<UserCard>? onClickNotGet;

    public static Node Layout(out RoomCardListScrollView list)
    {
        list = new RoomCardListScrollView();
        // Five cells of 150, four gaps of 16 and two margins of 8 take 830 in width.
        return list.Rows("Cards", Ui.Widget<RoomCardListItem>("Card"), columns: 5, gap: 16, margin: 8);
    }

    public void Set(CardAlbum[] cards, Action<UserCard>? onClickNotGet)
    {
        (cardList, this.onClickNotGet) = (cards, onClickNotGet);
        // Comes after the fields are set, since DataLength and InitItem read them.
        Init(cards.Length);
    }

    protected override void InitItem(RoomCardListItem item) => item.Init(onClickNotGet);

    protected override int DataLength => cardList.Length;

    protected override void UpdateItem(int index, RoomCardListItem item) => item.Set(cardList[index]);
}
