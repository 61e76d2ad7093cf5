/*
 * Answers requests for master records by id. Each handler picks the matching entries from the
 * default catalog and maps them through Masters, reading nothing of the player; a null id list
 * gives an empty answer.
 */
namespace Tessel.Server;

/// <summary>The calls by which the client fetches a master record that it lacks. Unknown ids are left out.</summary>
internal static class MasterHandlers
{
    private static GameCatalog Catalog => GameCatalog.Default;

    /// <summary>
    /// IntersectBy works on sets, so an id sent twice gives one record, and the records come in
    /// catalog order, not in request order.
    /// </summary>
    [Handler(AllowsGuests = true)]
    private static CardGetsResponse Cards(Call call, CardGetsRequest request) => new()
    {
        Cards = [.. Catalog.Cards.IntersectBy(request.CardIds ?? [], card => card.Id).Select(Masters.ToRecord)],
    };

    [Handler(AllowsGuests = true)]
    private static CharaGetsResponse Charas(Call call, CharaGetsRequest request) => new()
    {
        Charas = [.. Catalog.Characters.IntersectBy(request.CharaIds ?? [], each => each.Id).Select(Masters.ToRecord)],
    };

    [Handler]
    private static ItemGetsResponse Items(Call call, ItemGetsRequest request) =>
        new() { Items = [.. Catalog.Items.IntersectBy(request.Ids ?? [], item => item.Id).Select(Masters.ToItem)] };

    [Handler]
    private static LimitedItemGetsResponse LimitedItems(Call call, LimitedItemGetsRequest request) => new()
    {
        LimitedItems =
            [.. Catalog.LimitedItems.IntersectBy(request.Ids ?? [], item => item.Id).Select(Masters.ToLimitedItem)],
    };
}
