using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Driver;

/// <summary>
/// The server's record of the player, noted at the moment a request arrives and compared after the next launch: what
/// the server answered must still be there, and what it charged must have been charged once.
/// </summary>
internal static class Ledger
{
    private static string NoteFile => Path.Combine(AppHost.DataFolder, "driver-ledger.json");

    private static string Database => Path.Combine(AppHost.DataFolder, "server", "server.db");

    /// <summary>Keeps the player's record as the server holds it now.</summary>
    /// <param name="token">The request's; a request without one, such as the store's, is the logged-in player's.</param>
    public static void Note(string? token)
    {
        token ??= RegisterUtil.GetRegisteredUserToken();
        if (token.Length > 0 && Read(token) is { } state)
        {
            PrivateFile.Write(NoteFile, Encoding.UTF8.GetBytes(state));
        }
    }

    /// <summary>
    /// Passes if every counter has moved by its amount, or none has; <paramref name="mustHaveActed"/> allows only the
    /// first.
    /// </summary>
    /// <param name="changes">Pairs of a counter and its change, such as <c>PaidGold+FreeGold -500 Cards +10</c>.</param>
    public static void Check(Playthrough game, string[] changes, bool mustHaveActed)
    {
        if (changes.Length == 0 || changes.Length % 2 != 0)
        {
            throw new ScriptFailure("Name each counter with its change, such as: Cards +10.");
        }

        var noted = File.Exists(NoteFile)
            ? JsonNode.Parse(File.ReadAllText(NoteFile))
            : throw new ScriptFailure("Nothing was noted: the request never came.");
        var now = JsonNode.Parse(Read(RegisterUtil.GetRegisteredUserToken())
            ?? throw new ScriptFailure("The server knows no player with this token."));
        var counters = changes.Chunk(2).Select(pair => (
            Name: pair[0],
            Wanted: long.Parse(pair[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            Moved: Count(now, pair[0]) - Count(noted, pair[0]))).ToList();
        var told = string.Join(", ", counters.Select(counter => $"{counter.Name} {counter.Moved:+0;-0;0}"));
        var acted = counters.TrueForAll(counter => counter.Moved == counter.Wanted);
        if (!acted && (mustHaveActed || !counters.TrueForAll(counter => counter.Moved == 0)))
        {
            throw new ScriptFailure(mustHaveActed
                ? $"What the server answered is not all there: {told}."
                : $"The counters moved by other than one charge: {told}.");
        }

        Console.WriteLine(acted ? $"Charged once: {told}." : "Nothing was charged.");
        ShowsTheSame(game, now);
    }

    /// <summary>What the server holds must also be what the player is shown, once the answers have come.</summary>
    private static void ShowsTheSame(Playthrough game, JsonNode? held)
    {
        (string What, long Shown, long Held)[] Figures() =>
        [
            ("gems", GlobalDataManager.I.Data.UserTotalGold, Count(held, "PaidGold+FreeGold")),
            ("coins", GlobalDataManager.I.Data.User.Coin, Count(held, "Coin")),
            ("cards", GlobalDataManager.I.Data.UserCard.Count, Count(held, "Cards")),
        ];

        for (var frames = 0; !Array.TrueForAll(Figures(), figure => figure.Shown == figure.Held); frames++)
        {
            if (frames > 10 * Playthrough.FramesPerSecond)
            {
                throw new ScriptFailure("The game shows " + string.Join(", ", Figures().Select(figure =>
                    $"{figure.Shown} {figure.What} (the server holds {figure.Held})")) + ".");
            }

            game.Step();
        }
    }

    /// <summary>A number, the length of a list or object, or the sum of such, along a dotted path.</summary>
    private static long Count(JsonNode? state, string counter) => counter.Split('+').Sum(path =>
        path.Split('.').Aggregate(state, (node, step) => node switch
        {
            JsonObject fields => fields[step],
            JsonArray items when int.TryParse(step, out var index) && index < items.Count => items[index],
            _ => null,
        }) switch
        {
            JsonArray items => items.Count,
            JsonObject fields => fields.Count,
            JsonValue value when value.TryGetValue<long>(out var number) => number,
            JsonValue value when value.TryGetValue<bool>(out var flag) => flag ? 1 : 0,
            _ => 0,
        });

    private static string? Read(string token)
    {
        const string TokenPrefix = "Bearer ";
        token = token.StartsWith(TokenPrefix, StringComparison.Ordinal) ? token[TokenPrefix.Length..] : token;
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Database,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT state FROM players JOIN tokens ON player = id WHERE hash = $1";
        command.Parameters.AddWithValue("$1", SHA256.HashData(Encoding.UTF8.GetBytes(token)));
        return command.ExecuteScalar() as string;
    }
}
