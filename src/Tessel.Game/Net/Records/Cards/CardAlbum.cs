namespace Tessel.Net;

/// <summary>A card's entry in the album.</summary>
public sealed class CardAlbum : IServerData<int>
{
    public Card? Card;
    public int Id;

    /// <summary>The user owns the card or once did.</summary>
    public bool HasFlag;

    /// <summary>The unlocked picture forms, as bits of <see cref="CardAlbumImageTypes"/>.</summary>
    public int EnableImageTypes;

    public int GetKey() => Id;

    public static CardAlbum CreateCardAlbum(int id, bool hasFlag, int enableImageTypes, Card? card) =>
        new() { Id = id, HasFlag = hasFlag, EnableImageTypes = enableImageTypes, Card = card };

    public bool CheckBit(CardAlbumImageTypes bitFlag) => ((int)bitFlag & EnableImageTypes) != 0;

    public bool HasCardAlbumImageTypes(CardAlbumImageTypes type) => CheckBit(type);
}
