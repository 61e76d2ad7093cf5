namespace Tessel.SessionPlay;

/// <summary>The slot of the card that played a skill. The support card at deck index i is 10 + i.</summary>
public enum SessionDeckCardType
{
    MainCard = 1,
    SubCard = 2,
    SupportCard1 = 10,
    SupportCard2 = 11,
    SupportCard3 = 12,
    SupportCard4 = 13,
    SupportCard5 = 14,
}
