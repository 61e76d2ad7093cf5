namespace Tessel.OutGame;

/// <summary>The groups of the present box's filter, in the order in which they are shown.</summary>
public enum PresentFilterType
{
    Limit = 0,
    Category = 1,
}
