/*
 * Shows which cards of one character the player owns. PrepareImpl loads the character and turns
 * each active card into one or two entries, CanEnter refuses if no character was loaded, and
 * OnEnter sorts the entries and fills the view. The entries and the character are kept in fields
 * between these steps.
 */
namespace Tessel.OutGame;

/// <summary>The album of a character's cards, with the awakened pictures as entries of their own.</summary>
public sealed partial class PanelRoomStateCardList : PanelChildStateBase<UIPanelRoom, RoomState>
{
    [Authored] private CharaNameMosaic charaName;
    [Authored] private RoomCardListScrollView scrollView;
    [Authored] private Label cardAmount;
    [Authored] private Image cardAmountFrame;
    private readonly List<CardAlbum> activeCards = [];
    private RoomChara? roomChara;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>A card with an awakened picture is two entries; the second is owned once it has been awakened.</summary>
    public static IEnumerable<CardAlbum> CreateCardAlbumData(Card card, CardAlbum album)
    {
        const int Awaken = (int)CardAlbumImageTypes.Awaken;
        // The Awaken bit is cleared here and set on the second entry, whatever the player owns:
        // the list item picks its picture by this bit, and Ordered sorts by it.
        yield return CardAlbum.CreateCardAlbum(album.Id, album.HasFlag, album.EnableImageTypes & ~Awaken, card);
        if (card.ModelNames is { Length: > 1 })
        {
            // Owning the card is not enough: the album must hold the Awaken bit too.
            var isAwakened = album.HasFlag && (album.EnableImageTypes & Awaken) != 0;
            yield return CardAlbum.CreateCardAlbum(album.Id, isAwakened, album.EnableImageTypes | Awaken, card);
        }
    }

    /// <summary>Newest first; the normal picture of a card before its awakened one.</summary>
    public static CardAlbum[] Ordered(IEnumerable<CardAlbum> albums) =>
        [.. albums.OrderByDescending(album => album.Card!.OrderNo).ThenBy(album => album.EnableImageTypes)];

    public override IEnumerator PrepareImpl()
    {
        var id = owner.GetId();
        if (id <= 0)
        {
            yield break;
        }

        // Cleared first, so that a failed fetch leaves null and CanEnter refuses, instead of
        // showing the character of an earlier visit.
        roomChara = null;
        yield return owner.GetRoomChara(id, record => roomChara = record);
        if (roomChara is null)
        {
            yield break;
        }

        yield return owner.PrepareChara(id);
        yield return owner.PrepareCharaBg(roomChara);
        activeCards.Clear();
        var albums = roomChara.CardAlbum.GetAllByList().ToArray();
        // Counts the answers still due. An empty album starts at 0 and does not wait.
        var waiting = albums.Length;
        foreach (var album in albums)
        {
            // Answers may come in any order, as Ordered sorts them later. A missing or inactive
            // card adds no entry but still counts down, or the wait below would never end.
            Store.Card.GetOrRequest(album.Id, card =>
            {
                if (card is not null && card.IsActive())
                {
                    activeCards.AddRange(CreateCardAlbumData(card, album));
                }

                waiting--;
            });
        }

        yield return Wait.Until(() => waiting <= 0);
        owner.OnEnterCharacterTop();
    }

    public override bool CanEnter() => roomChara is not null && base.CanEnter();

    protected override void OnEnter(RoomState prevState)
    {
        var id = roomChara!.Id;
        charaName.Set(id, true);
        var ordered = Ordered(activeCards);
        scrollView.Set(ordered, OutGameManager.I.Dialog.OpenCardNotGetDialog);
        // Both numbers count entries, not cards: three cards, one of them with an awakened
        // picture, make four entries, and owning two normal pictures gives "2/4".
        cardAmount.Text = $"{ordered.Count(album => album.HasFlag)}/{ordered.Length}";
        var colors = GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(id);
        // Black serves when the colour list is missing or has no entry for the character.
        cardAmountFrame.Color = colors?.baseColor ?? Constant.COLOR_BLACK;
        owner.SetEnableFukidashi(false);
    }
}
