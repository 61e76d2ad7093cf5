using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tessel.Server;

/// <summary>
/// The numbers that players tell each other, which each reads as its own alone. A code is drawn from dice that the
/// player's id seeds, as a draw's cards are from dice that its number seeds, and held as a claim in the transaction
/// that stores the player, so that one that somebody has already is drawn again.
/// </summary>
internal static class PlayerCodes
{
    public const string Kind = "player-code";

    private const int Codes = 1_000_000_000;

    /// <summary>Gives the player a code that no other player of the database has.</summary>
    public static void Give(Player player, Store store) =>
        Give(player, store, new DrawDice(BinaryPrimitives.ReadUInt64LittleEndian(
            SHA256.HashData(Encoding.UTF8.GetBytes(player.Id)))));

    public static void Give(Player player, Store store, DrawDice dice)
    {
        do
        {
            player.Code = dice.NextIndex(Codes).ToString("D9", CultureInfo.InvariantCulture);
        }
        while (!store.Claim(Kind, player.Code, player));
    }
}
