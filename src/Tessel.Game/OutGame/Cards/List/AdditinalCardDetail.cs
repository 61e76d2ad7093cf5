namespace Tessel.OutGame;

/// <summary>Marks that one cell of a card list shows besides those of the whole list.</summary>
public sealed class AdditinalCardDetail(CardDetail cardDetail, int userCardNo)
{
    public CardDetail CardDetail = cardDetail;
    public int UserCardNo = userCardNo;
}
