namespace Tessel.OutGame;

/// <summary>The categories by which a card list is filtered; each is the index of its mask.</summary>
public enum CardFilerType
{
    Element,
    Rarity,
    Chara,
    Acquired,
    Buzz,
    GetChara,
    Lock,
}
