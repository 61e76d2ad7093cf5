namespace Tessel.Net;

/// <summary>The screens of the Menu tab.</summary>
public enum MenuState
{
    Top = 0,
    Profile = 2,
    Option = 3,
    TakeOver = 4,
    Trade = 5,
    ItemInventory = 6,
    CharaList = 7,
    Wappen = 8,
    AlbumGroup = 9,
    Album = 10,
}
