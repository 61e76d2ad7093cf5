namespace Tessel.OutGame;

/// <summary>What the present box shows: what waits in it, or what was taken from it.</summary>
public enum PresentDisplayType
{
    List = 0,
    Histroy = 1,
}
