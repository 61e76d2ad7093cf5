/*
 * Holds the rival's card ids and three element totals; GetParam picks one total, or 0 for any
 * other element value.
 */
namespace Tessel.Net;

/// <summary>The rival's deck, with its totals.</summary>
public sealed class SessionDeck
{
    public int MainCardId;
    public int SubCardId;
    public int[] SupportCardIds;
    public int Passion;
    public int Cool;
    public int Elegant;

    public int GetParam(ElementType type) => type.Select(Passion, Cool, Elegant);
}
