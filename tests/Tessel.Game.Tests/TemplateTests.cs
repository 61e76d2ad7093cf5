/*
 * Instantiates the game's templates and collects each authored reference that is declared non-null
 * but holds null. Problems come from two sides, the Missing records logged meanwhile and the walk
 * through the components' fields by the two Unwired methods, which call each other for nested
 * objects. They are gathered in one list, so a single run names them all.
 */
using System.Reflection;

namespace Tessel.Game.Tests;

/// <summary>Holds for every template of the game, now and as they are added.</summary>
public sealed class TemplateTests : RuntimeTest
{
    private readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void EveryTemplateInstantiatesWithItsReferencesWired()
    {
        var problems = new List<string>();
        // Listening starts before the first template is loaded, so that records logged during
        // loading and copying are caught too.
        RuntimeLog.Logged += record => problems.AddRange(record.Kind == LogKind.Missing ? [record.Text] : []);

        foreach (var path in Templates.Paths.Where(path => !path.Contains(".Tests.")))
        {
            if (Resources.Require<Entity>(path) is Node template)
            {
                var components = template.CopyDetached().GetAllInChildren<Component>(includeInactive: true);
                problems.AddRange(components.SelectMany(component => Unwired(component, $"{path}: {component}")));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private IEnumerable<string> Unwired(object owner, string place) =>
        AuthoredFields.Of(owner.GetType()).SelectMany(member =>
            Unwired(member.Field.GetValue(owner), nullability.Create(member.Field), $"{place}, {member.Name}"));

    /// <summary>
    /// The order of the arms matters: null is judged by its annotation first, and entities end the
    /// walk, so it doesn't run on into other nodes. List items are judged by the element's
    /// annotation, giving places such as "field[2]". Only objects of the game's own assembly are
    /// entered.
    /// </summary>
    private IEnumerable<string> Unwired(object? value, NullabilityInfo declared, string place) => value switch
    {
        null when declared.ReadState == NullabilityState.NotNull => [$"{place} is not wired"],
        null or Entity or Delegate or string => [],
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
            items.Cast<object?>().SelectMany((item, index) => Unwired(item, element, $"{place}[{index}]")),
        _ when value.GetType().Assembly == typeof(GameSettings).Assembly && !value.GetType().IsEnum =>
            Unwired(value, place),
        _ => [],
    };
}
