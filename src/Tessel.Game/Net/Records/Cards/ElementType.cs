namespace Tessel.Net;

/// <summary>The element of a card, stage or session.</summary>
public enum ElementType
{
    Passion = 1,
    Cool = 2,
    Elegant = 3,
}
