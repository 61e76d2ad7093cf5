using System.Reflection;
using Tessel.ContentBuilder.Chibis;

namespace Tessel.ContentBuilder.Tests.Chibis;

public sealed class StanceTests
{
    /// <summary>Every stance that a motion is made from, with where it is written.</summary>
    public static TheoryData<string, Stance> Named()
    {
        var named = new TheoryData<string, Stance>();
        foreach (var type in typeof(Stance).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                         .Where(field => field.FieldType == typeof(Stance)))
            {
                named.Add($"{type.Name}.{field.Name}", (Stance)field.GetValue(null)!);
            }
        }

        return named;
    }

    /// <summary>
    /// A cut-out limb bent against its joint shows as a shape apart from the body: a shin folded forwards sticks up
    /// behind a seated figure, and arms raised by a lying one lie across its face.
    /// </summary>
    [Theory]
    [MemberData(nameof(Named))]
    public void LimbsBendOnlyTheWayThatKeepsThemOnTheBody(string name, Stance stance)
    {
        Assert.True(stance.Knees is { Front: >= 0, Back: >= 0 }, $"{name} folds a knee forwards.");
        Assert.True(
            MathF.Abs(stance.Tip) < 60 || stance is { FrontArm.Shoulder: < 90, BackArm.Shoulder: < 90 },
            $"{name} lies with an arm raised over its head.");
    }
}
