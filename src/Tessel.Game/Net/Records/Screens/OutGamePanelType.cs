namespace Tessel.Net;

/// <summary>The panels of the out-game shell.</summary>
public enum OutGamePanelType
{
    None = -1,
    Home = 0,
    Story = 1,
    Card = 2,
    Live = 3,
    Gacha = 4,
    Room = 5,
    Menu = 6,
    Sugoroku = 7,
    Whole = 8,
}
