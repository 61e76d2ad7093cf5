/*
 * Steers the game's server from a script and checks what the game has sent to it. Most commands
 * pass straight to the server or its fault list. The two checks first let the game settle, then
 * read the bodies and the log that the fault list keeps, and throw a ScriptFailure on a mismatch.
 */
namespace Tessel.Driver;

/// <summary>The commands that steer and question the server.</summary>
internal static class ServerCommands
{
    [Command("server down")]
    private static void Down(Playthrough game) => game.Server.Stop();

    [Command("server up")]
    private static void Up(Playthrough game) => game.Server.Start();

    [Command("server release")]
    private static void Release(Playthrough game) => game.Server.Faults.ReleaseHanging();

    [Command("server mend")]
    private static void Mend(Playthrough game) => game.Server.Faults.Clear();

    [Command("server renew-terms")]
    private static void RenewTerms(Playthrough game) => game.Server.RenewTerms();

    [Command("server veteran-spent")]
    private static void SpendVeteran(Playthrough game) => game.Server.SpendVeteran();

    [Command("server clock")]
    private static void MoveClock(Playthrough game, string amount)
    {
        // The last character is the unit and the rest the count, so 5m gives 5 x 60 = 300 seconds.
        // An unknown unit gives 0, which leads to the failure below.
        var seconds = amount[^1] switch { 's' => 1, 'm' => 60, 'h' => 3600, 'd' => 86400, _ => 0 };
        // Moves add up over a script, and a failure leaves the offset as it was. The product is
        // taken as long because 30000d is 2,592,000,000 seconds, more than an int holds.
        game.Server.ClockOffset += seconds > 0 && NumberText.TryParse(amount.AsSpan(..^1), out int count)
            ? TimeSpan.FromSeconds((long)count * seconds)
            : throw new ScriptFailure("The clock moves by an amount such as +5m (s, m, h or d).");
    }

    [Command("server fail")]
    private static void Fail(Playthrough game, string path, string status, string[] options)
    {
        var fault = status is "garbage" or "cut" or "stall" or "hang" || int.TryParse(status, out _)
            ? new Fault(path, status)
            : throw new ScriptFailure("The status is a number, garbage, cut, stall or hang.");
        // Options are pairs of name and value. A name left without a value makes a chunk of one,
        // which fits no pattern and fails; of a repeated option the last one counts.
        foreach (var option in options.Chunk(2))
        {
            fault = option switch
            {
                ["type", var type] => fault with { Type = int.Parse(type) },
                ["code", var code] => fault with { Code = int.Parse(code) },
                ["times", var times] => fault with { Remaining = int.Parse(times) },
                ["body", var body] => fault with { Body = body.Replace('\'', '"') },
                _ => throw new ScriptFailure($"\"{option[0]}\" is none of type, code, times and body."),
            };
        }

        // Added only once all options have parsed, so a bad one leaves the server's faults
        // unchanged.
        game.Server.Faults.Add(fault);
    }

    /// <summary>Checks a field of the latest request for a path, whose value is written as in JSON.</summary>
    [Command("sent")]
    private static void Sent(Playthrough game, string path, string field, string value)
    {
        game.Settle();
        var body = Vantor.Net.WireJson.Render(game.Server.Faults.Bodies.GetValueOrDefault(path));

        // A text is given as it reads, without the quotes that it wears in the body.
        string[] forms = [$"\"{field}\": {value}", $"\"{field}\": \"{value}\""];
        // Compares whole rendered lines without indent and trailing comma, so a field matches at
        // any depth, and a value of 3 matches both the number 3 and the text "3".
        if (!body.Split('\n').Any(line => forms.Contains(line.Trim().TrimEnd(','))))
        {
            throw new ScriptFailure($"The latest request for {path} was: {body}");
        }
    }

    [Command("requests")]
    private static void CountRequests(Playthrough game, string path, int expected)
    {
        game.Settle();
        // The count must be exact, and the path goes through the faults' own matching, unlike the
        // lookup by key in the check above.
        var count = game.Server.Faults.Log.Count(requested => ServerFaults.Matches(path, requested));
        if (count != expected)
        {
            throw new ScriptFailure($"The server has had {count} request(s) for {path}.");
        }
    }
}
