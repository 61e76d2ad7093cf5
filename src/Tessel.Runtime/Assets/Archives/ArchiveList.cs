namespace Tessel.Runtime.Assets;

/// <summary>A plain list of bundles with their hashes and what each needs.</summary>
public sealed class ArchiveList : Asset
{
    [Authored] private Dictionary<string, Listing> listings = [];

    public IReadOnlyList<string> Names => [.. listings.Keys];

    public void Add(string name, UInt128 hash, params string[] needs) => listings.Add(name, new Listing(hash, needs));

    /// <summary>Zero for a bundle that is not listed.</summary>
    public UInt128 HashOf(string name) => listings.GetValueOrDefault(name)?.Hash ?? 0;

    /// <summary>What a bundle needs directly and indirectly, nearest first.</summary>
    public IReadOnlyList<string> AllNeededBy(string name)
    {
        List<string> found = [name];
        for (var i = 0; i < found.Count; i++)
        {
            found.AddRange([.. listings.GetValueOrDefault(found[i])?.Needs.Except(found) ?? []]);
        }

        return found[1..];
    }

    private sealed record Listing(UInt128 Hash, string[] Needs);
}
