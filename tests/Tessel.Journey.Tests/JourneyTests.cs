namespace Tessel.Journeys.Tests;

public sealed class JourneyTests
{
    private static readonly string Folder = Path.Combine(Checkout.Root, "tests", "journeys");
    // TESSEL_JOURNEYS_AT_ONCE caps how many games play at once, for a machine shared with other work.
    private static readonly SemaphoreSlim Slots = new(
        int.TryParse(Environment.GetEnvironmentVariable("TESSEL_JOURNEYS_AT_ONCE"), out var cap) && cap > 0
            ? cap
            : Math.Max(1, Environment.ProcessorCount - 2));

    // xunit runs a theory's cases one after another, so the first case starts them all and each collects its own.
    private static readonly Lazy<Dictionary<string, Task<string?>>> Runs =
        new(() => Names.ToDictionary(name => name, PlayInTurn));

    public static TheoryData<string> Scripts => [.. Names];

    private static IEnumerable<string> Names => Directory.GetFiles(Folder, "*.txt", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file))
        .Where(name => Path.GetDirectoryName(name) != "steps")
        .Order();

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task PlaysToItsEnd(string script)
    {
        var failure = await Runs.Value[script];
        Assert.True(failure is null, failure);
    }

    private static async Task<string?> PlayInTurn(string name)
    {
        await Slots.WaitAsync();
        try
        {
            return await Task.Factory.StartNew(() => Play(name), TaskCreationOptions.LongRunning);
        }
        finally
        {
            Slots.Release();
        }
    }

    private static string? Play(string name)
    {
        Directory.SetCurrentDirectory(Checkout.Root);
        var output = new StringWriter();
        return Driver.Journey.Play(Path.Combine(Folder, name), dataFolder: null, output) ? null : output.ToString();
    }
}
