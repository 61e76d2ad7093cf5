/*
 * Defines an authorised POST that needs both the deck type and the deck number to pick out the
 * deck, and sends the new name beside them.
 */
namespace Tessel.Net;

/// <summary>Renames a deck.</summary>
public sealed class DeckUpdateNameApi : Api<DeckUpdateNameRequest, DeckUpdateNameResponse>
{
    public DeckUpdateNameApi()
        : base(HttpMethod.Post, "/api/deck/update-name")
    {
        Authorize = true;
    }
}

public sealed class DeckUpdateNameRequest
{
    public DeckType Type;
    public int DeckNo;
    public string Name;
}

public sealed class DeckUpdateNameResponse
{
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
