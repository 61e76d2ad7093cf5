/*
 * Keeps the codes a player has redeemed, each held once.
 */
namespace Tessel.Server;

partial class Player
{
    public HashSet<string> RedeemedCodes { get; init; } = [];
}
