namespace Tessel.OutGame;

/// <summary>The whole event's top screen, whose chibis would stand in front of the shop.</summary>
public interface IWholeEventTop
{
    void SetActiveChibiCharas(bool isActive);
}
