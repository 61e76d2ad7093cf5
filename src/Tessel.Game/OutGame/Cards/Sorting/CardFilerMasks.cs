namespace Tessel.OutGame;

// The bits of the filter masks, one a choice. MAX lets every card through.
[Flags]
public enum CardFilerElement
{
    Passion = 1,
    Cool = 2,
    Elegant = 4,
    MAX = 7,
}

[Flags]
public enum CardFilerRarity
{
    Rarity1 = 1,
    Rarity2 = 2,
    Rarity3 = 4,
    Rarity4 = 8,
    MAX = 15,
}

[Flags]
public enum CardFilerAcquisition
{
    Unacquired = 1,
    MAX = 2,
}

[Flags]
public enum CardFilerBuzz
{
    Buzz = 1,
    Normal = 2,
    MAX = 3,
}

[Flags]
public enum CardFilerGetChara
{
    Unacquired = 1,
    MAX = 2,
}

[Flags]
public enum CardFilerLock
{
    Lock = 1,
    Unlock = 2,
    MAX = 3,
}
