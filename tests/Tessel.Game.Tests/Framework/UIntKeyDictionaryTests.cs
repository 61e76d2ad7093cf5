/*
 * Checks the uint-keyed table against the standard dictionary under random operations, then pins
 * its growth and slot reuse.
 */
using CsCheck;
using Vantor;

namespace Tessel.Game.Tests.Framework;

public sealed class UIntKeyDictionaryTests
{
    [Fact]
    public void AnySeriesOfOperationsAgreesWithTheStandardDictionary() =>
        Gen.Select(Gen.Int[0, 30], Gen.UInt[0, 40], Gen.Int).List[0, 300].Sample(operations =>
        {
            var (table, expected) = (new UIntKeyDictionary<int>(0), new Dictionary<uint, int>());
            foreach (var (operation, small, value) in operations)
            {
                // Keys lie near the top of the uint range, beyond what an int holds. Being 21
                // apart, they share their remainder by 3 and by 7, the first two table sizes.
                var key = uint.MaxValue - small * 21;
                if (operation == 0)
                {
                    table.Clear();
                    expected.Clear();
                }
                else if (operation < 12)
                {
                    Assert.Equal(expected.Remove(key), table.Remove(key));
                }
                else
                {
                    table.Add(key, expected[key] = value);
                }

                Assert.Equal(expected.Count, table.Count);
                Assert.Equal(expected.ContainsKey(key), table.ContainsKey(key));
                Assert.True(expected.All(entry => table[entry.Key] == entry.Value));
            }
        });

    [Fact]
    public void TheTableGrowsByPrimesAndReusesTheSlotFreedLast()
    {
        // Each size is the first prime above twice the old one: 17 gives 37, 30 gives 61.
        Assert.Equal([3, 7, 17, 37, 79, 61], new[] { 1, 3, 7, 17, 37, 30 }.Select(UIntKeyDictionary<int>.GetNewSize));
        var table = new UIntKeyDictionary<string>(2) { [1] = "a", [2] = "b" };
        table.Remove(1);
        table.Remove(2);
        // The right-hand assignment runs first, so key 4 takes slot 1, freed last, and key 3 takes
        // slot 0.
        table[3] = table[4] = "c";

        Assert.Equal((1, 0, null), (table.FindEntry(4), table.FindEntry(3), table[1]));
    }
}
