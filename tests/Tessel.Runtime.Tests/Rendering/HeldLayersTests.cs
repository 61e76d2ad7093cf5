using System.Globalization;

namespace Tessel.Runtime.Tests.Rendering;

/// <summary>
/// The grid's layers against those of the plain search, which looks at every draw held before: recorded frames of the
/// game's screens, and crowds made up to catch the grid's edges.
/// </summary>
public sealed class HeldLayersTests
{
    private static readonly Vector2 Screen = new(1334, 750);

    [Theory]
    [InlineData("home")]
    [InlineData("menu")]
    [InlineData("card-list")]
    [InlineData("gacha-result")]
    public void AScreenIsDrawnInTheSameCallsAndOrder(string screen)
    {
        var frame = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Rendering", "Held", screen + ".txt"));
        var parts = Parts(frame).ToList();

        Assert.True(parts.Sum(part => part.Count) > 100, "The recording holds a screen's worth of draws.");
        foreach (var part in parts)
        {
            AssertSameOrder(part, Screen);
        }
    }

    [Theory]
    [InlineData(1, 300, 3)]
    [InlineData(2, 2048, 2)]
    [InlineData(3, 2048, 12)]
    [InlineData(4, 500, 40)]
    public void ACrowdIsDrawnInTheSameCallsAndOrder(int seed, int count, int kinds)
    {
        var random = new Random(seed);
        var target = new Vector2(1000, 600);

        // Sizes from a sliver to more than the target, some on the cells' edges and some reaching out of the target.
        var crowd = Enumerable.Range(0, count).Select(_ =>
        {
            var side = random.Next(4) switch { 0 => 3f, 1 => 32, 2 => 90, _ => random.Next(1, 1200) };
            var min = random.Next(3) == 0
                ? new Vector2(random.Next(-2, 32) * 32, random.Next(-2, 20) * 32)
                : new Vector2(random.NextSingle() * 1100 - 50, random.NextSingle() * 700 - 50);
            var kind = random.Next(2) == 0 ? 0 : random.Next(kinds);
            return (kind, min, min + new Vector2(side, side * (0.5f + random.NextSingle())));
        }).ToList();

        AssertSameOrder(crowd, target);
    }

    /// <summary>Draws stacked in turns of two kinds climb a layer each, and the same kinds side by side share two.</summary>
    [Fact]
    public void OverlapsAloneLiftADraw()
    {
        var stack = Enumerable.Range(0, 8).Select(i => (i % 2, new Vector2(100 + i), new Vector2(200 + i))).ToList();
        var row = Enumerable.Range(0, 8).Select(i => (i % 2, new Vector2(40 * i, 0), new Vector2(40 * i + 40, 40)))
            .ToList();

        Assert.Equal(8, Calls(Order(new HeldLayers(), stack, Screen)));
        Assert.Equal(2, Calls(Order(new HeldLayers(), row, Screen)));
        AssertSameOrder(stack, Screen);
        AssertSameOrder(row, Screen);
    }

    private static void AssertSameOrder(List<(int Kind, Vector2 Min, Vector2 Max)> draws, Vector2 target)
    {
        var expected = Reference(draws);
        var layers = new HeldLayers();

        // Once more on the same grid, to see that nothing of the first round is left over.
        for (var round = 0; round < 2; round++)
        {
            var order = Order(layers, draws, target);
            Assert.True(expected.SequenceEqual(order), $"{Calls(order)} calls against {Calls(expected)} before.");
        }
    }

    private static List<(int Kind, int Draw)> Order(
        HeldLayers layers, List<(int Kind, Vector2 Min, Vector2 Max)> draws, Vector2 target)
    {
        layers.Cover(target);
        var keys = draws.Select((draw, index) =>
        {
            var (depth, layer) = layers.Add(layers.KindOf(StateOf(draw.Kind)), draw.Min, draw.Max);
            return (depth, layer, index);
        }).ToList();
        layers.Clear();
        return [.. keys.Order().Select(key => (draws[key.index].Kind, key.index))];
    }

    /// <summary>The search that the grid replaced: every draw held before is looked at.</summary>
    private static List<(int Kind, int Draw)> Reference(List<(int Kind, Vector2 Min, Vector2 Max)> draws)
    {
        var held = new List<(DrawState State, Vector2 Min, Vector2 Max, int Depth)>();
        var layers = new List<(int Depth, DrawState State)>();
        var keys = new List<(int Depth, int Layer, int Index)>();
        foreach (var (kind, min, max) in draws)
        {
            var how = StateOf(kind);
            var depth = 0;
            foreach (var under in held)
            {
                if (Vector2.LessThanAll(min, under.Max) && Vector2.LessThanAll(under.Min, max))
                {
                    depth = Math.Max(depth, under.State.Joins(how) ? under.Depth : under.Depth + 1);
                }
            }

            var layer = -1;
            for (var each = 0; each < layers.Count; each++)
            {
                if (layers[each].Depth >= depth && layers[each].State.Joins(how)
                    && (layer < 0 || layers[each].Depth < layers[layer].Depth))
                {
                    layer = each;
                }
            }

            if (layer < 0)
            {
                layer = layers.Count;
                layers.Add((depth, how));
            }

            depth = layers[layer].Depth;
            keys.Add((depth, layer, held.Count));
            held.Add((how, min, max, depth));
        }

        return [.. keys.Order().Select(key => (draws[key.Index].Kind, key.Index))];
    }

    private static int Calls(List<(int Kind, int Draw)> order) =>
        order.Where((draw, i) => i == 0 || order[i - 1].Kind != draw.Kind).Count();

    private static DrawState StateOf(int kind) => new(null, null, null, new StencilState((byte)kind, 0, 0));

    /// <summary>A recorded frame's runs of held draws, each drawn before the next began.</summary>
    private static IEnumerable<List<(int Kind, Vector2 Min, Vector2 Max)>> Parts(string[] lines)
    {
        var part = new List<(int, Vector2, Vector2)>();
        foreach (var line in lines)
        {
            if (line.Length == 0)
            {
                yield return part;
                part = [];
                continue;
            }

            var numbers = line.Split(' ');
            float At(int i) => float.Parse(numbers[i], CultureInfo.InvariantCulture);
            part.Add((int.Parse(numbers[0], CultureInfo.InvariantCulture), new(At(1), At(2)), new(At(3), At(4))));
        }

        if (part.Count > 0)
        {
            yield return part;
        }
    }
}
