/*
 * Shows one album entry and answers a tap on it. Init must run before Set, because it makes the
 * icon that Set fills; Set then keeps the card and whether it is owned, and OnClick chooses by
 * them between the card's detail dialog and the callback for cards not owned.
 */
namespace Tessel.OutGame;

/// <summary>One card of a character's album: owned, or dimmed with the mark of its autograph if it has one.</summary>
public sealed partial class RoomCardListItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private Node iconRoot;
    [Authored] private Image noGetCardIcon;
    [Authored] private Node signObj;
    private CardStandIcon? icon;
    private UserCard? userCard;
    private bool isGet;
    private Action<UserCard>? onClickNotGet;

    public void Init(Action<UserCard>? onClickNotGet)
    {
        // A repeated Init keeps the living icon, so icons do not pile up under the root.
        if (!icon.IsAlive())
        {
            icon = CardStandIcon.Create(iconRoot, Vector2.Zero);
        }

        button.SetClickAction(OnClick);
        this.onClickNotGet = onClickNotGet;
    }

    public void Set(CardAlbum album)
    {
        if (album.Card is not { } card)
        {
            return;
        }

        var isAwakened = (album.EnableImageTypes & (int)CardAlbumImageTypes.Awaken) != 0;
        var shown = UserCard.CreateDefault(card);
        shown.ImageType = isAwakened ? CardImageType.Awaken : CardImageType.Normal;
        userCard = shown;
        icon!.Set(shown, noGetCardIcon.Node.Rect.Height);
        isGet = album.HasFlag;
        noGetCardIcon.Node.Active = !isGet;
        // A card that the store does not hold yields null, which is not true, so no mark is shown.
        signObj.Active = !isGet && GlobalDataManager.I.Data.Card.Get(card.Id)?.HasSign() == true;
    }

    public void OnClick()
    {
        // Before the first Set there is no card to open.
        if (userCard is null)
        {
            return;
        }

        if (!isGet)
        {
            onClickNotGet?.Invoke(userCard);
            return;
        }

        OutGameManager.I.Dialog.OpenCardDetail(userCard).DisableLockButton();
    }
}
